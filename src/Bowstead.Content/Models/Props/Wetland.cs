/*
 * Builds the props of swamp and deep woods: a hut on stilts, mossy roots, water, light beams and
 * glowing fungi. Fungus and Pool make plain shapes that the props scale and repeat, and Lobed
 * gives a round shore its uneven outline. Several steps find their corners by position, so they
 * depend on running before the shape is warped or moved.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What grows and stands in the swamp and the deep woods.</summary>
public static class Wetland
{
    private static readonly Color Sodden = Hex("#8c6a48");

    public static readonly Prop StiltHut = new(_ => Join(
        Timberwork.Post(0.06f, 0.9f, 1).Move(0.65f, -0.45f, 0.65f).Around(4),
        Many(7, i => Box(Timber.Shade(Vary(1, i, 0.65f, 0.9f)), 1.6f, 0.05f, 0.21f, 0).Move(0, 0.35f, i * 0.23f - 0.75f)),
        Many(14, i => Block(Sodden.Shade(Vary(2, i, 1, 1.5f)), 0.24f, 0.7f, 0.05f, 0).Move(0, 0.37f, 0.52f).TurnY(i * 360f / 14)),
        Many(3, i => Cone(Hex("#d0a858"), 0.88f - i * 0.24f, 0.5f, 10).Rough(0.035f, i).Lift(1 + i * 0.22f)),
        Masonry.Arched(Hex("#ffd870"), 0.3f, 0.5f, 0.06f).FadeTo(Hollow).Glow().Move(0, 0.38f, -0.55f)), 1)
    {
        // The footprint matches the deck's 1.6 by 1.6. The light hangs in front of the arched
        // opening, which is at z = -0.55, just outside the ring of wall planks.
        Footprint = [Area.Rectangle(0, 0, 1.6f, 1.6f)],
        Floats = true,
        OnMap = Hex("#9a9450"),
        Light = new(V(0, 0.6f, -0.8f), Hex("#ffb850"), 2.5f)
    };

    /// <summary>A huge root that loops out of the ground, along x.</summary>
    public static readonly Prop RootArch = new(seed => Join(
        Horn(Sodden, V(-1.5f, -0.3f, 0), V(-0.3f, 2.7f, 0.3f), V(1.5f, -0.3f, 0), 0.3f, 0.16f, 6, 8),
        Horn(Sodden, V(-1.7f, -0.3f, 0.3f), V(-1.1f, 1.6f, -0.4f), V(0.2f, 1.15f, 0.2f), 0.16f, 0.05f, 5, 5)).Topped(Moss)
            .Rough(0.03f, seed) +
        Many(6, i => Spike(Moss, V(i * 0.22f - 0.7f, 1.05f, 0.05f), V(i * 0.22f - 0.7f, Vary(seed, i, 0.5f, 0.8f), 0), 0.05f, 3))
        .Flutter(), 2)
    { Footprint = [Area.Circle(-1.45f, 0.1f, 0.36f), Area.Circle(1.35f, 0, 0.22f)] };

    /// <summary>
    /// Each root dives to y = -0.2 at both ends, so only its arch shows above the ground.
    /// </summary>
    public static readonly Prop Roots = new(seed => Clump(3, 0.12f, seed, i =>
        Horn(Sodden, V(-0.35f, -0.2f, 0), V(0, Vary(seed, i, 0.45f, 0.8f), 0.15f), V(0.4f, -0.2f, 0), 0.075f, 0.04f, 4))
            .Topped(Moss, 0.85f).Rough(0.012f, seed))
    { Radius = 0.3f };

    public static readonly Prop Puddle = new(seed => Pool(Hex("#2c9c94"), Hex("#145868"), seed).Scale(0.85f, 1, 0.62f).Glow(0.3f))
    { Radius = 0.62f, Shading = Shading.Water };

    /// <summary>Sunlight that slants through the canopy.</summary>
    public static readonly Prop LightShaft = new(seed => Many(3, i =>
        Sheet(Hex("#ffc060"), 2, 2, (across, up) =>
            V((across - 0.5f) * Vary(seed, i, 0.6f, 1.3f) + i * 0.5f - up * 1.4f, up * 2.4f, i * 0.2f + up * 0.9f))
            .Where(face => face.Normal.Z < 0)
            .EachCorner(corner => corner with { Color = corner.Color.WithAlpha(IsHeart(corner.Position, i) ? 0.26f : 0) }))
            .Glow())
    { Shading = Shading.Additive, KeepsHeading = true };

    /// <summary>
    /// The smaller two use seed + i, so the first repeats the big one's form at 0.35 to 0.6 of its
    /// size. Without shines there is no light on the surroundings, but the cap itself still glows.
    /// </summary>
    public static Prop GiantFungus(string cap, bool shines = true) => new(seed =>
        Fungus(Hex(cap), seed) + Clump(2, 0.5f, seed, i => Fungus(Hex(cap), seed + i).Scale(Vary(seed, i, 0.35f, 0.6f))))
    { Radius = 0.36f, IsSolid = true, OnMap = Hex(cap), Light = shines ? new(V(0, 0.5f, 0), Hex(cap), 2.6f) : null };

    /// <summary>A sheet of water about one unit in radius that lies on the ground.</summary>
    internal static Shape Pool(Color shallows, Color depths, int seed)
    {
        const int Sides = 28;
        // Colour and Along read the distance from the middle while the pool is still round; after
        // the warp the rim lies anywhere from 0.86 to 1.14, and the 0.9 limit would miss parts of
        // it. Along gets 0 at the rim and 0.9 in the middle.
        return (Disc(depths, 0.55f, Sides) + Band(depths, 0.55f, 1, Sides))
            .EachCorner(corner => corner with { Color = corner.Position.Length() > 0.9f ? shallows : depths })
            .Along(point => (1 - point.Length()) * 0.9f)
            .Warp(point => Lobed(point, seed)).Lift(0.025f);
    }

    /// <summary>Where a point of a round shore goes once that has been given bays and headlands.</summary>
    internal static Vector3 Lobed(Vector3 point, int seed)
    {
        var angle = MathF.Atan2(point.X, point.Z);
        // Whole multiples of the angle make the shore meet itself at the seam between -180 and 180
        // degrees. With seed 0, a point along x (90 degrees) gets 1 - 0.09 + 0.05 = 0.96.
        var reach = 1 + 0.09f * MathF.Sin(angle * 3 + seed * 2) + 0.05f * MathF.Sin(angle * 5 + seed);
        return point * V(reach, 1, reach);
    }

    /// <summary>
    /// Finds the middle corner of a beam's two-by-two sheet, at across = up = 0.5: y is 2.4 / 2 and
    /// x is beam * 0.5 - 1.4 / 2, whatever the beam's width. It alone is visible, so the beam fades
    /// to nothing at its edges. A change to the sheet's formula in LightShaft must be repeated
    /// here.
    /// </summary>
    private static bool IsHeart(Vector3 point, int beam) =>
        MathF.Abs(point.Y - 1.2f) < 0.01f && MathF.Abs(point.X + 0.7f - beam * 0.5f) < 0.01f;

    /// <summary>
    /// The spots are lifted by 0.47, tilted, then lifted by 0.385 more, which swings them over the
    /// cap around a point inside it. Tilts of 20 and 41 degrees put them at heights of about 0.83
    /// and 0.74.
    /// </summary>
    private static Shape Fungus(Color cap, int seed) => Join(
        Lathe(Hex("#d8d8b0"), 6, (0.13f, -0.1f), (0.07f, 0.35f), (0.09f, 0.65f)).DarkBase(),
        Lathe(cap, 9, (0.36f, 0.56f), (0.42f, 0.6f), (0.32f, 0.76f), (0.14f, 0.85f)).FadeTo(cap.Shade(0.75f)).Mottle(0.08f)
            .Glow(0.75f),
        Clump(6, 0, seed, i => Cone(Color.Mix(cap, Color.White, 0.75f), 0.05f, 0.025f, 5).Lift(0.47f).TurnX(i % 2 == 0 ? 20 : 41)
            .Lift(0.385f).Glow()))
        .FromAbove().Bend(Vary(seed, 0, -0.12f, 0.12f), 0);
}
