/*
 * Assembles building parts from the primitive shapes of the kit. Repeated pieces come from Many,
 * and Vary, fed with their indices, gives them differing sizes and shades. The results are plain
 * shapes that a building joins to its own; BuildingModel adds Scaffold to the footing while a
 * building is unfinished. AddLamp alone works on a scene object instead.
 */
using Bowstead.Content.Models.Props;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Buildings;

/// <summary>The floors, roofs and scaffolding that the buildings share.</summary>
internal static class Carpentry
{
    public static readonly Color Cobble = Hex("#b4ada6");
    public static readonly Color Steel = Hex("#8793ad");
    public static readonly Color Ember = Hex("#ff7a24");
    public static readonly Color Candlelight = Hex("#ffd27a");

    private static readonly Color Earth = Hex("#a98456");

    /// <summary>
    /// The pairs are radius and height: 0.72 at the ground, narrowing to 0.66 at the top.
    /// </summary>
    public static Shape TroddenEarth() => Lathe(Earth, 11, (0.72f, 0), (0.66f, 0.03f)).Mottle(0.03f);

    /// <summary>
    /// One stone in the middle, then rings of 6 and 12. The outer ring reaches 0.5 + 0.135 = 0.635,
    /// just inside the earth's top radius of 0.66.
    /// </summary>
    public static Shape Cobbles() => TroddenEarth() + Setts(1, 0) + Setts(6, 0.25f) + Setts(12, 0.5f);

    /// <summary>
    /// Planks 0.175 deep are set 0.185 apart, which leaves narrow gaps. Subtracting 2.5 centres the
    /// six, with z running from -0.4625 to 0.4625.
    /// </summary>
    public static Shape Deck() => Many(6, i =>
        Block(Timber.Shade(Vary(3, i, 0.9f, 1.15f)), Vary(4, i, 1.1f, 1.24f), 0.05f, 0.175f, 0.012f)
            .Move(0, 0, (i - 2.5f) * 0.185f));

    /// <summary>A round wall of single stones, open in the middle.</summary>
    public static Shape Drum(Color stone, float radius, int courses, float narrowing = 0)
    {
        const float Course = 0.11f;
        const int Stones = 10;
        return Many(courses, course => Many(Stones, i =>
        {
            // Each course draws in by narrowing: a radius of 0.5 with 0.02 gives 0.46 at course 2.
            var reach = radius - course * narrowing;
            // A tenth of a circle is about 0.63 of its radius, so a width of 0.66 closes the ring
            // with a slight overlap. Change it along with Stones. Half a step per course, 18
            // degrees, keeps the joints from lining up.
            return Block(stone.Shade(Vary(course, i, 0.84f, 1.1f)), reach * 0.66f, Course, 0.13f, 0.018f).FromAbove()
                .Move(0, course * Course, reach - 0.05f).TurnY(360f * (i + course * 0.5f) / Stones);
        }));
    }

    /// <summary>Two slopes of overlapping shingles, with the ridge along z and the eaves at height 0.</summary>
    public static Shape Roof(Color color, float halfWidth, float height, float length, int rows = 3)
    {
        const int Shingles = 5;
        var pitch = float.RadiansToDegrees(MathF.Atan2(height, halfWidth));
        // The slope's length shared among the rows: half width 0.6 and height 0.8 give a slope of
        // 1, or 0.333 for each of three rows.
        var run = new Vector2(halfWidth, height).Length() / rows;
        // Shingles are at least 1.15 times as long as a row, so they overlap, and the 9 degree
        // tilt lifts one end over its neighbour.
        var slope = Many(rows, row => Many(Shingles, i =>
            Box(color.Shade(Vary(row, i, 0.86f, 1.1f)), run * Vary(i, row, 1.15f, 1.35f), 0.04f, length / Shingles, 0.01f)
                .TurnZ(9)
                .Move((row + 0.5f) * run, 0.02f, (i - (Shingles - 1) / 2f) * length / Shingles)));
        var ridge = Rod(color.Shade(0.7f), V(0, 0.03f, -length * 0.53f), V(0, 0.03f, length * 0.53f), 0.04f);
        // The slope was laid flat, outward from the ridge at x = 0. Tipping it by the pitch drops
        // its far end by exactly height, so the final lift brings the eaves to 0. Pairing must
        // follow the tip to mirror the finished slope.
        return (slope.TurnZ(-pitch).Paired() + ridge).Lift(height);
    }

    /// <summary>
    /// Fills the end of a Roof of the same half width and height, with its base at the eaves.
    /// </summary>
    public static Shape Gable(Color color, float halfWidth, float height, float depth) =>
        Extrude(color, depth, (-halfWidth, 0), (halfWidth, 0), (0, height));

    /// <summary>A lit window that faces -z.</summary>
    public static Shape Window(float width, float height) =>
        Masonry.Arched(Bark, width + 0.05f, height + 0.05f, 0.04f)
            .Lift(-0.025f) + Masonry.Arched(Candlelight, width, height, 0.05f).Glow(0.9f) +
        Block(Bark, 0.015f, height, 0.06f, 0) + Box(Bark, width, 0.015f, 0.06f, 0).Lift(height / 2);

    /// <summary>
    /// The panel is deeper than its frame, 0.06 against 0.04, so it stands out instead of being
    /// buried. The knob is on the -z side.
    /// </summary>
    public static Shape Door(Color color, float width, float height) =>
        Masonry.Arched(Bark, width + 0.06f, height + 0.03f, 0.04f) + Masonry.Arched(color, width, height, 0.06f) +
        Ball(Brass, 0.022f, 5).Move(width * 0.28f, height * 0.45f, -0.04f);

    /// <summary>
    /// The profile swells to 0.125, pinches to 0.035 at the tied neck and flares again above it.
    /// </summary>
    public static Shape Sack(Color cloth) =>
        Lathe(cloth, 7, (0.08f, 0), (0.125f, 0.06f), (0.11f, 0.15f), (0.035f, 0.21f), (0.07f, 0.26f)).Rough(0.008f);

    public static Shape Ingot(Color metal) => Block(metal, 0.15f, 0.05f, 0.075f, 0.012f).Taper(0.8f);

    /// <summary>Poles, a plank, a ladder and the heaps that are still to be built in.</summary>
    public static Shape Scaffold()
    {
        const float Corner = 0.46f;
        // Only 0 and 3 divide by 3, so those two neighbouring poles rise to 1 and the others to
        // 0.7.
        var poles =
            Many(4, i => Rod(CutWood, V(Corner, 0, Corner), V(Corner, i % 3 == 0 ? 1 : 0.7f, Corner), 0.024f, sides: 5)
                .TurnY(i * 90));
        // Turns of -90, 0 and 90 degrees rail three sides and leave the front, toward -z, open.
        var rails = Many(3, side => (Rod(CutWood.Shade(0.9f), V(-0.56f, 0.6f, Corner), V(0.56f, 0.6f, Corner), 0.018f, sides: 4) +
            Rod(CutWood.Shade(0.8f), V(-Corner, 0.1f, Corner), V(Corner, 0.58f, Corner), 0.014f, sides: 4) +
            Ball(Linen, 0.038f, 5).Move(Corner, 0.6f, Corner).Paired()).TurnY(side * 90 - 90));
        var ladder = Rod(Timber, V(0.08f, 0, 0), V(0.08f, 0.78f, 0), 0.014f, sides: 4).Paired() +
            Box(Timber, 0.18f, 0.02f, 0.02f, 0).Row(5, V(0, 0.14f, 0)).Lift(0.4f);
        // The sine makes the string sag: the outer flags hang at about 0.935 and the middle one at
        // 0.9.
        var bunting =
            Many(5, i => Extrude(i % 2 == 0 ? Hex("#e2574c") : Linen, 0.006f, (-0.06f, 0), (0.06f, 0), (0, -0.13f)).Flutter(0.04f)
            .Move((i - 2) * 0.17f, 0.95f - 0.05f * float.SinPi((i + 0.5f) / 5), Corner));
        // The plank at 0.63 lies just above the rails at 0.6, so move both heights together.
        return Join(
            poles,
            rails,
            bunting,
            Box(Timber, 1.15f, 0.025f, 0.17f, 0).Move(0, 0.63f, 0.37f),
            ladder.Turn(14, -90, 0).Move(0.66f, 0, 0.1f),
            Many(3, i => Block(CutWood.Shade(0.85f + i * 0.07f), 0.5f, 0.03f, 0.1f, 0).TurnY(i * 11 - 4)
                .Move(-0.3f, 0.04f + i * 0.03f, -0.58f)),
            Clump(3, 0.08f, 2, i => Lump(Granite, 0.07f, 0, i).Lift(0.07f)).Move(0.36f, 0, -0.56f));
    }

    public static void AddLamp(this SceneObject foot, Color color, Vector3 at, float flicker = 0) =>
        foot.AddChild("Lamp", at).Add(new Lamp { Color = color, Range = 1.8f, Strength = 0.7f, Flicker = flicker });

    /// <summary>
    /// The first turn spins a stone on its own spot; the one after the move carries it round the
    /// ring, 60 degrees apart for six. Swapping the move and the last turn would pile the stones up
    /// in one place.
    /// </summary>
    private static Shape Setts(int count, float radius) => Many(count, i =>
        Lathe(Cobble.Shade(Vary(count, i, 0.85f, 1.08f)), 5, (0.135f, 0.02f), (0.115f, 0.05f)).FromAbove().TurnY(i * 50)
            .Move(0, 0, radius).TurnY(360f * i / count));
}
