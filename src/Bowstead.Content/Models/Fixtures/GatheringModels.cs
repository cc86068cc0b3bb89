using System.Collections.Concurrent;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>What each item looks like where it grows or lies. A spot is turned at random, so none has a front.</summary>
public static class GatheringModels
{
    private static readonly Color LeafDark = Hex("#3f8a3c");
    private static readonly Color LeafLight = Hex("#8fd14f");
    private static readonly Color Amber = Hex("#ffb12e");

    private static readonly Dictionary<string, Func<Shape>> SmallShapes = new()
    {
        ["Wood"] = Logs,
        ["Stone"] = () => Rubble(Hex("#c3c6d1")),
        ["Grass"] = TallGrass,
        ["Apple"] = AppleTree,
        ["Berries"] = () => Shrub(Hex("#2c6e52"), Hex("#58a86a"), 0.22f, Hex("#c43be0"), 0.035f, 14),
        ["Sap"] = () => WeepingTrunk(0.15f, 0.36f),
        ["Copper Ore"] = () => Vein(Hex("#77706c"), Hex("#f08a3e")),
        ["Iron Ore"] = () => Vein(Hex("#555361"), Hex("#d9886f")),
        ["Silver Ore"] = () => Vein(Hex("#4d5468"), Hex("#e6f1ff")),
        ["Obsidian Ore"] = () => Spires(Hex("#6b4638"), Hex("#251c3a"), Hex("#8457d6"), glow: 0.25f),
        ["Crystal"] = () => Spires(Hex("#5f6478"), Hex("#3fb6e8"), Hex("#d5fbff"), glow: 0.7f),
        ["Cactus"] = Cactus,
        ["Moss"] = MossCushion,
        ["Herbs"] = Herbs,
    };

    private static readonly Dictionary<string, Func<Shape>> BigShapes = new()
    {
        ["Wood"] = MarkedTree,
        ["Sap"] = () => WeepingTrunk(0.27f, 0.95f),
    };

    private static readonly ConcurrentDictionary<(string Item, bool IsBig), Mesh> Meshes = new();

    public static Mesh Of(string item, bool isBig) =>
        Meshes.GetOrAdd((item, isBig), static spot => (spot.IsBig ? Big(spot.Item) : SmallShapes[spot.Item]()).FromAbove().ToMesh());

    private static Shape Big(string item)
    {
        if (BigShapes.TryGetValue(item, out var own)) return own();
        var one = SmallShapes[item]();
        return one.Scale(2.1f) + one.Scale(0.9f).Move(0, 0, 0.52f).Around(2).TurnY(35);
    }

    private static Shape Logs()
    {
        var log = Rod(Hex("#94623a"), V(-0.2f, 0, 0), V(0.2f, 0, 0), 0.062f).Paint(CutWood, face => MathF.Abs(face.Normal.X) > 0.9f).Mottle();
        var band = Ring(Linen, 0.125f, 0.014f, 7, 3).TurnZ(90).Lift(0.09f);
        return log.Row(2, V(0, 0, 0.125f)).Lift(0.06f) + log.TurnY(6).Lift(0.165f) + band + Leaf(LeafLight, 0.14f, 0.07f, 0.05f).Move(0.12f, 0.2f, 0);
    }

    private static Shape Rubble(Color stone) =>
        (Clump(4, 0.17f, 3, i => Box(stone, 0.15f, 0.11f, 0.13f, 0.035f).Turn(i * 7, i * 40, 8).Lift(0.05f)) +
         Box(stone.Shade(1.12f), 0.2f, 0.15f, 0.17f, 0.045f).Turn(10, 20, -8).Lift(0.15f)).Rough(0.012f);

    private static Shape TallGrass() =>
        (Clump(9, 0.07f, 2, i => Leaf(Hex("#79b532"), Vary(2, i, 0.36f, 0.5f), 0.07f, 0.16f).FadeTo(Hex("#f4ee7a"))) +
         Clump(3, 0.05f, 4, _ => Rod(Hex("#cfd060"), V(0, 0, 0), V(0, 0.46f, 0.06f), 0.008f, sides: 3) +
                                 Egg(Hex("#ffe27a"), 0.028f, 0.07f, 0.028f, 4).Move(0, 0.51f, 0.07f))).Sway(0.06f);

    private static Shape AppleTree() =>
        Rod(Bark, V(0, 0, 0), V(0.02f, 0.36f, 0), 0.05f, 0.035f).DarkBase() +
        Shrub(LeafDark, LeafLight, 0.25f, Hex("#ee3b33"), 0.052f, 8).Lift(0.3f);

    private static Shape Shrub(Color dark, Color light, float radius, Color fruit, float fruitRadius, int count) =>
        (Lump(dark, radius, 1, 5).FadeTo(light).Mottle() +
         Many(count, i => Ball(fruit, fruitRadius, 5).Glow(0.25f).Lift(radius).Turn(25 + i * 65f / count, i * 137.5f, 0)))
        .Lift(radius * 0.8f).Sway(0.02f);

    private static Shape WeepingTrunk(float radius, float height) =>
        Lathe(Hex("#7a5136"), 7, (radius * 1.5f, 0), (radius, height * 0.25f), (radius * 0.9f, height)).Rough(0.012f).Topped(CutWood, 0.9f) +
        Dome(Amber, radius * 0.6f, 6).Scale(1, 0.45f, 1).Lift(height).Glow(0.6f) +
        Clump(4, 0, 6, i => Egg(Amber, radius * 0.26f, height * 0.2f, radius * 0.26f, 5).Move(0, height * Vary(6, i, 0.45f, 0.8f), radius).Glow(0.6f));

    private static Shape Vein(Color rock, Color metal) =>
        (Lump(rock, 0.22f, 0, 7).Scale(1.1f, 0.9f, 1).Lift(0.11f) + Lump(rock, 0.11f, 0, 8).Move(0.22f, 0.05f, 0.1f)).Rough(0.01f) +
        Many(7, i => Box(metal, 0.095f, 0.085f, 0.075f, 0.02f).Turn(i * 31, i * 53, 0).Mottle(0.1f, i).Glow(0.35f)
            .Lift(0.19f).Turn(10 + i * 10, i * 137.5f, 0).Lift(0.1f));

    private static Shape Spires(Color rock, Color root, Color tip, float glow) =>
        Lump(rock, 0.2f, 0, 9).Scale(1.15f, 0.45f, 1.15f).Rough(0.01f) +
        (Shard(root, 0.085f, 0.48f) + Clump(4, 0.1f, 5, i => Shard(root, 0.055f, Vary(5, i, 0.22f, 0.34f)).TurnX(28))).FadeTo(tip).Mottle(0.1f).Glow(glow);

    private static Shape Cactus()
    {
        var green = Hex("#4fae62");
        var arm = Horn(green, V(0, 0.2f, 0), V(0.2f, 0.18f, 0), V(0.19f, 0.42f, 0), 0.05f, 0.045f);
        var bloom = Ball(Hex("#ff6fa5"), 0.05f, 5).Glow(0.3f);
        return (Lathe(green, 7, (0.085f, 0), (0.1f, 0.42f), (0.06f, 0.55f)) + arm + arm.TurnY(170).Lift(-0.07f)).Mottle(0.1f).DarkBase() +
               bloom.Lift(0.57f) + bloom.Scale(0.8f).Move(0.19f, 0.45f, 0);
    }

    private static Shape MossCushion() =>
        Lump(Hex("#5c6155"), 0.19f, 0, 4).Scale(1.2f, 0.6f, 1).Lift(0.04f) +
        Clump(5, 0.14f, 8, i => Lump(Hex("#68c23f"), Vary(8, i, 0.09f, 0.13f), 0, i).Lift(0.11f)).FadeTo(Hex("#c6f75e")).Glow(0.25f) +
        Clump(4, 0.12f, 3, _ => Rod(Linen, V(0, 0.15f, 0), V(0, 0.31f, 0.02f), 0.006f, sides: 3) + Ball(Amber, 0.02f, 4).Move(0, 0.32f, 0.02f).Glow());

    private static Shape Herbs() =>
        (Clump(7, 0.03f, 2, _ => Leaf(Hex("#2f9e7c"), 0.27f, 0.11f, 0.2f).FadeTo(Hex("#9af0c0"))) +
         Clump(3, 0.07f, 7, i => Rod(LeafDark, V(0, 0, 0), V(0, 0.3f, 0.04f), 0.008f, sides: 3) +
                                 Shard(Hex("#d7a2ff"), 0.04f, 0.13f).Move(0, 0.26f + i * 0.03f, 0.04f).Glow(0.6f))).Sway(0.04f);

    /// <summary>The woodcutter's red band tells it from the trees of the scenery.</summary>
    private static Shape MarkedTree() =>
        Lathe(Bark, 7, (0.26f, 0), (0.15f, 0.18f), (0.12f, 0.85f)).Rough(0.012f) + Ring(Hex("#e2574c"), 0.15f, 0.035f, 7, 3).Lift(0.34f) +
        (Lump(Hex("#c9772b"), 0.42f, 1, 2).Lift(1.15f) + Clump(3, 0.3f, 4, i => Lump(Hex("#c9772b"), 0.27f, 1, i).Lift(0.92f)))
        .FadeTo(Hex("#ffd34f")).Mottle().Sway(0.04f);
}
