/*
 * Gives the mesh for an item's gathering spot, small or big. Of looks in the cache and on a miss
 * builds the shape, sets its least glow and inks it. Small spots come from SmallShapes; big ones
 * have their own shape in BigShapes or are grouped from three copies of the small one. The other
 * methods model single plants, rocks and ores, and are shared between items where only colours or
 * sizes differ.
 */
using System.Collections.Concurrent;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Fixtures;

/// <summary>What each item looks like where it grows or lies. A spot is turned at random, so none has a front.</summary>
public static class GatheringModels
{
    // Inked, larger than the plants about it and never quite in the dark: that is how a spot is told from scenery.
    private const float LineWidth = 0.02f;
    /// <summary>
    /// Applies to small spots only; Big sets its own sizes.
    /// </summary>
    private const float SmallScale = 1.2f;
    private const float LeastGlow = 0.22f;

    private static readonly Color Amber = Hex("#ffb12e");

    /// <summary>
    /// Holds functions, so a shape is built only when it is asked for. The keys must match the item
    /// names exactly: an unknown name makes Of throw KeyNotFoundException.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> SmallShapes = new()
    {
        ["Wood"] = Logs,
        ["Stone"] = () => Rubble(Hex("#c9cfdf")),
        ["Grass"] = Sheaf,
        ["Apple"] = AppleTree,
        ["Berries"] = () => Shrub(Hex("#2c7a52"), Hex("#7cd070"), 0.2f, Hex("#d848f0"), 0.05f, 11),
        ["Sap"] = () => WeepingTrunk(0.15f, 0.3f),
        ["Copper Ore"] = () => Vein(Hex("#8a8280"), Hex("#ff8c3a")),
        ["Iron Ore"] = () => Vein(Hex("#6a6878"), Hex("#f0a488")),
        ["Silver Ore"] = () => Vein(Hex("#566080"), Hex("#e6f1ff")),
        ["Obsidian Ore"] = () => Spires(Hex("#6b4638"), Hex("#30224e"), Hex("#9c68f4"), glow: 0.35f),
        ["Crystal"] = () => Spires(Hex("#5f6478"), Hex("#3fb6e8"), Hex("#d5fbff"), glow: 0.7f),
        ["Cactus"] = Cactus,
        ["Moss"] = MossCushion,
        ["Herbs"] = Herbs,
    };

    /// <summary>
    /// An item missing here is not an error, as Big then falls back to its small shape.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> BigShapes = new()
    {
        ["Wood"] = MarkedTree,
        ["Sap"] = () => WeepingTrunk(0.27f, 0.95f),
    };

    /// <summary>
    /// Callers asking for the same spot share one mesh. Under concurrent first calls the shape may
    /// be built twice, but one result is kept, so the shape methods must have no side effects.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Item, bool IsBig), Mesh> Meshes = new();

    /// <summary>
    /// Inking comes after scaling, so the line is equally wide on small and big spots.
    /// </summary>
    public static Mesh Of(string item, bool isBig) => Meshes.GetOrAdd((item, isBig), static spot =>
        (spot.IsBig ? Big(spot.Item) : SmallShapes[spot.Item]().Scale(SmallScale)).GlowAtLeast(LeastGlow).ToInkedMesh(LineWidth));

    private static Shape Big(string item)
    {
        if (BigShapes.TryGetValue(item, out var own)) return own();
        var one = SmallShapes[item]();
        // One large copy with two lesser ones on opposite sides. TurnY applies to the pair alone,
        // and sets it off the axes.
        return one.Scale(2.1f) + one.Scale(0.9f).Move(0, 0, 0.52f).Around(2).TurnY(35);
    }

    private static Shape Logs()
    {
        // The log runs along X, so faces whose normal points that way are its sawn ends. They must
        // be painted before the log is turned.
        var log = Rod(Hex("#b0743e"), V(-0.2f, 0, 0), V(0.2f, 0, 0), 0.066f)
            .Paint(Hex("#f4d498"), face => MathF.Abs(face.Normal.X) > 0.9f).Mottle(0.08f);
        var sprig = Leaf(Hex("#8fd14f"), 0.16f, 0.09f, 30).TurnX(35).Around(2).Move(0.1f, 0.22f, 0);
        // Lifting by 0.06, just under the radius of 0.066, sinks the lower logs slightly into the
        // ground.
        return log.Row(2, V(0.05f, 0, 0.15f)).Lift(0.06f) + log.TurnY(18).Lift(0.17f) + sprig;
    }

    private static Shape Rubble(Color stone) => Join(
        Clump(3, 0.2f, 3, i => Box(stone, 0.16f, 0.12f, 0.14f, 0.035f).Turn(i * 7, i * 40, 8).Lift(0.05f)),
        Box(stone.Shade(1.1f), 0.22f, 0.18f, 0.19f, 0.045f).Turn(10, 20, -8).Lift(0.13f)).Rough(0.012f);

    /// <summary>
    /// The ears reach down to about 0.29, over the stalk tips at 0.32, so no gap shows. Sway comes
    /// last and covers blades and stalks together.
    /// </summary>
    private static Shape Sheaf() => Join(
        Clump(8, 0.03f, 2, i => Blade(Hex("#58a830"), Hex("#d8f060"), Vary(2, i, 0.22f, 0.32f), 0.26f, 0.04f)),
        Clump(3, 0.04f, 4, _ => Join(
            Rod(Hex("#cfd060"), V(0, 0, 0), V(0, 0.32f, 0.06f), 0.012f, sides: 3),
            Egg(Hex("#ffd850"), 0.04f, 0.09f, 0.04f, 5).TurnX(18).Move(0, 0.38f, 0.08f)))).Sway(0.04f);

    /// <summary>A leaf that is thick enough to be inked.</summary>
    private static Shape Blade(Color root, Color tip, float height, float reach, float width) =>
        Tube(root, 3, (V(0, 0, 0), width * 0.6f), (V(0, height * 0.7f, reach * 0.4f), width), (V(0, height, reach), 0))
            .FadeTo(tip);

    /// <summary>
    /// The crown's centre ends up at 0.34 + 0.19 = 0.53 and its underside near 0.29, so the trunk's
    /// top at 0.4 is hidden inside.
    /// </summary>
    private static Shape AppleTree() =>
        Rod(Bark, V(0, 0, 0), V(0.02f, 0.4f, 0), 0.06f, 0.04f).DarkBase() +
        Shrub(Hex("#3f8a3c"), Hex("#8fd14f"), 0.24f, Hex("#f03830"), 0.058f, 8).Lift(0.34f);

    /// <summary>
    /// Fruit is lifted just past the surface and then swung down from the top by 20 to under 80
    /// degrees; with 8 fruits the last is at 72.5. The 137.5 degree steps keep neighbours apart.
    /// The fruit joins after FadeTo and so keeps its colour.
    /// </summary>
    private static Shape Shrub(Color dark, Color light, float radius, Color fruit, float fruitRadius, int count) => Join(
        (Lump(dark, radius, 1, 5) + Clump(3, radius * 1.05f, 2, i => Lump(dark, radius * 0.6f, 0, i).Lift(-radius * 0.35f)))
            .FadeTo(light).Mottle(),
        Many(count, i => Ball(fruit, fruitRadius, 5).Glow(0.4f).Lift(radius * 1.05f).Turn(20 + i * 60f / count, i * 137.5f, 0)))
        .Lift(radius * 0.8f).Sway(0.02f);

    /// <summary>
    /// The drops sit at z = radius, half sunk in the bark, between 45 and 80 percent of the height,
    /// so they fit both the stump and the tall trunk.
    /// </summary>
    private static Shape WeepingTrunk(float radius, float height) => Join(
        Lathe(Hex("#96643e"), 7, (radius * 1.5f, 0), (radius, height * 0.25f), (radius * 0.9f, height)).Rough(0.012f)
            .Topped(CutWood, 0.9f),
        Dome(Amber, radius * 0.65f, 6).Scale(1, 0.6f, 1).Lift(height).Glow(0.6f),
        Clump(4, 0, 6, i =>
            Egg(Amber, radius * 0.3f, height * 0.24f, radius * 0.3f, 5).Move(0, height * Vary(6, i, 0.45f, 0.8f), radius))
            .Glow(0.6f));

    /// <summary>
    /// The shards are tilted by 8 to 63 degrees between two lifts, so they fan out from a point at
    /// 0.07, inside the rock.
    /// </summary>
    private static Shape Vein(Color rock, Color metal) => Join(
        (Lump(rock, 0.21f, 0, 7).Scale(1.1f, 0.8f, 1).Lift(0.08f) + Lump(rock, 0.1f, 0, 8).Move(0.22f, 0.04f, 0.1f)).Rough(0.01f),
        Many(6, i => Shard(metal.Shade(0.8f), 0.055f, Vary(1, i, 0.14f, 0.2f), 4).FadeTo(metal).Mottle(0.12f, i).Glow(0.55f)
            .Lift(0.11f).Turn(8 + i * 11, i * 137.5f, 0).Lift(0.07f)));

    /// <summary>
    /// Only the shards fade and glow; the rock at their foot stays dull.
    /// </summary>
    private static Shape Spires(Color rock, Color root, Color tip, float glow) => Join(
        Lump(rock, 0.2f, 0, 9).Scale(1.15f, 0.45f, 1.15f).Rough(0.01f),
        (Shard(root, 0.085f, 0.44f) + Clump(4, 0.1f, 5, i => Shard(root, 0.055f, Vary(5, i, 0.22f, 0.32f)).TurnX(34)))
            .FadeTo(tip).Mottle(0.1f).Glow(glow));

    private static Shape Cactus()
    {
        var green = Hex("#54c06a");
        var arm = Horn(green, V(0, 0.18f, 0), V(0.22f, 0.16f, 0), V(0.2f, 0.38f, 0), 0.055f, 0.05f, segments: 3);
        var bloom = Ball(Hex("#ff6fa5"), 0.055f, 5).Glow(0.4f);
        // The arms start on the body's axis, which hides the joint. The second is turned by 170
        // degrees and lowered, so the two do not mirror each other.
        var body = Lathe(green, 7, (0.085f, 0), (0.105f, 0.38f), (0.06f, 0.5f)) + arm + arm.TurnY(170).Lift(-0.07f);
        // Blooms are added after the mottling and dark base, which would otherwise alter their
        // colour.
        return body.Mottle(0.1f).DarkBase() + bloom.Lift(0.52f) + bloom.Scale(0.8f).Move(0.2f, 0.41f, 0);
    }

    /// <summary>
    /// The rock's top is near 0.135, so the domes' bases at 0.08 are buried in it.
    /// </summary>
    private static Shape MossCushion() => Join(
        Lump(Hex("#7c8478"), 0.21f, 0, 4).Scale(1.2f, 0.5f, 1.1f).Lift(0.03f),
        Clump(4, 0.13f, 8, i => Dome(Hex("#68c23f"), Vary(8, i, 0.1f, 0.14f), 7).Lift(0.08f)).FadeTo(Hex("#dcff6c")).Glow(0.45f),
        Clump(4, 0.12f, 3, _ => Spike(Linen, V(0, 0.15f, 0), V(0, 0.3f, 0.02f), 0.01f, 3) +
            Ball(Amber, 0.026f, 4).Move(0, 0.3f, 0.02f).Glow()));

    /// <summary>
    /// The leaves reach further out than up, 0.27 against 0.13, which leaves the flower spikes of
    /// 0.26 to 0.36 in view.
    /// </summary>
    private static Shape Herbs() => Join(
        Clump(6, 0.02f, 2, _ => Blade(Hex("#2f9e7c"), Hex("#b0f8d0"), 0.13f, 0.27f, 0.07f)),
        Clump(3, 0.08f, 7, i => Shard(Hex("#b060f0"), 0.055f, 0.26f + i * 0.05f).FadeTo(Hex("#f4c8ff")).TurnX(14).Glow(0.6f)))
        .Sway(0.03f);

    /// <summary>Gold-leaved and banded in red by the woodcutter, unlike any tree of the scenery.</summary>
    private static Shape MarkedTree() => Join(
        Lathe(Bark.Shade(1.2f), 7, (0.26f, 0), (0.15f, 0.18f), (0.12f, 0.9f)).Rough(0.012f),
        Ring(Hex("#e2574c"), 0.15f, 0.04f, 7, 3).Lift(0.3f),
        (Lump(Hex("#d06c24"), 0.34f, 1, 2).Lift(1.22f) +
         Clump(4, 0.42f, 4, i => Lump(Hex("#d06c24"), 0.25f, 1, i).Lift(Vary(4, i, 0.88f, 1.02f))))
        .FadeTo(Hex("#ffc83c")).Mottle(0.09f).Sway(0.04f));
}
