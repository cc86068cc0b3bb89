/*
 * Builds the well, altar, cage, gold deposit, den and paving once, as static meshes, and a
 * barricade of any width on request. Things that change state are split up: the water is a mesh
 * apart from the well, and the cage is apart from the altar. Barricade makes a new mesh on every
 * call, so a caller that needs one repeatedly should keep it.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>The monuments that are neither a chest nor something to gather.</summary>
public static class MonumentModels
{
    /// <summary>
    /// This colour and the next must stay above the meshes that read them, because static fields
    /// initialise in order.
    /// </summary>
    private static readonly Color Slate = Hex("#5b5668");
    private static readonly Color Blood = Hex("#ff3b4a");

    /// <summary>Flagstones that set a chest off from the ground.</summary>
    public static readonly Mesh Paving =
        Clump(8, 0.55f, 4, i => Block(Granite, 0.3f, 0.04f, 0.26f).TurnY(i * 25)).Rough(0.012f).FromAbove().ToMesh();

    /// <summary>
    /// The upper course is turned 22 degrees, about half of the 45 between blocks, so that the
    /// joints are staggered, and it overlaps the lower one by 0.005 to leave no gap. The dark disc
    /// is the bottom that shows when WellWater is not drawn.
    /// </summary>
    public static readonly Mesh Well = Join(
        Many(2, row => Block(Hex("#b8ac9c"), 0.27f, 0.13f, 0.14f).Move(0, row * 0.125f, 0.34f).Around(8).TurnY(row * 22))
            .FromAbove().Rough(0.01f),
        Disc(Hex("#1b2a44"), 0.3f, 8).Lift(0.1f),
        Rod(Timber, V(0.38f, 0.1f, 0.08f), V(0.38f, 0.85f, 0.2f), 0.04f, sides: 4).Paired(),
        Many(5, i => Box(Hex("#b06440").Shade(1 + i % 2 * 0.14f), 0.19f, 0.04f, 0.34f, 0).TurnX(-28)
            .Move(i * 0.19f - 0.38f, 0, 0))
            .Move(0, 0.88f, 0.22f),
        Rod(Linen, V(0, 0.8f, 0.1f), V(0, 0.52f, 0.1f), 0.008f, sides: 3),
        Lathe(Timber, 6, (0.05f, 0.42f), (0.075f, 0.53f)).Move(0, 0, 0.1f)).ToInkedMesh();

    /// <summary>
    /// Lies 0.09 above the well's dark disc. Its radius of 0.29 passes the stones' inner faces at
    /// 0.27, which hides its edge.
    /// </summary>
    public static readonly Mesh WellWater = Disc(Hex("#58c4ff"), 0.29f, 8).Lift(0.19f).Glow(0.8f).ToMesh();

    /// <summary>
    /// Rough covers only the three slabs, so bowl, horns and blood keep clean colours. The blood
    /// glows fully, above the limit for inking, and so gets no outline.
    /// </summary>
    public static readonly Mesh SacrificeStone = (
        (Block(Slate, 0.7f, 0.08f, 0.55f) + Block(Slate, 0.4f, 0.3f, 0.3f) + Block(Slate.Shade(1.25f), 0.58f, 0.09f, 0.42f)
            .Lift(0.29f)).Rough(0.012f) +
        Horn(Ivory, V(0.26f, 0.36f, 0.15f), V(0.46f, 0.6f, 0.17f), V(0.2f, 0.82f, 0.17f), 0.05f, 0.005f).Paired() +
        Lathe(Brass, 7, (0.06f, 0.38f), (0.14f, 0.46f)) + Disc(Blood, 0.115f, 7).Lift(0.465f).Glow() +
        Extrude(Blood, 0.01f, (0, 0.08f), (0.07f, 0.18f), (0, 0.27f), (-0.07f, 0.18f)).Move(0, 0, -0.158f).Glow()).ToInkedMesh();

    /// <summary>Bars over the chest that a sacrifice opens.</summary>
    public static readonly Mesh Cage = (
        Horn(Iron, V(0, 0, 0.38f), V(0, 0.62f, 0.42f), V(0, 0.66f, 0), 0.02f, 0.016f).Around(8) + Ring(Iron, 0.39f, 0.02f, 8, 3)
            .Lift(0.22f) +
        Shard(Blood, 0.06f, 0.18f).Lift(0.64f).Glow()).ToMesh();

    /// <summary>
    /// Each crystal is lifted before it is turned, so it swings out from the rock's middle, leaning
    /// from 8 degrees to 71. Steps of 137.5 degrees keep them from lining up. Fading before the
    /// turn runs the gold from root to tip, not by height above ground.
    /// </summary>
    public static readonly Mesh GoldDeposit = Join(
        Lump(Hex("#6a5058"), 0.44f, 1, 3, roughness: 0.25f).Scale(1.1f, 0.9f, 0.9f).Lift(0.22f).Rough(0.02f),
        Lump(Hex("#6a5058"), 0.24f, 0, 5).Move(0.46f, 0.1f, -0.12f).Rough(0.02f),
        Many(8, i => Shard(Hex("#e89c1c"), 0.11f, Vary(3, i, 0.26f, 0.4f), 5).FadeTo(Hex("#ffd83c")).Mottle(0.12f, i).Glow(0.6f)
            .Lift(0.26f).Turn(8 + i * 9, i * 137.5f, 0).Lift(0.22f))).ToInkedMesh(0.02f);

    /// <summary>
    /// Lifting each stone by 0.47 and then rolling it from -90 to 90 degrees in steps of 30 sets
    /// the seven in an arch round the dark mouth.
    /// </summary>
    public static readonly Mesh Den = (
        Dome(Hollow, 0.42f, 7).Scale(1, 1.1f, 0.8f) +
        Many(7, i => Lump(Slate, 0.23f, 0, i).Lift(0.47f).TurnZ(i * 30 - 90).Move(0, 0.05f, -0.08f)).Rough(0.02f) +
        Lump(Slate, 0.5f, 0, 9).Move(0, 0.15f, 0.42f).Rough(0.02f) +
        Ball(Hex("#ffd24a"), 0.028f, 4).Move(0.07f, 0.24f, -0.3f).Paired().Glow() +
        Clump(5, 0.3f, 2, i => Rod(Ivory, V(-0.09f, 0.02f, 0), V(0.09f, 0.02f, 0), 0.018f, sides: 4).TurnY(i * 50))
            .Move(0, 0, -0.65f)).ToInkedMesh();

    /// <summary>Sharpened stakes across a way, along x.</summary>
    public static Mesh Barricade(float width)
    {
        // The spike starts at the rod's end with the same radius and nearly the same slope, so the
        // two read as one sharpened stake.
        var stake = Rod(Timber, V(0, 0, -0.3f), V(0, 0.55f, 0.16f), 0.055f) +
            Spike(CutWood, V(0, 0.55f, 0.16f), V(0, 0.72f, 0.3f), 0.055f, 6);
        // Rounding up keeps the spacing at 0.42 or less while the pairs still fill the width: 2
        // gives 5 pairs, 0.4 apart. The 0.13 shift lets two stakes, each 0.11 thick, cross without
        // touching.
        var pairs = (int)MathF.Ceiling(width / 0.42f);
        var crossed = (stake + stake.TurnY(180).Move(0.13f, 0, 0)).Row(pairs, V(width / pairs, 0, 0));
        // The formula gives the same centres as Row, so there is one rock by each pair: for width
        // 2, from -0.8 to 0.8.
        var rocks =
            Many(pairs, i => Lump(Granite, Vary(3, i, 0.13f, 0.22f), 0, i)
                .Move(width * ((i + 0.5f) / pairs - 0.5f), 0.07f, Vary(4, i, -0.3f, 0.3f)));
        // The stakes cross at about 0.36, so the rail at 0.42 rests in their forks and ties them
        // together.
        return (crossed + Rod(Bark, V(-width / 2, 0.42f, 0), V(width / 2, 0.42f, 0), 0.07f) + rocks).Rough(0.014f).ToInkedMesh();
    }
}
