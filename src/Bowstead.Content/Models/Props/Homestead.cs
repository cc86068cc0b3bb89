/*
 * Models the landmarks of a homestead, from the great oak to single stepping stones, as static
 * Props whose lambdas run when their Meshes are first read. Those that ignore the seed have one
 * variant and use fixed numbers for their variation; the rest are modelled for seeds from 1
 * upward. Garden asks Crop for its plants, and Crop asks Pumpkin for one row, while Petals serves
 * both Sunflower and Clover. Where a prop has a Light or a Footprint, its coordinates are written
 * out separately from the model, so moving a lamp or a pole means changing both.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The landmarks of Home.</summary>
public static class Homestead
{
    /// <summary>
    /// Garden's OnMap reads this during static initialisation, so it must stay above it.
    /// </summary>
    private static readonly Color Soil = Hex("#6b4830");
    /// <summary>
    /// One dye for each variant of Tulips, which looks it up by seed - 1; a fourth variant would
    /// need a fourth dye.
    /// </summary>
    private static readonly Color[] TulipDyes = [Hex("#f0584c"), Hex("#ffd040"), Hex("#c884f0")];

    public static readonly Prop GreatOak = new(_ =>
    {
        // The limbs end at height 1.5, 1.1 out from the trunk, within reach of the crowns placed
        // at 1.62.
        var limbs = Clump(5, 0, 2, i => Horn(Bark, V(0, 0.7f, 0), V(0, 1.05f, 0.6f), V(0, 1.5f, 1.1f), 0.22f, 0.09f, 6));
        var crowns = Clump(6, 0.3f, 2, i => Trees.Crown(Hex("#3f8a34"), Hex("#a8d84a"), 0.6f, i).Move(0, 1.62f, 0.85f)) +
            Trees.Crown(Hex("#4a9636"), Hex("#b8e054"), 0.8f, 9).Lift(1.95f);
        // The ropes start at 0.25, inside the seat that spans 0.23 to 0.265, so no gap shows.
        var swing = Rod(CutWood, V(0, 0.25f, 0), V(0, 1.4f, 0), 0.01f, sides: 3).Row(2, V(0.3f, 0, 0)) +
            Block(Timber, 0.42f, 0.035f, 0.16f).Lift(0.23f);
        // The ring is stretched along z while it lies flat; standing it up by 90 degrees turns
        // that into height, to frame an opening that is taller than wide.
        var hollow = Egg(Hollow, 0.15f, 0.22f, 0.08f).Move(0, 0.55f, -0.43f) +
            Ring(Bark, 0.17f, 0.045f, 8).Scale(1, 1, 1.35f).TurnX(90).Move(0, 0.55f, -0.47f);
        var lantern = Timberwork.Lantern(Firelight) + Cylinder(Iron, 0.008f, 0.6f, 3).Lift(0.25f);
        // The swing and the lantern are built at the origin and moved last. Light repeats the
        // lantern's x and z, 0.1 higher, so they must be changed together. Both hang outside the
        // solid radius of 0.68 and can be walked through.
        return Join(Trees.Trunk(Bark.Shade(1.25f), 0.46f, 1.3f, 2), limbs.Rough(0.02f), crowns, hollow,
            swing.Flutter(0.08f).Move(1.15f, 0, -0.75f), lantern.Move(-0.95f, 0.8f, -0.85f));
    }, 1)
    { Radius = 0.68f, IsSolid = true, OnMap = Hex("#6cb53e"), Light = new(V(-0.95f, 0.9f, -0.85f), Firelight, 2.2f) };

    /// <summary>
    /// The row number sets both the bed's place, at z = -0.48, 0 or 0.48, and the kind of crop.
    /// Plants start at 0.07 in beds 0.08 high, so their feet are buried.
    /// </summary>
    public static readonly Prop Garden = new(_ => Many(3, row =>
        (Block(Soil, 1.9f, 0.08f, 0.4f, 0.04f).Mottle() + Many(5, i => Crop(row, i).Move(i * 0.36f - 0.72f, 0.07f, 0)))
            .Move(0, 0, row * 0.48f - 0.48f)), 1)
    { Footprint = [Area.Rectangle(0, 0, 1.8f, 1.3f)], OnMap = Soil };

    /// <summary>
    /// The hat is tipped before it is lifted, so that it leans on the head instead of swinging away
    /// from it.
    /// </summary>
    public static readonly Prop Scarecrow = new(_ => Join(
        Timberwork.Post(0.025f, 0.7f, 1),
        Rod(Hex("#c8683c"), V(-0.27f, 0.6f, 0), V(0.27f, 0.62f, 0), 0.045f),
        Spike(Hex("#e8c860"), V(0.25f, 0.61f, 0), V(0.4f, 0.57f, 0), 0.04f).Paired(),
        Lathe(Hex("#c8683c"), 6, (0.15f, 0.28f), (0.09f, 0.66f)).Rough(0.02f),
        Ball(Linen, 0.1f).Lift(0.75f),
        Lathe(Hex("#d8b050"), 8, (0.2f, 0), (0.09f, 0.04f), (0.05f, 0.15f)).TurnX(18).Lift(0.81f)), 1)
    { Radius = 0.14f, IsSolid = true };

    /// <summary>
    /// The root makes the rings follow a dome: the radius falls from 0.14 to about 0.034 at i = 4.
    /// With a sixth ring, 25 / 17 would make the root NaN.
    /// </summary>
    public static readonly Prop Beehive = new(_ => Timberwork.Post(0.2f, 0.16f, 1) +
        Many(5, i => Ring(Hex("#e2b654"), 0.14f * MathF.Sqrt(1 - i * i / 17f), 0.045f, 8).Lift(0.2f + i * 0.065f)).Mottle()
        .DarkBase() +
        Ball(Hollow, 0.04f, 5).Move(0, 0.23f, -0.16f), 1)
    { Radius = 0.22f, IsSolid = true };

    public static readonly Prop WashingLine = new(_ =>
    {
        Color[] cloths = [Linen, Hex("#e8a04c"), Hex("#9fd0e8")];
        // The cloths start at x = -0.7, -0.2 and 0.3 and are 0.4 wide, which leaves gaps of 0.1.
        // Both the drop and the ripple are multiplied by down, so the upper edge stays pinned to
        // the line at 0.8.
        return Timberwork.Post(0.03f, 0.85f, 1).Move(0.85f, 0, 0).Paired() +
            Rod(CutWood, V(-0.85f, 0.8f, 0), V(0.85f, 0.8f, 0), 0.008f, sides: 3) +
            Many(3, i => Sheet(cloths[i], 3, 2, (across, down) =>
                V(i * 0.5f - 0.7f + across * 0.4f, 0.8f - down * (0.45f - i * 0.07f),
                    -down * (0.1f + 0.04f * float.CosPi(across * 3)))).Flutter(0.09f));
    }, 1)
    { Footprint = [Area.Strip(new(-0.85f, 0), new(0.85f, 0), 0.14f)] };

    /// <summary>A string of flags between two poles, high enough to walk under.</summary>
    public static readonly Prop Bunting = new(_ =>
    {
        const int Flags = 11;
        // Footprint repeats this as 1.5, because it lies outside the lambda; change both.
        const float Half = 1.5f;
        Color[] dyes = [Hex("#e2574c"), Linen, Hex("#ffc83c"), Hex("#5ab4f0")];
        var poles = (Timberwork.Post(0.04f, 1.15f, 1) + Ball(Brass, 0.06f, 5).Lift(1.18f)).Move(Half, 0, 0).Paired();
        return poles + Many(Flags, i =>
        {
            // Neighbouring flags share a point, so the cord is unbroken: 11 flags hang from the 12
            // points 0 to 11.
            var (from, to) = (Hanging(i), Hanging(i + 1));
            var flag = Polygon(dyes[i % dyes.Length], from, to, (from + to) / 2 + V(0, -0.2f, -0.12f)).TwoSided();
            return Rod(Bark, from, to, 0.008f, sides: 3) + flag.Glow(0.4f).Flutter(0.06f);
        });

        // Sags along half a sine wave: both ends are at 1.12, at the poles, and the middle is at
        // 0.9. The lowest tips, 0.2 further down, are near 0.7.
        static Vector3 Hanging(float flag) => V(Half * (flag / Flags * 2 - 1), 1.12f - 0.22f * float.SinPi(flag / Flags), 0);
    }, 1)
    { Footprint = [Area.Circle(-1.5f, 0, 0.06f), Area.Circle(1.5f, 0, 0.06f)] };

    /// <summary>
    /// Radius without IsSolid reserves ground but blocks nobody, since Solids then falls back to
    /// the empty Footprint.
    /// </summary>
    public static readonly Prop Sunflowers = new(seed => Clump(3, 0.2f, seed, i => Sunflower(Vary(seed, i, 0.42f, 0.68f))))
    { Radius = 0.25f };

    /// <summary>
    /// Each tier is 0.34 high but starts only 0.19 above the last, so its foot is sunk in the one
    /// below.
    /// </summary>
    public static readonly Prop Haystack = new(seed => Join(
        Many(3, i => Lathe(Hex("#e8c054"), 9, (0.46f - i * 0.12f, 0), (0.4f - i * 0.14f, 0.22f), (0, 0.34f)).Lift(i * 0.19f)
            .Rough(0.02f, seed + i)),
        Timberwork.Post(0.02f, 0.9f, seed)).FromAbove(), 1)
    { Radius = 0.44f, IsSolid = true, OnMap = Hex("#e8c054") };

    /// <summary>Clover and daisies, so low that a building's floor covers them.</summary>
    public static readonly Prop Clover = new(seed => Many(26, i =>
    {
        // Every third plant is a daisy, 9 of the 26, white when i is even and pink when it is odd.
        var plant = i % 3 == 0
            ? Petals(i % 2 == 0 ? Color.White : Hex("#ffc4dc"), 5, 0.06f) + Disc(Hex("#ffc83c"), 0.02f, 4).Lift(0.004f)
            : Petals(Hex("#58a048").Shade(Vary(seed, i, 0.85f, 1.2f)), 3, 0.075f);
        // The square root spreads the plants evenly over the disc; without it they would crowd the
        // middle. Steps of 137.5 degrees keep them from lining up in spokes.
        return plant.Move(0, 0.012f, 0.62f * MathF.Sqrt(Vary(seed, i + 40, 0, 1))).TurnY(i * 137.5f);
    }), 4);

    public static readonly Prop Tulips = new(seed => Clump(5, 0.16f, seed, i => Join(
        Plants.Frond(Moss, Hex("#9ad458"), 0.17f, 0.06f, 30).TurnX(25),
        Spike(Moss, V(0, 0, 0), V(0, 0.2f, 0), 0.012f, 3),
        Lathe(TulipDyes[seed - 1], 4, (0.02f, 0.14f), (0.045f, 0.18f), (0.03f, 0.23f)).Glow(0.3f))
        .Scale(Vary(seed, i, 0.8f, 1.15f))).FromAbove().Sway(0.02f), 3);

    /// <summary>
    /// The noise depends on direction alone, so foot and top bulge together. The small shift is
    /// part of the mesh, which keeps a row of stones from looking ruled.
    /// </summary>
    public static readonly Prop SteppingStone = new(seed =>
        Lathe(Hex("#c8c0a4").Shade(Vary(seed, 0, 0.9f, 1.05f)), 7, (0.17f, 0), (0.14f, 0.025f)).FromAbove()
            .Warp(point => point + Noise.Offset(point.Flat().Direction(), seed).Flat() * 0.035f)
            .Scale(Vary(seed, 1, 0.7f, 1.15f)).Move(Vary(seed, 2, -0.06f, 0.06f), 0, Vary(seed, 3, -0.11f, 0.11f)), 9);

    /// <summary>
    /// The timbers follow the wall's slope, 0.72 at the foot and 0.66 at the top; if the wall's
    /// profile changes, they must too.
    /// </summary>
    public static readonly Prop WitchHut = new(_ => Join(
        Lathe(Hex("#d8c8a0"), 8, (0.72f, 0), (0.66f, 0.8f)).Rough(0.02f),
        Rod(Bark, V(0, 0, 0.72f), V(0, 0.8f, 0.66f), 0.04f).TurnY(22.5f).Around(8),
        Lathe(Hex("#6a4a98"), 9, (0.95f, 0.72f), (0.62f, 0.95f), (0.36f, 1.3f), (0.16f, 1.65f), (0, 1.95f)).Bend(0.35f, 0)
            .Rough(0.025f),
        Ring(Brass, 0.6f, 0.04f, 9).Lift(0.98f),
        Masonry.Arched(Bark, 0.36f, 0.6f, 0.08f).Move(0, 0, -0.66f),
        Masonry.Arched(Hex("#ffd27a"), 0.18f, 0.24f, 0.06f).Glow().Move(0, 0.32f, -0.64f).TurnY(45).Paired()), 1)
    { Radius = 0.76f, IsSolid = true, OnMap = Hex("#6a4a98") };

    /// <summary>
    /// Modelled about one unit in radius and scaled last, so the proportions hold at any size.
    /// </summary>
    internal static Shape Pumpkin(float radius) =>
        (Egg(Hex("#ee8a2c"), 0.5f, 0.75f, 0.6f, 5).Move(0, 0.7f, 0.42f).Around(6).DarkBase() +
            Cone(Moss, 0.18f, 0.55f, 4).Lift(1.25f)).FromAbove().Scale(radius);

    /// <summary>
    /// The head is tilted before it is lifted, which keeps it on the stalk. Swaying comes after
    /// joining, so that stalk, leaves and head move together.
    /// </summary>
    private static Shape Sunflower(float height) => Join(
        Rod(Moss, V(0, 0, 0), V(0, height, 0), 0.014f, sides: 3),
        Plants.Frond(Moss, Hex("#9ad458"), 0.2f, 0.12f, 40).TurnX(40).Around(3).Lift(height * 0.35f),
        (Petals(Hex("#ffcc2c"), 8, 0.14f) + Dome(Hex("#6a3c20"), 0.055f, 6).Scale(1, 0.5f, 1)).Glow(0.3f).TurnX(20).Lift(height))
        .Sway(0.03f);

    /// <summary>
    /// Petals narrow as their number grows: at the widest point, five are 0.56 across and eight
    /// 0.35, before scaling. Either way they leave gaps in the ring.
    /// </summary>
    private static Shape Petals(Color color, int count, float length) =>
        Polygon(color, V(0, 0, 0), V(-1.4f / count, 0, 0.65f), V(0, 0, 1), V(1.4f / count, 0, 0.65f)).Scale(length).Around(count);

    /// <summary>
    /// The row picks the crop, and any row from 2 on gives pumpkins. Here seed is the plant's place
    /// in its row, so the pumpkins differ within the one garden.
    /// </summary>
    private static Shape Crop(int row, int seed) => row switch
    {
        0 => Lump(Hex("#b4e07a"), 0.085f, 0, seed).Lift(0.06f) + Leaf(Hex("#5aa848"), 0.17f, 0.15f).TurnX(55).Around(5),
        1 => Cone(Hex("#f08a30"), 0.04f, 0.06f) + Leaf(Hex("#6cc04a"), 0.22f, 0.06f, 25).TurnX(12).Around(4).Sway(0.02f),
        _ => Pumpkin(Vary(1, seed, 0.1f, 0.16f)),
    };
}
