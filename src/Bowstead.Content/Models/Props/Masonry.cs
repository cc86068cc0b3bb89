/*
 * Models stonework, whole and ruined, as functions that take colours as hex strings and return a
 * Prop, whose lambda builds the Shape for each seed when the meshes are first read. Bricks lays
 * the courses for RuinedWall here and for the walls in Halls, asking an optional callback which
 * blocks to leave out. Pillar is the common base of the columns and the archway, and Rune, built
 * from Stroke, supplies the script on stones, obelisks and floor circles. The shapes return
 * standing on the ground or lying flat at the origin, and the caller turns and moves them.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Models.Props;

/// <summary>What is built of stone, whole or in ruins.</summary>
public static class Masonry
{
    /// <summary>
    /// The callback leaves a notch in the wall. With an offset of 0, courses below 1.5 stand in the
    /// middle, which is two, and more toward the ends; the seed shifts the notch sideways. Courses
    /// 0 and 1 stand everywhere, so the wall is never cut through. The 1.8 in the callback must
    /// equal the length.
    /// </summary>
    public static Prop RuinedWall(string stone, string top) => new(seed =>
        Bricks(Hex(stone), 1.8f, 5, 0.3f, seed, (x, course) =>
            course < 1.5f + 3.5f * MathF.Abs(x / 1.8f + Vary(seed, 0, -0.5f, 0.5f)))
            .Paint(Hex(top), face => face.Normal.Y > 0.9f && Noise.Rolling(face.Centre.FromAbove(), 0.4f, seed) > 0).DarkBase())
    { Footprint = [Area.Rectangle(0, 0, 1.8f, 0.32f)], OnMap = Hex(stone) };

    public static Prop Column(string stone, float height) => new(seed => Pillar(Hex(stone), height, seed) +
        Block(Hex(stone), 0.46f, 0.12f, 0.46f, 0.03f).Lift(height), 1)
    { Radius = 0.27f, IsSolid = true, OnMap = Hex(stone) };

    /// <summary>
    /// Seeds 1, 2 and 3 give stumps 0.45, 0.65 and 0.85 high. The fallen drum is tipped nearly onto
    /// its side, and its heading also follows the seed.
    /// </summary>
    public static Prop BrokenColumn(string stone) =>
        new(seed => Pillar(Hex(stone), 0.25f + seed * 0.2f, seed).Jitter(0.02f, seed) +
        Cylinder(Hex(stone), 0.16f, 0.22f).Turn(80, seed * 70, 0).Move(0.33f, 0.12f, -0.15f).Rough(0.015f))
        { Radius = 0.3f, IsSolid = true, OnMap = Hex(stone) };

    /// <summary>Wide enough to walk through.</summary>
    public static Prop Archway(string stone) => new(seed => Pillar(Hex(stone), 0.95f, seed).Move(1, 0, 0).Paired() +
        Many(9, i => Box(Hex(stone), 0.36f, i == 4 ? 0.38f : 0.27f, 0.36f, 0.035f).Lift(1).TurnZ((i - 4) * 20)).Scale(1, 0.7f, 1)
        .Lift(0.92f).Mottle(0.08f), 1)
    { Footprint = [Area.Circle(-1, 0, 0.26f), Area.Circle(1, 0, 0.26f)], OnMap = Hex(stone) };

    /// <summary>
    /// A rune is built lying flat; 87 degrees instead of 90 lets it lean with the tapered face.
    /// Stone and rune then tilt together, by up to 6 degrees. That would raise one edge of the foot
    /// by about 0.026, so the whole is sunk by 0.03.
    /// </summary>
    public static Prop StandingStone(string stone, string rune) => new(seed =>
        (Block(Hex(stone), 0.5f, 1.05f, 0.3f, 0.07f).Taper(0.65f).Rough(0.025f, seed) +
            Rune(Hex(rune), seed).Scale(0.32f).TurnX(-87).Move(0, 0.58f, -0.16f))
        .TurnZ(Vary(seed, 0, -6, 6)).Lift(-0.03f), 4)
    { Radius = 0.26f, IsSolid = true, OnMap = Hex(stone) };

    /// <summary>
    /// The glow is applied to the cap and the runes but not to the stone. Each higher rune is set
    /// back by 0.016 to follow the narrowing shaft.
    /// </summary>
    public static Prop Obelisk(string stone, string trim, float glow = 0) => new(seed =>
        (Block(Hex(stone), 0.66f, 0.14f, 0.66f) + Block(Hex(stone), 0.5f, 0.3f, 0.5f, 0.03f) +
            Lathe(Hex(stone), 4, (0.27f, 0.3f), (0.18f, 1.35f))).Rough(0.006f) +
        (Cone(Hex(trim), 0.19f, 0.24f, 4).Lift(1.35f) +
         Many(3, i => Rune(Hex(trim), seed + i).Scale(0.17f).TurnX(-86).Move(0, 0.52f + i * 0.27f, -0.185f + i * 0.016f)))
         .Glow(glow))
    { Radius = 0.36f, IsSolid = true, OnMap = Hex(stone) };

    /// <summary>A hooded figure that leans on a sword.</summary>
    public static Prop Statue(string stone, bool winged = false) => new(_ =>
    {
        var color = Hex(stone);
        // Four feathers, from 0.62 down to 0.38 long, fan out in steps of 24 degrees, and Paired
        // mirrors them. They are built even for a wingless statue and then left out of the join.
        var wings = Many(4, i => Leaf(color, 0.62f - i * 0.08f, 0.17f).TurnZ(-22 - i * 24)).Move(0.06f, 0.85f, 0.13f).Paired();
        // Both plinth blocks start at the ground, so the upper one ends at 0.32, where the robe
        // and the sword begin. The sword's outline is one half, drawn from x = 0, and Paired
        // completes it.
        return Join(
            Block(color.Shade(0.85f), 0.66f, 0.1f, 0.66f),
            Block(color.Shade(0.85f), 0.52f, 0.32f, 0.52f, 0.03f),
            Lathe(color, 7, (0.22f, 0.32f), (0.14f, 0.72f), (0.19f, 0.92f), (0.07f, 1.02f)),
            Lathe(color, 7, (0.09f, 0.98f), (0.145f, 1.1f), (0.1f, 1.23f), (0, 1.3f)),
            Egg(color.Shade(0.4f), 0.08f, 0.085f, 0.05f, 6).Move(0, 1.11f, -0.1f),
            Horn(color, V(0.18f, 0.92f, 0), V(0.24f, 0.74f, -0.12f), V(0.02f, 0.8f, -0.24f), 0.06f, 0.04f).Paired(),
            Extrude(color.Shade(1.15f), 0.03f, (0, 0.32f), (0.04f, 0.4f), (0.04f, 0.7f), (0.13f, 0.7f), (0.13f, 0.74f),
                (0, 0.76f)).Paired().Move(0, 0, -0.25f),
            winged ? wings : Shape.Empty).Mottle(0.04f).DarkBase(0.2f);
    }, 1)
    { Radius = 0.38f, IsSolid = true, OnMap = Hex(stone) };

    /// <summary>A circle of glowing script on the floor, one unit in radius.</summary>
    public static Prop RuneCircle(string color) => new(_ => Join(
        Band(Hex(color), 0.985f, 1, 40),
        Band(Hex(color), 0.79f, 0.8f, 40),
        Band(Hex(color), 0.2f, 0.21f, 24),
        Many(20, i => Rune(Hex(color), i).Scale(0.12f).Move(0, 0, 0.893f).TurnY(i * 18)),
        Band(Hex(color), 0.325f, 0.335f, 16, 250).TurnY(180).Move(0, 0, 0.585f).Around(6),
        Disc(Hex(color), 0.035f, 4).TurnY(45).Move(0, 0, 0.66f).Around(6)).Lift(0.024f).Glow(0.7f), 1);

    /// <summary>A door or window with a round head, standing on the origin.</summary>
    internal static Shape Arched(Color color, float width, float height, float depth) => Extrude(color, depth,
        [(-width / 2, 0), (width / 2, 0), .. Enumerable.Range(0, 6).Select(i =>
            (float.CosPi(i / 5f) * width / 2, height - width / 2 + float.SinPi(i / 5f) * width / 2))]);

    /// <summary>
    /// Staggered courses of blocks along x; <paramref name="stands"/> is asked about each by its x and its course.
    /// </summary>
    internal static Shape Bricks(Color stone, float length, int courses, float depth, int seed, Func<float, int,
        bool>? stands = null)
    {
        // Wall in Halls relies on this value for its own height.
        const float Course = 0.2f;
        // Rounds to whole bricks, then stretches them to fill the length exactly: 1 gives three of
        // 0.333. The length must be above 0.18, or there would be none.
        var perCourse = (int)MathF.Round(length / 0.36f);
        var step = length / perCourse;
        // Odd courses get one more brick, because their shift by half a step leaves a half brick
        // at each end.
        return Many(courses, course => Many(perCourse + course % 2, i =>
        {
            // Clamping cuts the end bricks. For length 1.8 the step is 0.36; in course 1, brick 0
            // would start at -0.18 but is cut to 0, so it runs from -0.9 to -0.72 once centred.
            var left = MathF.Max((i - course % 2 * 0.5f) * step, 0) - length / 2;
            var right = MathF.Min((i + 1 - course % 2 * 0.5f) * step, length) - length / 2;
            // Without a callback the comparison is null == false, which is not true, so the brick
            // stays.
            if (stands?.Invoke((left + right) / 2, course) == false) return Shape.Empty;
            // Distinct for every brick as long as a course has no more than 20.
            var index = course * 20 + i;
            return Block(stone.Shade(Vary(seed, index, 0.86f, 1.08f)), right - left - 0.012f, Course - 0.012f,
                depth + Vary(seed, index + 7, -0.03f, 0.03f), 0)
                .FromAbove().Move((left + right) / 2, course * Course, 0);
        }));
    }

    /// <summary>A letter of an unknown script, one unit tall, lying flat.</summary>
    internal static Shape Rune(Color color, int seed) => (Stroke(color, V(0, 0, -0.5f), V(0, 0, 0.5f), 0.05f) + Many(2, i =>
        Stroke(color, V(0, 0, Vary(seed, i, -0.4f, 0.5f)),
            V(Vary(seed, i + 2, -1, 1) < 0 ? -0.36f : 0.36f, 0, Vary(seed, i + 4, -0.5f, 0.5f)), 0.05f))).Glow();

    private static Shape Stroke(Color color, Vector3 from, Vector3 to, float halfWidth)
    {
        // Across the stroke and level with the ground. A vertical stroke would give a zero cross
        // product and no width, so strokes must run along the floor and be turned afterwards.
        var side = Vector3.Cross(Vectors.Up, to - from).Direction() * halfWidth;
        return Polygon(color, from - side, to - side, to + side, from + side);
    }

    /// <summary>
    /// The shaft starts at 0.13, on top of the base, and flares up to 0.22, so height must be
    /// greater than that. The lowest caller asks for 0.45.
    /// </summary>
    private static Shape Pillar(Color stone, float height, int seed) =>
        (Block(stone, 0.5f, 0.13f, 0.5f, 0.03f) + Lathe(stone, 8, (0.23f, 0.13f), (0.18f, 0.22f), (0.16f, height)))
            .Mottle(0.06f, seed).DarkBase(0.25f).FromAbove();
}
