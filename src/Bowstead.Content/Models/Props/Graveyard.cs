/*
 * Builds the graveyard's props from kit shapes and a few shared pieces: Marker serves both the
 * headstone and the grave, Cross both the marker and the tomb, and Candle stands alone or on a
 * grave. The seed picks the variant by remainder and also feeds the small differences in size,
 * shade and tilt.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

public static class Graveyard
{
    private const string GhostLight = "#7dffa8";
    private static readonly Color Slab = Hex("#c0c0cc");
    /// <summary>
    /// This and Slab must stay above the props: Crypt and Tomb read them for OnMap while the static
    /// fields are being set in order.
    /// </summary>
    private static readonly Color Slate = Hex("#5c6488");

    public static readonly Prop Lantern = Timberwork.LampPost(GhostLight, Iron);

    public static readonly Prop Headstone = new(Marker, 6) { Radius = 0.2f, IsSolid = true, KeepsHeading = true };

    /// <summary>
    /// The mound goes by seed % 2 and the stone by seed % 3, so six seeds in a row pair each mound
    /// with each stone once. The footprint covers just the stone, at z = 0.3.
    /// </summary>
    public static readonly Prop Grave = new(seed => Marker(seed).Move(0, 0, 0.3f) + (seed % 2 == 0
        ? Block(Hex("#8a6c5c"), 0.46f, 0.1f, 0.72f, 0.05f).Taper(0.75f).Rough(0.015f, seed) + Candle(0.1f).Move(0.2f, 0, 0.3f)
        : Block(Slab.Shade(0.85f), 0.38f, 0.05f, 0.64f, 0.02f).TurnY(seed * 2).Mottle()).Move(0, 0, -0.14f), 6)
    { Radius = 0.4f, Footprint = [Area.Circle(0, 0.3f, 0.18f)], KeepsHeading = true };

    /// <summary>
    /// The dark block rises 0.005 above the chest, so it reads as an opening under the lid. Seed 1
    /// swings the lid by 16 degrees to show it; the cross is grouped with the lid and turns along.
    /// </summary>
    public static readonly Prop Tomb = new(seed =>
        (Block(Slab.Shade(0.8f), 0.62f, 0.08f, 1.1f) + Block(Slab.Shade(0.9f), 0.5f, 0.34f, 0.96f, 0.02f)).DarkBase() +
        Block(Hollow, 0.4f, 0.345f, 0.86f, 0) +
        (Block(Slab, 0.58f, 0.09f, 1.04f, 0.035f) + Cross(Slab.Shade(1.15f)).TurnX(90).Move(0, 0.08f, -0.3f))
        .TurnY(seed == 1 ? 16 : 0).Lift(0.35f).Mottle())
    { Radius = 0.5f, Footprint = [Area.Rectangle(0, 0, 0.6f, 1.08f)], KeepsHeading = true, OnMap = Slab };

    /// <summary>
    /// The slates go 0.25 out and 0.13 down at each step, which follows the gable's slope of about
    /// 27 degrees, while each is tilted by only 22, so they overlap in steps. Door, bars and
    /// columns all start at 0.18, the top of the upper base.
    /// </summary>
    public static readonly Prop Crypt = new(_ => Join(
        Block(Slab.Shade(0.75f), 2.1f, 0.1f, 2.1f, 0.03f),
        Block(Slab.Shade(0.85f), 1.9f, 0.18f, 1.85f, 0.03f),
        Masonry.Bricks(Slab, 1.5f, 5, 1.2f, 1).Move(0, 0.15f, 0.2f).DarkBase(),
        Lathe(Slab, 7, (0.13f, 0.18f), (0.09f, 0.28f), (0.085f, 1.02f), (0.13f, 1.12f)).Move(0.66f, 0, -0.7f).Paired(),
        Extrude(Slab, 1.65f, (-0.88f, 1.12f), (0.88f, 1.12f), (0, 1.58f)),
        Many(4, i => Box(Slate.Shade(1 + i % 2 * 0.15f), 0.3f, 0.05f, 1.8f, 0.015f).TurnZ(-22)
            .Move(0.12f + i * 0.25f, 1.58f - i * 0.13f, 0)).Paired(),
        Masonry.Arched(Slab.Shade(0.6f), 0.7f, 0.86f, 0.08f).Move(0, 0.18f, -0.42f),
        Masonry.Arched(Hex(GhostLight), 0.5f, 0.74f, 0.1f).FadeTo(Hollow).Glow().Move(0, 0.18f, -0.42f),
        Cylinder(Iron, 0.014f, 0.68f, 4).Row(4, V(0.11f, 0, 0)).Move(0, 0.18f, -0.5f),
        Camps.Skull(0.09f).Move(0, 1.32f, -0.84f)).Mottle(0.03f), 1)
    { Footprint = [Area.Rectangle(0, 0, 2.05f, 2.05f)], OnMap = Slate, Light = new(V(0, 0.4f, -0.8f), Hex(GhostLight), 2.8f) };

    /// <summary>
    /// The post stands only at x = 0.5, so panels laid end to end have one post at each joint.
    /// </summary>
    public static readonly Prop Railing = new(seed => Join(
        Block(Slab.Shade(0.7f), 1, 0.13f, 0.18f, 0),
        (Block(Slab.Shade(0.85f), 0.13f, 0.56f, 0.2f, 0) + Cone(Slab, 0.17f, 0.13f, 4).Scale(0.7f, 1, 1).Lift(0.56f))
            .Move(0.5f, 0, 0).DarkBase(),
        Box(Iron, 1, 0.025f, 0.025f, 0).Lift(0.42f),
        Many(6, i => Lathe(Iron, 3, (0.013f, 0), (0.013f, 0.5f), (0.03f, 0.51f), (0, 0.62f)).TurnX(Vary(seed, i, -6, 6))
            .Move(i * 0.14f - 0.35f, 0, 0))).FromAbove());

    public static readonly Prop Candles = new(seed => Clump(seed + 1, 0.11f, seed, i => Candle(Vary(seed, i, 0.06f, 0.17f))));

    public static readonly Prop Pumpkins = new(seed =>
        Clump(seed, 0.2f, seed, i => Homestead.Pumpkin(Vary(seed, i, 0.1f, 0.18f))), 2)
    { Radius = 0.25f };

    /// <summary>
    /// The features are drawn for a pumpkin of radius 1 and scaled by 0.2 at the end, to match
    /// Pumpkin(0.2).
    /// </summary>
    public static readonly Prop JackOLantern = new(seed =>
    {
        var eye = Extrude(Hex("#fff090"), 0.3f, (0.12f, 0.1f), (0.52f, 0.1f), (0.36f, 0.46f));
        // Starts and ends at x = 0, so that the paired halves meet in one mouth.
        var grin = Extrude(Hex("#fff090"), 0.3f, (0, -0.2f), (0.25f, -0.08f), (0.55f, -0.06f), (0.3f, -0.42f), (0, -0.36f));
        var face = (eye + grin).Paired().Glow().Move(0, 0, -0.8f).TurnX(32).Lift(0.7f).Scale(0.2f);
        return (Homestead.Pumpkin(0.2f).Glow(0.5f) + face).TurnY(seed * 20 - 40);
    })
    { Radius = 0.22f, KeepsHeading = true, Light = new(V(0, 0.15f, -0.3f), Firelight, 1.7f) };

    /// <summary>
    /// The flame is added after Glow, which therefore acts on the wax alone.
    /// </summary>
    internal static Shape Candle(float height) =>
        Cylinder(Linen, 0.025f, height, 5).FromAbove().Glow(0.4f) + Flame(Firelight, 0.08f).Lift(height);

    /// <summary>
    /// The bar's height of 0.42 is repeated by the ring in Marker.
    /// </summary>
    private static Shape Cross(Color color) =>
        Block(color, 0.09f, 0.6f, 0.08f, 0) + Box(color, 0.34f, 0.09f, 0.07f, 0).Lift(0.42f);

    private static Shape Marker(int seed)
    {
        var color = Slab.Shade(Vary(seed, 0, 0.8f, 1.1f));
        // Centred on the stone's front face at z = -0.05, so each line stands out by half its
        // depth, 0.005.
        var epitaph = Box(color.Shade(0.55f), 0.17f, 0.018f, 0.01f, 0).Row(3, V(0, 0.06f, 0)).Move(0, 0.25f, -0.05f);
        var stone = (seed % 3) switch
        {
            0 => Cross(color) + Ring(color, 0.11f, 0.02f, 8, 3).TurnX(90).Lift(0.42f),
            1 => Masonry.Arched(color, 0.32f, 0.46f, 0.1f) + epitaph,
            _ => Extrude(color, 0.1f, (-0.14f, 0), (0.14f, 0), (0.18f, 0.38f), (0, 0.52f), (-0.18f, 0.38f)) + epitaph,
        };
        // The foot is added after the turn, so it stays level and covers the base of the leaning
        // stone.
        return (stone.Turn(Vary(seed, 1, -4, 12), 0, Vary(seed, 2, -9, 9)) + Block(color.Shade(0.85f), 0.4f, 0.07f, 0.2f, 0))
            .Scale(1.2f).DarkBase(0.2f).FromAbove();
    }
}
