using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>The landmarks of Home.</summary>
public static class Homestead
{
    private static readonly Color Soil = Hex("#6b4830");

    public static readonly Prop GreatOak = new(_ =>
    {
        var limbs = Clump(5, 0, 2, i => Horn(Bark, V(0, 0.7f, 0), V(0, 1.05f, 0.6f), V(0, 1.5f, 1.1f), 0.22f, 0.09f, 6));
        var crowns = Clump(6, 0.3f, 2, i => Trees.Crown(Hex("#3f8a34"), Hex("#a8d84a"), 0.6f, i).Move(0, 1.62f, 0.85f)) +
            Trees.Crown(Hex("#4a9636"), Hex("#b8e054"), 0.8f, 9).Lift(1.95f);
        var swing = Rod(CutWood, V(0, 0.25f, 0), V(0, 1.4f, 0), 0.01f, sides: 3).Row(2, V(0.3f, 0, 0)) +
            Block(Timber, 0.42f, 0.035f, 0.16f).Lift(0.23f);
        var hollow = Egg(Hollow, 0.15f, 0.22f, 0.08f).Move(0, 0.55f, -0.43f) +
            Ring(Bark, 0.17f, 0.045f, 8).Scale(1, 1, 1.35f).TurnX(90).Move(0, 0.55f, -0.47f);
        var lantern = Timberwork.Lantern(Firelight) + Cylinder(Iron, 0.008f, 0.6f, 3).Lift(0.25f);
        return Join(Trees.Trunk(Bark.Shade(1.25f), 0.46f, 1.3f, 2), limbs.Rough(0.02f), crowns, hollow,
            swing.Flutter(0.08f).Move(1.15f, 0, -0.75f), lantern.Move(-0.95f, 0.8f, -0.85f));
    }, 1)
    { Radius = 0.68f, IsSolid = true, OnMap = Hex("#6cb53e"), Light = new(V(-0.95f, 0.9f, -0.85f), Firelight, 2.2f) };

    public static readonly Prop Garden = new(_ => Many(3, row =>
        (Block(Soil, 1.9f, 0.08f, 0.4f, 0.04f).Mottle() + Many(5, i => Crop(row, i).Move(i * 0.36f - 0.72f, 0.07f, 0)))
            .Move(0, 0, row * 0.48f - 0.48f)), 1)
    { Footprint = [Area.Rectangle(0, 0, 1.8f, 1.3f)], OnMap = Soil };

    public static readonly Prop Scarecrow = new(_ => Join(
        Timberwork.Post(0.025f, 0.7f, 1),
        Rod(Hex("#c8683c"), V(-0.27f, 0.6f, 0), V(0.27f, 0.62f, 0), 0.045f),
        Spike(Hex("#e8c860"), V(0.25f, 0.61f, 0), V(0.4f, 0.57f, 0), 0.04f).Paired(),
        Lathe(Hex("#c8683c"), 6, (0.15f, 0.28f), (0.09f, 0.66f)).Rough(0.02f),
        Ball(Linen, 0.1f).Lift(0.75f),
        Lathe(Hex("#d8b050"), 8, (0.2f, 0), (0.09f, 0.04f), (0.05f, 0.15f)).TurnX(18).Lift(0.81f)), 1)
    { Radius = 0.14f, IsSolid = true };

    public static readonly Prop Beehive = new(_ => Timberwork.Post(0.2f, 0.16f, 1) +
        Many(5, i => Ring(Hex("#e2b654"), 0.14f * MathF.Sqrt(1 - i * i / 17f), 0.045f, 8).Lift(0.2f + i * 0.065f)).Mottle()
        .DarkBase() +
        Ball(Hollow, 0.04f, 5).Move(0, 0.23f, -0.16f), 1)
    { Radius = 0.22f, IsSolid = true };

    public static readonly Prop WashingLine = new(_ =>
    {
        Color[] cloths = [Linen, Hex("#e8a04c"), Hex("#9fd0e8")];
        return Timberwork.Post(0.03f, 0.85f, 1).Move(0.85f, 0, 0).Paired() +
            Rod(CutWood, V(-0.85f, 0.8f, 0), V(0.85f, 0.8f, 0), 0.008f, sides: 3) +
            Many(3, i => Sheet(cloths[i], 3, 2, (across, down) =>
                V(i * 0.5f - 0.7f + across * 0.4f, 0.8f - down * (0.45f - i * 0.07f),
                    -down * (0.1f + 0.04f * float.CosPi(across * 3)))).Flutter(0.09f));
    }, 1)
    { Footprint = [Area.Strip(new(-0.85f, 0), new(0.85f, 0), 0.14f)] };

    public static readonly Prop WitchHut = new(_ => Join(
        Lathe(Hex("#d8c8a0"), 8, (0.72f, 0), (0.66f, 0.8f)).Rough(0.02f),
        Rod(Bark, V(0, 0, 0.72f), V(0, 0.8f, 0.66f), 0.04f).TurnY(22.5f).Around(8),
        Lathe(Hex("#6a4a98"), 9, (0.95f, 0.72f), (0.62f, 0.95f), (0.36f, 1.3f), (0.16f, 1.65f), (0, 1.95f)).Bend(0.35f, 0)
            .Rough(0.025f),
        Ring(Brass, 0.6f, 0.04f, 9).Lift(0.98f),
        Masonry.Arched(Bark, 0.36f, 0.6f, 0.08f).Move(0, 0, -0.66f),
        Masonry.Arched(Hex("#ffd27a"), 0.18f, 0.24f, 0.06f).Glow().Move(0, 0.32f, -0.64f).TurnY(45).Paired()), 1)
    { Radius = 0.76f, IsSolid = true, OnMap = Hex("#6a4a98") };

    internal static Shape Pumpkin(float radius) =>
        (Egg(Hex("#ee8a2c"), 0.5f, 0.75f, 0.6f, 5).Move(0, 0.7f, 0.42f).Around(6).DarkBase() +
            Cone(Moss, 0.18f, 0.55f, 4).Lift(1.25f)).FromAbove().Scale(radius);

    private static Shape Crop(int row, int seed) => row switch
    {
        0 => Lump(Hex("#b4e07a"), 0.085f, 0, seed).Lift(0.06f) + Leaf(Hex("#5aa848"), 0.17f, 0.15f).TurnX(55).Around(5),
        1 => Cone(Hex("#f08a30"), 0.04f, 0.06f) + Leaf(Hex("#6cc04a"), 0.22f, 0.06f, 25).TurnX(12).Around(4).Sway(0.02f),
        _ => Pumpkin(Vary(1, seed, 0.1f, 0.16f)),
    };
}
