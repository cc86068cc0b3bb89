/*
 * Builds the desert's props, each a function from a seed to a shape put together from the kit,
 * with its map and collision details set beside it. The giant's ribs and vertebrae both take their
 * places from one curve, Spine, so a change there moves the whole skeleton. Footprints and radii
 * are plain numbers that do not follow the shapes, so a part that is moved or resized needs them
 * changed by hand.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The landmarks of the desert.</summary>
public static class Badlands
{
    private static readonly Color Sandstone = Hex("#dcae72");
    /// <summary>
    /// Must stay above Colossus: static fields are set in the order they are written, and Colossus
    /// reads this one at once for OnMap.
    /// </summary>
    private static readonly Color Lapis = Hex("#2f9aa8");

    /// <summary>A giant that lies on its belly along x, with its neck toward -x.</summary>
    public static readonly Prop Ribcage = new(_ => (Many(7, Rib) + Many(19, Vertebra)).Jitter(0.01f).Mottle().Glow(0.3f), 1)
    { Footprint = [Area.Strip(new(-1.1f, 0), new(1, 0), 1.8f), Area.Strip(new(1, 0), new(2.5f, 0), 0.4f)], OnMap = Ivory };

    /// <summary>
    /// The muzzle points toward -z. Sockets, nostrils, teeth and horns are given on the +x side
    /// only and then paired. The two footprint circles repeat the cranium's radius of 0.75 and the
    /// muzzle's offset of -0.85.
    /// </summary>
    public static readonly Prop GiantSkull = new(_ => Join(
        Egg(Ivory, 0.75f, 0.62f, 0.75f, 9).Lift(0.35f),
        Block(Ivory, 0.75f, 0.42f, 1, 0.13f).Taper(0.8f).TurnX(-8).Move(0, 0.14f, -0.85f),
        Egg(Hollow, 0.2f, 0.2f, 0.12f, 6).Turn(35, -30, 0).Move(0.35f, 0.64f, -0.5f).Paired(),
        Ball(Hollow, 0.06f, 5).Move(0.1f, 0.47f, -1.18f).Paired(),
        Spike(Linen, V(0.33f, 0.18f, -0.95f), V(0.36f, -0.08f, -0.97f), 0.07f).Row(3, V(0, 0, 0.22f)).Paired(),
        Horn(Hex("#b89468"), V(0.55f, 0.65f, 0.1f), V(1.6f, 0.7f, 0.2f), V(1.25f, 1.45f, -0.45f), 0.22f, 0, 6, 6).Paired())
        .Jitter(0.015f).Mottle().Glow(0.3f), 1)
    { Footprint = [Area.Circle(0, 0, 0.75f), Area.Circle(0, -0.85f, 0.48f)], OnMap = Ivory };

    /// <summary>The head of a forgotten king, sunk to the chin.</summary>
    public static readonly Prop Colossus = new(_ => Join(
        Block(Sandstone, 1.05f, 1.3f, 1, 0.2f),
        Many(6, i => Block(i % 2 == 0 ? Lapis : Sandstone, 1.9f - i * 0.15f, 0.25f, 0.8f, 0.04f).Move(0, i * 0.25f, 0.25f)),
        Box(Brass, 1.1f, 0.14f, 1.05f, 0.04f).Lift(1.12f),
        Shard(Brass, 0.1f, 0.36f).Move(0, 1.1f, -0.55f),
        Egg(Lapis.Shade(1.4f), 0.14f, 0.06f, 0.04f, 6).Glow(0.7f).Move(0.24f, 0.86f, -0.5f).Paired(),
        Cone(Sandstone, 0.17f, 0.48f, 4).Move(0, 0.5f, -0.52f),
        Box(Sandstone.Shade(0.7f), 0.4f, 0.06f, 0.08f).Move(0, 0.36f, -0.5f)).Rough(0.012f).Turn(16, 0, 9).Lift(-0.15f), 1)
    { Footprint = [Area.Rectangle(0, 0.15f, 1.9f, 1.3f)], OnMap = Lapis };

    /// <summary>
    /// The profile turns in at the rim and back down to 0.28, where Lathe closes it, which leaves a
    /// mouth 0.07 deep. The blue band catches only the wall between the rings at 0.14 and 0.19, so
    /// Paint has to come before Scale changes those heights.
    /// </summary>
    public static readonly Prop Urns = new(seed => Clump(seed, 0.22f, seed, i =>
        Lathe(Hex("#c06a40"), 7, (0.07f, 0), (0.15f, 0.14f), (0.15f, 0.19f), (0.07f, 0.3f), (0.1f, 0.35f), (0.06f, 0.35f),
            (0.05f, 0.28f))
            .Paint(Lapis, face => face.Centre.Y is > 0.14f and < 0.19f).DarkBase().Scale(Vary(seed, i, 0.7f, 1.2f))))
    { Radius = 0.3f, IsSolid = true };

    /// <summary>
    /// The trunk starts at -0.1, below the ground, and both arms start on its axis, which hides the
    /// joints. Only the second arm turns with the seed: 165 degrees for seed 1.
    /// </summary>
    public static readonly Prop Saguaro = new(seed =>
        (Lathe(Hex("#4f8a54"), 7, (0.12f, -0.1f), (0.14f, 1), (0.09f, 1.15f), (0, 1.2f)) + Many(2, i =>
            Horn(Hex("#4f8a54"), V(0, 0.4f + i * 0.2f, 0), V(0.42f, 0.35f + i * 0.2f, 0), V(0.36f, 0.85f + i * 0.15f, 0), 0.09f,
                0.07f, 6).TurnY(i * (150 + seed * 15))))
        .FadeTo(Hex("#86b866")).Mottle())
    { Radius = 0.3f, IsSolid = true };

    /// <summary>The marks that wind leaves on sand.</summary>
    public static Prop Ripples(string color) => new(seed => Many(3, i =>
        Sheet(Hex(color), 5, 2, (along, across) =>
        {
            // Zero at both ends of the ripple, so its height and its width shrink to a point
            // there.
            var swell = float.SinPi(along);
            // Depends on the place along the ripple and not across it, so both edges bend
            // together.
            var bow = 0.07f * MathF.Sin(along * 5 + seed + i * 0.4f);
            return V((along - 0.5f) * Vary(seed, i, 0.7f, 1.3f), 0.003f + 0.018f * swell * float.SinPi(across),
                i * 0.2f - 0.2f + bow + across * 0.1f * swell);
        })).FromAbove())
    { KeepsHeading = true };

    /// <summary>The giant's backbone, which is highest over the chest and sinks into the sand at the tail.</summary>
    private static Vector3 Spine(float x) =>
        V(x, 0.08f + 0.95f * MathF.Exp(-(x + 0.4f) * (x + 0.4f) / 3), -0.09f * MathF.Pow(MathF.Max(x - 1, 0), 2));

    /// <summary>
    /// Ribs stand 0.44 apart, from x = -1.5 to 1.14.
    /// </summary>
    private static Shape Rib(int index)
    {
        var top = Spine(index * 0.44f - 1.5f);
        // Higher ribs are wider: at the peak of the spine, y = 1.03 gives a spread of about 1.07.
        var spread = 0.25f + top.Y * 0.8f;
        // The pull lies beyond the foot, so the rib bulges to about 1.04 times its spread before
        // it comes in and ends under the sand at -0.1.
        var rib =
            Horn(Hex("#dcc49c"), top, top + V(0.1f, 0.2f, spread * 1.25f), V(top.X + 0.3f, -0.1f, spread), 0.1f, 0.06f, 5, 6)
            .FadeTo(Hex("#fff6e0"));
        return rib + rib.Scale(1, 1, -1);
    }

    /// <summary>
    /// Full size up to index 8, then smaller down to 0.46 at index 18. Scaling comes before the
    /// move, so it leaves the place on the spine alone.
    /// </summary>
    private static Shape Vertebra(int index) =>
        (Egg(Ivory, 0.15f, 0.17f, 0.2f, 6) + Spike(Linen, V(0, 0.05f, 0), V(0.14f, 0.42f, 0), 0.1f, 4))
        .Scale(MathF.Min(1, 1.45f - index * 0.055f)).Move(Spine(index * 0.28f - 2));
}
