using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What grows below the knee.</summary>
public static class Plants
{
    private static readonly Color Stalk = Hex("#4f9a3a");

    public static readonly Prop LilyPads = new(seed => Clump(3, 0.24f, seed, i =>
        Band(Hex("#5fae4a").Shade(Vary(seed, i, 0.8f, 1.1f)), 0, Vary(seed, i, 0.1f, 0.19f), 7, 320).Lift(0.015f + i * 0.003f)) +
        (seed == 1 ? Leaf(Hex("#f7b6d2"), 0.11f, 0.06f).TurnX(45).Around(6).FadeTo(Color.White).Lift(0.02f) : Shape.Empty))
    { Floats = true };

    // A stalk too thin to show its roundness is a flat ribbon.
    public static readonly Prop Reeds = new(seed =>
        Tuft(Hex("#5d9440"), Hex("#b5cf62"), 0.42f, 6, seed) + Clump(2, 0.07f, seed, i =>
        (Rod(Stalk, V(0, 0, 0), V(0, 0.5f, 0), 0.008f, sides: 2) + Cylinder(Hex("#7a4a2c"), 0.022f, 0.11f, 4).Lift(0.42f))
        .FromAbove().Scale(Vary(seed, i, 0.8f, 1.1f)).TurnX(8).Sway()));

    public static Prop Grass(string root, string tip, float height = 0.2f) =>
        new(seed => Tuft(Hex(root), Hex(tip), height, 5, seed), 4);

    public static Prop Flowers(string petal, string heart = "#ffd24a") => new(seed => Clump(seed + 1, 0.14f, seed, i =>
    {
        var top = V(0, Vary(seed, i, 0.1f, 0.19f), 0.02f);
        var petals = Polygon(Hex(petal), V(0, 0, 0), V(-0.022f, 0.01f, 0.036f), V(0, 0.014f, 0.056f), V(0.022f, 0.01f, 0.036f))
            .Around(5);
        var head = (petals + Cone(Hex(heart), 0.02f, 0.02f, 4)).FromAbove().Glow(0.2f).TurnX(12).Move(top);
        return (Spike(Stalk, Vector3.Zero, top, 0.012f, 3).FromAbove().LitFromAbove() + head).Sway(0.025f);
    }));

    /// <summary>Tall heads of bloom, such as lupin or heather.</summary>
    public static Prop Spires(string bloom) =>
        new(seed => Tuft(Stalk.Shade(0.8f), Stalk, 0.14f, 3, seed) + Clump(3, 0.07f, seed, i =>
        Lathe(Hex(bloom).Shade(0.75f), 4, (0.006f, 0.05f), (0.032f, 0.15f), (0, 0.3f)).FromAbove().FadeTo(Hex(bloom)).Glow(0.15f)
            .Scale(Vary(seed, i, 0.75f, 1.15f)).TurnX(12).LitFromAbove().Sway(0.035f)));

    // A small frond is a diamond, a little wider to cover what the rounder one did, on half the triangles.
    public static Prop Fern(string root, string tip, float length = 0.36f) => new(seed => Clump(7, 0.02f, seed, i =>
        Frond(Hex(root), Hex(tip), length * Vary(seed, i, 0.75f, 1.1f), length * 0.36f, 50, segments: 2)
            .TurnX(Vary(seed, i + 9, 12, 36))).Sway(0.025f));

    /// <summary>Stiff blades in a rosette.</summary>
    public static Prop Agave(string root, string tip) => new(seed => Clump(9, 0.03f, seed, i =>
        Cone(Hex(root), 0.055f, Vary(seed, i, 0.32f, 0.46f), 3).FadeTo(Hex(tip)).TurnX(i % 2 == 0 ? 25 : 58)).FromAbove()
            .LitFromAbove())
    { Radius = 0.2f };

    /// <summary>Leaves that lie flat: clover, or what has fallen.</summary>
    public static Prop Litter(params string[] colors) => new(seed => Clump(6, 0.24f, seed, i =>
        Polygon(Hex(colors[i % colors.Length]), V(0, 0.02f, -0.05f), V(-0.032f, 0.03f, 0), V(0, 0.025f, 0.055f),
            V(0.032f, 0.02f, 0))
            .TurnY(Vary(seed, i, 0, 360))).Mottle(0.1f));

    /// <summary>How far a bush's outer leaves reach, on the whole: solid to there, as it looks.</summary>
    public const float BushLeaves = 0.46f;

    public static Prop Bush(string dark, string light, string? blossom = null) => new(seed =>
    {
        var leaves = Lump(Hex(dark), 0.3f, 1, seed).Scale(1, 0.85f, 1).Lift(0.18f) +
            Clump(4, 0.36f, seed, i => Lump(Hex(dark), Vary(seed, i, 0.16f, 0.25f), 0, seed + i).Lift(0.11f));
        var blossoms = blossom is null ? Shape.Empty : Clump(7, 0, seed, i =>
            Cone(Hex(blossom), 0.055f, 0.03f, 5).Lift(0.29f).TurnX(Vary(seed, i, 15, 70)).Lift(0.18f).Glow(0.2f));
        return (leaves.FadeTo(Hex(light)).Mottle() + blossoms).FromAbove().Sway(0.02f);
    })
    { Radius = 0.38f, Footprint = [Area.Circle(0, 0, BushLeaves)] };

    /// <summary>A squat cactus in flower.</summary>
    public static Prop Succulent(string skin, string flower) => new(seed => Clump(seed, 0.18f, seed, i =>
        (Egg(Hex(skin), 0.11f, 0.1f, 0.11f, 7).Mottle(0.12f).DarkBase().FromAbove() +
            Cone(Hex(flower), 0.045f, 0.03f, 5).Lift(0.095f).Glow(0.3f))
        .Lift(0.07f).Scale(Vary(seed, i, 0.7f, 1.3f))));

    /// <summary>Bare twigs.</summary>
    public static Prop Bramble(string color) => new(seed => Clump(7, 0.06f, seed, i =>
        Horn(Hex(color), V(0, 0, 0), V(0, 0.3f, 0.05f), V(0.05f, Vary(seed, i, 0.15f, 0.42f), 0.27f), 0.022f, 0, 3, 2))
            .FromAbove().DarkBase()
            .Sway(0.015f))
    { Radius = 0.22f };

    public static Prop Toadstools(string cap, float glow = 0) => new(seed => Clump(1 + seed, 0.11f, seed, i =>
        (Cone(Linen, 0.028f, 0.13f, 4) + Lathe(Hex(cap), 6, (0.07f, 0.075f), (0.048f, 0.115f), (0, 0.13f)).Glow(glow))
        .FromAbove().Scale(Vary(seed, i, 0.55f, 1.2f)).TurnX(10)));

    /// <summary>A leaf with only its upper side, paler toward the tip.</summary>
    internal static Shape Frond(Color root, Color tip, float length, float width, float curl, int segments = 3) =>
        Leaf(root, length, width, curl, segments).Where(face => face.Normal.Z < 0 || face.Normal.Y > 0.5f)
            .EachCorner(corner => corner with { Color = Color.Mix(root, tip, corner.Position.Length() / length) });

    // A blade is flat, a face each way: lit from above, it shades as a thicker one would, on two triangles for three.
    private static Shape Tuft(Color root, Color tip, float height, int blades, int seed) => Clump(blades, 0.06f, seed, i =>
        Cone(root, 0.027f, height * Vary(seed, i, 0.65f, 1.2f), 2).FadeTo(tip).TurnX(Vary(seed, i + 9, 10, 38)))
        .LitFromAbove().Sway(height * 0.2f);
}
