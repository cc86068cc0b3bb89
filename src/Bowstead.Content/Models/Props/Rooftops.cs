/*
 * Builds two props, a round turret and a gabled roof, each from a function that joins simple
 * shapes for a seed. Their walls start at y = -0.5, below the origin. The colours stand above the
 * props because OnMap reads Slate at once and static fields initialise in textual order.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The lower storeys of the tower, seen from its halls.</summary>
public static class Rooftops
{
    private static readonly Color Stone = Hex("#7c84a0");
    private static readonly Color Slate = Hex("#4c64a0");
    private static readonly Shape Window = Masonry.Arched(Hex("#ffc468"), 0.14f, 0.26f, 0.04f).Glow();

    public static readonly Prop Turret = new(seed => Join(
        Lathe(Stone, 8, (0.48f, -0.5f), (0.48f, 0.75f), (0.56f, 0.85f)).Mottle().DarkBase(0.5f),
        Many(4, tier => Cone(Slate.Shade(1 + tier * 0.08f), 0.68f - tier * 0.15f, 0.55f, 8).Lift(0.85f + tier * 0.22f))
            .Mottle(0.08f, seed),
        Shard(Brass, 0.035f, 0.25f, 4).Lift(2),
        Window.Move(0, 0.35f, -0.45f).Around(4)).FromAbove())
    { Radius = 0.7f, OnMap = Slate };

    /// <summary>
    /// Each row of slates steps 0.18 out and 0.165 down, about 42 degrees like the gable itself,
    /// but the slates tilt only 35, so they overlap as shingles do.
    /// </summary>
    public static readonly Prop Gable = new(seed => Join(
        Extrude(Stone, 1.6f, (-0.6f, -0.5f), (0.6f, -0.5f), (0.6f, 0.6f), (0, 1.15f), (-0.6f, 0.6f)).DarkBase(0.5f),
        Many(4, row => Box(Slate, 0.27f, 0.04f, 0.43f, 0).TurnZ(-35).Row(4, V(0, 0, 0.445f))
            .Move(0.1f + row * 0.18f, 1.14f - row * 0.165f, 0))
            .Paired().Mottle(0.1f, seed),
        Block(Stone, 0.2f, 0.5f, 0.2f).Move(0.3f, 0.8f, 0.4f),
        Window.Row(2, V(0.4f, 0, 0)).Move(0, 0.3f, -0.8f).Around(2)).FromAbove().TurnY(seed % 2 * 90), 2)
    { Radius = 0.9f, KeepsHeading = true, OnMap = Slate };
}
