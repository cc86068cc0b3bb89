/*
 * Makes natural rock, from pebbles to cliffs, crystals and cracked ground, as functions that
 * return a Prop holding a recipe for each seed. Stones and Boulder both go through Cluster and
 * differ in size, detail and solidity, while Plates repeats Plate around a middle one. Round
 * outlines are made irregular with noise taken from a point's direction alone, so that points
 * above one another shift together. Effects that belong to the whole, such as mottling or a dark
 * base, are applied after the pieces are joined.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

public static class Rocks
{
    /// <summary>
    /// The seed is also the number of pebbles, one to three. The jitter uses seed + i, so that
    /// pebbles in a group differ in shape as well as in size.
    /// </summary>
    public static Prop Pebbles(string color) => new(seed => Clump(seed, 0.13f, seed, i =>
        Lathe(Hex(color), 5, (0.06f, 0), (0.04f, 0.03f)).FromAbove().Jitter(0.01f, seed + i).Scale(Vary(seed, i, 0.5f, 1.25f)))
            .Mottle(0.07f));

    /// <summary>
    /// Sets no IsSolid or Footprint, so the stones keep their ground but can be walked over.
    /// </summary>
    public static Prop Stones(string color, string? top = null) =>
        new(seed => Cluster(color, top, 0.2f, 0, seed)) { Radius = 0.22f };

    /// <summary>
    /// The same cluster as Stones at more than twice the size, with finer detail, and solid almost
    /// as far out as the main rock's radius.
    /// </summary>
    public static Prop Boulder(string color, string? top = null) => new(seed => Cluster(color, top, 0.45f, 1, seed), 4)
    { Radius = 0.44f, IsSolid = true, OnMap = Hex(color) };

    /// <summary>A flat-topped pillar of layered rock. Side by side they make a cliff.</summary>
    public static Prop Crag(string color, string band, string top, float radius, float height) => new(seed =>
    {
        const int Layers = 4;
        return Many(Layers, layer =>
        {
            // Layers step inward from 1.05 to 0.84 of the radius, before each varies by up to 8
            // percent.
            var width = radius * (1.05f - layer * 0.07f) * Vary(seed, layer, 0.92f, 1.08f);
            // The lowest layer reaches 0.5 below the ground, so that no gap opens on a slope. The
            // others divide the height equally: with a height of 2, the heads are at 0.5, 1, 1.5
            // and 2.
            var (foot, head) = (layer == 0 ? -0.5f : height * layer / Layers, height * (layer + 1) / Layers);
            // The last 0.06 of a slab is a bevel that leaves a ledge, so height / 4 must be more
            // than that or the profile would fold back.
            var slab = Lathe(Hex(layer % 2 == 0 ? color : band), 7, (width, foot), (width * 0.97f, head - 0.06f),
                (width * 0.87f, head));
            // Just the uppermost slab takes the top colour. The warp that follows is applied to
            // all four at once and ignores height, so they share one outline instead of bulging
            // separately.
            return layer == Layers - 1 ? slab.Topped(Hex(top), 0.6f) : slab;
        }).Warp(point => point + Noise.Offset(point.Flat().Direction(), seed).Flat() * radius * 0.14f).Rough(0.025f, seed)
            .FromAbove();
    }, 4)
    { Radius = radius * 0.9f, IsSolid = true, OnMap = Hex(top) };

    /// <summary>Six-sided columns of different heights.</summary>
    public static Prop Columns(string color, string top, float height) => new(seed => Many(7, i =>
        Lathe(Hex(color), 6, (0.19f, -0.2f), (0.19f, 0.95f), (0.16f, 1)).Topped(Hex(top), 0.5f)
            .Recolor(own => own.Shade(Vary(seed, i + 9, 0.85f, 1.1f)))
            .Scale(1, height * (i == 0 ? 1 : Vary(seed, i, 0.25f, 0.9f)), 1).Move(0, 0, i == 0 ? 0 : 0.34f).TurnY(i * 60))
            .DarkBase().FromAbove(), 4)
    { Radius = 0.5f, IsSolid = true, OnMap = Hex(top) };

    /// <summary>Sharp, leaning teeth of rock.</summary>
    public static Prop Fangs(string color, string tip, float height) => new(seed =>
        (Cone(Hex(color), 0.36f, height, 5).TurnZ(10).Lift(-0.1f) + Clump(4, 0.28f, seed, i =>
            Cone(Hex(color), 0.22f, height * Vary(seed, i, 0.45f, 0.8f), 4).TurnX(22).Lift(-0.1f)))
        .Jitter(0.05f, seed).FadeTo(Hex(tip)).Mottle(0.1f).FromAbove())
    { Radius = 0.48f, IsSolid = true, OnMap = Hex(tip) };

    /// <param name="glow">Kept low where crystal is also mined, so that the scenery is not taken for what is left to dig.</param>
    public static Prop Crystals(string color, float height, bool shines = false, float glow = 0.7f) => new(seed =>
        (Shard(Hex(color).Shade(0.45f), height * 0.16f, height).TurnZ(6) + Clump(4, height * 0.14f, seed, i =>
            Shard(Hex(color).Shade(0.45f), height * 0.11f, height * Vary(seed, i, 0.4f, 0.75f), 4).TurnX(30)))
        .FadeTo(Color.Mix(Hex(color), Color.White, 0.3f)).Mottle(0.2f).Glow(glow).FromAbove())
    { Radius = height * 0.3f, IsSolid = height > 0.5f, Light = shines ? new(V(0, height * 0.6f, 0), Hex(color), 3) : null };

    /// <summary>Jagged lines on the ground: dry cracks, or with a glow the fire beneath.</summary>
    public static Prop Cracks(string color, float glow = 0) => new(seed => Clump(3, 0, seed, arm => Many(4, step =>
    {
        // A bend depends on seed, arm and index alone, so the end of one piece is exactly the
        // start of the next. With arm * 9 the sideways shifts of different arms do not coincide,
        // as an index goes no higher than 4.
        var (from, to) = (Bend(step), Bend(step + 1));
        // Half the width at each end: 0.02 at the middle, then 0.015, 0.01, 0.005 and finally 0,
        // where the crack runs out to a point. A piece's far width is the next one's near width,
        // so the edges meet.
        var (near, far) = (V(0.005f * (4 - step), 0, 0), V(0.005f * (3 - step), 0, 0));
        return Polygon(Hex(color), from - near, to - far, to + far, from + near);

        Vector3 Bend(int index) =>
            V(index == 0 ? 0 : Vary(seed, arm * 9 + index, -0.08f, 0.08f), 0, index * Vary(seed, arm, 0.06f, 0.14f));
    })).Lift(0.02f).Glow(glow), 5);

    /// <summary>Flat stones that can be walked over: bedrock showing through, or plates of dried mud.</summary>
    public static Prop Plates(string color, float radius = 0.17f) => new(seed =>
        (Plate(Hex(color), radius, seed) + Many(2 + seed, i =>
            Plate(Hex(color).Shade(Vary(seed, i, 0.92f, 1.06f)), radius * Vary(seed, i + 9, 0.55f, 0.9f), seed + i)
                .Move(0, 0, radius * 1.8f).TurnY(i * 62))), 4);

    /// <summary>
    /// The rim slopes in by 0.02 over a height of 0.02, so radius must be larger than that. Foot
    /// and top get the same noise, which keeps the rim even.
    /// </summary>
    private static Shape Plate(Color color, float radius, int seed) =>
        Lathe(color, 6, (radius, 0), (radius - 0.02f, 0.02f)).FromAbove()
            .Warp(point => point + Noise.Offset(point.Flat().Direction(), seed).Flat() * radius * 0.18f);

    private static Shape Cluster(string color, string? top, float radius, int detail, int seed)
    {
        // The main rock is lifted by 0.35 of its radius, less than its half height of 0.65 to
        // 0.95, so its underside is buried. Two smaller rocks, 0.3 to 0.5 of its size, lie at its
        // edge.
        var rocks = Lump(Hex(color), radius, detail, seed, 0.24f).Scale(1, Vary(seed, 0, 0.65f, 0.95f), 0.9f)
            .Lift(radius * 0.35f) +
            Clump(2, radius * 1.15f, seed, i =>
            Lump(Hex(color), radius * Vary(seed, i, 0.3f, 0.5f), 0, seed + i).Lift(radius * 0.12f));
        // Without a top colour the rocks pass through unchanged, and Hex is not called with null.
        // Otherwise the corners above 0.88 are recoloured.
        var crowned = top is null
            ? rocks : rocks.ByHeight((corner, height) => height > 0.88f ? corner with { Color = Hex(top) } : corner);
        // Runs after the recolouring, so that the top is mottled like the rest.
        return crowned.Mottle(0.06f).DarkBase(0.35f).FromAbove();
    }
}
