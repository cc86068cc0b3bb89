using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What the sea leaves behind.</summary>
public static class Seaside
{
    private static readonly Color Hull = Hex("#80573a");

    public static readonly Prop Shells = new(seed => Clump(seed, 0.16f, seed, i =>
        Many(4, rib => Spike(Hex(i % 2 == 0 ? "#fff4e4" : "#f4b4a8"), V(0, 0.012f, 0.07f), V(0, 0.005f, -0.02f), 0.02f, 3).TurnY(rib * 24)).FromAbove()));

    public static readonly Prop Starfish = new(seed =>
        Spike(Hex(seed == 1 ? "#b868c8" : "#f47a4c"), V(0, 0.015f, 0), V(0.01f, 0.008f, 0.12f), 0.036f, 4).Around(5).FromAbove().Mottle());

    public static readonly Prop Coral = new(seed => Clump(6, 0.08f, seed, i =>
        Horn(Hex(seed == 1 ? "#f8a850" : "#f0708a"), V(0, -0.05f, 0), V(0, 0.05f, 0.12f), V(0, Vary(seed, i, 0.16f, 0.3f), 0.11f), 0.04f, 0.022f, 4, 2)).FadeTo(Hex("#ffd8c8")));

    public static readonly Prop Driftwood = new(seed =>
        (Horn(Hex("#c0ab90"), V(-0.45f, 0.04f, 0), V(0, 0.1f, 0.15f), V(0.45f, 0.04f, -0.05f), 0.06f, 0.03f) +
         Spike(Hex("#c0ab90"), V(0, 0.07f, 0.06f), V(0.25f, 0.2f, 0.3f), 0.035f, 4)).Rough(0.012f, seed))
    { Radius = 0.3f };

    public static readonly Prop Anchor = new(_ => Join(
        Rod(Iron, V(0, 0, 0), V(0, 0.8f, 0), 0.04f),
        Rod(Hull, V(-0.22f, 0.66f, 0), V(0.22f, 0.66f, 0), 0.035f),
        Ring(Iron, 0.08f, 0.022f, 8).TurnX(90).Lift(0.87f),
        Horn(Iron, V(0, 0.02f, 0), V(0.3f, 0.02f, 0), V(0.36f, 0.36f, 0), 0.06f, 0.015f).Paired()).Turn(25, 0, 18).Mottle(0.15f), 1)
    { Radius = 0.25f, IsSolid = true };

    public static readonly Prop Rowboat = new(_ => (Strakes(0.8f, 0.34f, 0.3f, 3, (_, _) => true) +
        Box(CutWood, 0.14f, 0.025f, 0.54f, 0).Row(2, V(0.5f, 0, 0)).Lift(0.22f) + Rod(CutWood, V(-0.4f, 0.27f, 0), V(0.45f, 0.36f, -0.5f), 0.018f)).TurnX(-10), 1)
    { Footprint = [Area.Strip(new(-0.45f, 0), new(0.45f, 0), 0.66f)], Floats = true };

    public static readonly Prop Wreck = new(_ =>
    {
        var hull = Strakes(2.9f, 1.05f, 1.15f, 6, (along, strake) => strake < 2 || MathF.Abs(along - 0.5f) > 0.045f * strake);
        var ribs = Horn(Bark, V(0, 0.05f, 0), V(0, 0.1f, 1), V(0, 1.15f, 1), 0.06f, 0.035f, 4).Row(5, V(0.48f, 0, 0)).Around(2);
        var decks = Many(12, i => Box(Timber.Shade(Vary(1, i, 0.9f, 1.15f)), 0.22f, 0.05f, 1.55f - i % 6 * 0.21f, 0)
            .Move((1.3f + i % 6 * 0.24f) * (i < 6 ? 1 : -1), 0.98f + i % 6 * 0.03f, 0));
        var cabin = Block(Hex("#3f7f86"), 0.8f, 0.45f, 0.95f, 0.03f) + Block(Hull, 0.95f, 0.07f, 1.1f).Lift(0.45f) +
            Masonry.Arched(Hex("#ffe2a0"), 0.15f, 0.22f, 0.03f).Row(3, V(0.24f, 0, 0)).Move(0, 0.13f, -0.48f);
        var sail = Sheet(Linen, 8, 3, (across, down) =>
            V(across * 1.7f - 0.85f, -down * (0.75f + 0.25f * Vary(3, (int)(across * 8), -1, 1)), -0.08f - 0.25f * float.SinPi(down * 0.7f)));
        var rig = Rod(Bark, V(0, 0, 0), V(0, 2.25f, 0), 0.09f, 0.06f) +
            (Rod(Bark, V(-0.95f, 0, -0.08f), V(0.95f, 0, -0.08f), 0.035f) + sail.Mottle().Flutter(0.08f)).TurnZ(10).Lift(1.95f);
        var ship = Join(hull, ribs, decks, cabin.Move(-1.85f, 1.02f, 0), rig.Turn(22, 0, -10).Move(0.7f, 0, 0.2f),
            Spike(Bark, V(2.6f, 1.2f, 0), V(3.7f, 1.55f, 0), 0.08f), Timberwork.Cask().Move(-0.5f, 0.2f, 0.2f), Timberwork.Crate(0.4f).Move(0.1f, 0.15f, -0.1f));
        return ship.Turn(-15, 0, 3).Lift(-0.2f);
    }, 1)
    { Footprint = [Area.Strip(new(-1.7f, -0.1f), new(1.7f, -0.1f), 1.9f)], OnMap = Hull };

    /// <summary>The planking of a hull that lies along x; <paramref name="holds"/> is asked about each piece of each strake.</summary>
    private static Shape Strakes(float halfLength, float halfBeam, float height, int count, Func<float, int, bool> holds)
    {
        const int Pieces = 12;
        var side = Many(count, strake => Many(Pieces, piece => holds((piece + 0.5f) / Pieces, strake)
            ? Sheet(strake == count - 2 ? Hex("#3f7f86") : Hull.Shade(1 + strake % 2 * 0.18f), 1, 1, (along, up) => Skin((piece + along) / Pieces, (strake + up) / count))
            : Shape.Empty));
        return (side + side.Scale(1, 1, -1)).Mottle();

        Vector3 Skin(float along, float up)
        {
            var fromMiddle = along * 2 - 1;
            var beam = halfBeam * (1 - MathF.Pow(MathF.Abs(fromMiddle), 2.6f)) * MathF.Pow(up, 0.4f);
            return V(fromMiddle * halfLength * (0.8f + 0.2f * up), 0.02f + height * up * (1 + 0.2f * fromMiddle * fromMiddle), beam);
        }
    }
}
