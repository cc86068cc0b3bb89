/*
 * Defines what lies on a shore, from shells to a wrecked ship, as props whose functions assemble
 * simple shapes for a seed. The small finds use the seed for a count, a colour or a scatter, while
 * the anchor and the boats ignore it. Both boats take their planking from Strakes, which bends one
 * side of a hull and mirrors it. Decks, fittings and spars are then placed with numbers of their
 * own, so a change to a hull's measures must be carried over to them by hand.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What the sea leaves behind.</summary>
public static class Seaside
{
    private static readonly Color Hull = Hex("#b07c4c");
    private static readonly Color Paintwork = Hex("#48a0a8");

    /// <summary>
    /// The seed serves twice, as the number of shells and as the source of their scatter: seed 3
    /// lays three shells, with the pink one at index 1.
    /// </summary>
    public static readonly Prop Shells = new(seed => Clump(seed, 0.16f, seed, i =>
        Many(4, rib => Spike(Hex(i % 2 == 0 ? "#fff4e4" : "#f4b4a8"), V(0, 0.012f, 0.07f), V(0, 0.005f, -0.02f), 0.02f, 3)
            .TurnY(rib * 24)).FromAbove()));

    public static readonly Prop Starfish = new(seed =>
        Spike(Hex(seed == 1 ? "#b868c8" : "#f47a4c"), V(0, 0.015f, 0), V(0.01f, 0.008f, 0.12f), 0.036f, 4).Around(5).FromAbove()
            .Mottle());

    public static readonly Prop Coral = new(seed => Clump(6, 0.08f, seed, i =>
        Horn(Hex(seed == 1 ? "#f8a850" : "#f0708a"), V(0, -0.05f, 0), V(0, 0.05f, 0.12f), V(0, Vary(seed, i, 0.16f, 0.3f), 0.11f),
            0.04f, 0.022f, 4, 2)).FadeTo(Hex("#ffb8a8")).LitFromAbove().Glow(0.2f));

    public static readonly Prop Driftwood = new(seed =>
        (Horn(Hex("#c0ab90"), V(-0.45f, 0.04f, 0), V(0, 0.1f, 0.15f), V(0.45f, 0.04f, -0.05f), 0.06f, 0.03f) +
         Spike(Hex("#c0ab90"), V(0, 0.07f, 0.06f), V(0.25f, 0.2f, 0.3f), 0.035f, 4)).Rough(0.012f, seed))
    { Radius = 0.3f };

    public static readonly Prop Anchor = new(_ => Join(
        Rod(Iron, V(0, 0, 0), V(0, 0.8f, 0), 0.04f),
        Rod(Hull, V(-0.22f, 0.66f, 0), V(0.22f, 0.66f, 0), 0.035f),
        Ring(Iron, 0.08f, 0.022f, 8).TurnX(90).Lift(0.87f),
        Horn(Iron, V(0, 0.02f, 0), V(0.3f, 0.02f, 0), V(0.36f, 0.36f, 0), 0.06f, 0.015f).Paired()).Turn(25, 0, 18).Mottle(0.15f),
            1)
    { Radius = 0.25f, IsSolid = true };

    public static readonly Prop Rowboat = new(_ => (Strakes(0.8f, 0.34f, 0.3f, 3, (_, _) => true) +
        Extrude(Hull.Shade(0.8f), 0.02f, (-0.62f, 0), (-0.35f, 0.21f), (0.35f, 0.21f), (0.62f, 0), (0.35f, -0.21f),
        (-0.35f, -0.21f)).TurnX(90).Lift(0.1f) +
        Box(CutWood, 0.14f, 0.025f, 0.54f, 0).Row(2, V(0.5f, 0, 0)).Lift(0.22f) +
        Rod(CutWood, V(-0.4f, 0.27f, 0), V(0.45f, 0.36f, -0.5f), 0.018f)).TurnX(-10), 1)
    { Footprint = [Area.Strip(new(-0.45f, 0), new(0.45f, 0), 0.66f)], Floats = true };

    public static readonly Prop Wreck = new(_ =>
    {
        // The two lowest strakes stay whole. Above them a breach opens around along = 0.55 and
        // widens by 0.025 to each side per strake. Pieces are judged by their middles, (piece +
        // 0.5) / 12, so strake 2 loses only piece 6 (0.542), while strake 5 loses pieces 5 to 7
        // (0.458 to 0.625).
        var hull = Strakes(2.7f, 0.95f, 1.05f, 6, (along, strake) => strake < 2 || MathF.Abs(along - 0.55f) > 0.025f * strake);
        var ribs = Horn(Bark, V(0, 0.1f, 0), V(0, 0.15f, 0.9f), V(0, 1.1f, 0.92f), 0.05f, 0.035f, 4).Row(3, V(0.36f, 0, 0))
            .Around(2);
        // Boards 9 to 13 are left out, which opens the deck from about x = -0.24 to 0.72, where
        // the hull is breached. The exponent 2.6 repeats the one in Skin, so the deck narrows as
        // the hull does. Dividing by 11 rather than 10 leaves the outermost boards about 0.38 wide
        // instead of nothing.
        var deck = Many(21, i => i is > 8 and < 14 ? Shape.Empty : Box(CutWood.Shade(Vary(1, i, 0.75f, 0.95f)), 0.22f, 0.05f,
            1.75f * (1 - MathF.Pow(MathF.Abs(i - 10) / 11f, 2.6f)), 0).Move((i - 10) * 0.24f, 0.88f, 0));
        var cabin = Block(Paintwork, 0.75f, 0.42f, 0.9f, 0.03f) +
            Block(Hull, 0.17f, 0.06f, 1.05f).Row(5, V(0.18f, 0, 0)).Lift(0.42f).Mottle(0.1f) +
            Masonry.Arched(Hex("#ffe2a0"), 0.15f, 0.22f, 0.03f).Glow(0.5f).Row(3, V(0.22f, 0, 0)).Move(0, 0.12f, -0.46f);
        var wheel = (Ring(Bark, 0.15f, 0.022f) + Rod(Bark, Vector3.Zero, V(0, 0, 0.23f), 0.015f, sides: 3).Around(8))
            .Turn(70, 30, 0);
        var stump = Cylinder(Bark, 0.1f, 0.5f, 6).Topped(CutWood).Jitter(0.03f);

        // The mast has come down over the side, with what is left of its sail.
        var sail = Many(6, stripe => Sheet(stripe % 2 == 0 ? Linen : Hex("#d8604c"), 1, 4, (across, down) =>
            V((stripe + across) * 0.24f - 0.72f, -down * Vary(3, stripe, 0.75f, 1.1f), -0.08f - 0.2f * float.SinPi(down))));
        // The yard lies at z = -0.08, where the sail's sine curve also starts, so the cloth hangs
        // from the yard and bellies out below it. Both are lifted together to 1.55 on a mast of
        // 1.9.
        var rig = Rod(Bark, V(0, 0, 0), V(0, 1.9f, 0), 0.08f, 0.055f) +
            (Rod(Bark, V(-0.85f, 0, -0.08f), V(0.85f, 0, -0.08f), 0.035f) + sail.Mottle(0.03f).Flutter()).Lift(1.55f);
        var ship = Join(hull, ribs.Move(0.28f, 0, 0), deck, cabin.Move(-1.6f, 0.9f, 0), wheel.Move(-0.95f, 1.15f, -0.1f),
            stump.Move(1.3f, 0.9f, 0),
            Spike(Bark, V(2.4f, 1.1f, 0), V(3.5f, 1.45f, 0), 0.08f), Timberwork.Cask().Move(0, 0.25f, 0.2f),
                Timberwork.Crate(0.4f).Move(0.5f, 0.2f, 0));
        // The hull and its fittings heel and sink as one piece, but the rig is tipped and placed
        // separately and does not follow a change to the ship's pose.
        return ship.Turn(-6, 0, 4).Lift(-0.22f) + rig.Turn(52, -20, 0).Move(2.2f, 0.05f, -1.7f);
    }, 1)
    { Footprint = [Area.Strip(new(-1.6f, 0), new(1.6f, 0), 1.8f), Area.Circle(2, -1.1f, 0.6f)], OnMap = Hull };

    /// <summary>
    /// The planking of a hull that lies along x; <paramref name="holds"/> is asked about each piece of each strake.
    /// </summary>
    private static Shape Strakes(float halfLength, float halfBeam, float height, int count, Func<float, int, bool> holds)
    {
        const int Pieces = 12;
        // A piece ends at (piece + 1) / Pieces, just where the next begins, so the planking has no
        // gaps except where holds answers false. The strake second from the top gets the paint:
        // number 1 of 3, or number 4 of 6.
        var side = Many(count, strake => Many(Pieces, piece => holds((piece + 0.5f) / Pieces, strake)
            ? Sheet(strake == count - 2 ? Paintwork : Hull.Shade(1 + strake % 2 * 0.18f), 1, 1, (along, up) =>
                Skin((piece + along) / Pieces, (strake + up) / count))
            : Shape.Empty));
        // One side is enough, because Skin brings z to 0 along the keel and at both ends, where
        // the mirrored half meets it.
        return (side + side.Scale(1, 1, -1)).Mottle();

        Vector3 Skin(float along, float up)
        {
            var fromMiddle = along * 2 - 1;
            // Zero at bow and stern, where the first power is 1, and at the keel, where up is 0;
            // the full halfBeam is reached only amidships at the top edge.
            var beam = halfBeam * (1 - MathF.Pow(MathF.Abs(fromMiddle), 2.6f)) * MathF.Pow(up, 0.4f);
            // The keel has 0.8 of the top edge's length, so the ends rake outwards. The squared
            // term raises the ends: the rowboat's edge lies at 0.02 + 0.3 * 1.2 = 0.38 there and
            // at 0.32 amidships.
            return V(fromMiddle * halfLength * (0.8f + 0.2f * up), 0.02f + height * up * (1 + 0.2f * fromMiddle * fromMiddle),
                beam);
        }
    }
}
