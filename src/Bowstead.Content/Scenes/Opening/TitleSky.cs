/*
 * Paints the title's backdrop as one unlit mesh of coloured triangles and polygons, all in the
 * plane z = 0. Small helpers make flat outlines, discs and stripes; the larger methods combine
 * these into sky, stars, clouds, mountains, tower and tear, and Painting joins the results. Since
 * the parts share one depth, their order in the join decides what covers what. Build hangs the
 * finished mesh 55 units away along z.
 */
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Platform.Color;

namespace Bowstead.Content.Scenes.Opening;

/// <summary>
/// The painted cloth behind the title's camp: sundown, mountains, and the necromancer's tower under the tear in the sky.
/// It is drawn flat, from back to front, and glows, so that fog does not hide it.
/// The view is about 38 of its units high, with the horizon at 0.
/// </summary>
internal static class TitleSky
{
    private const float HalfWidth = 72;
    private const float Distance = 55;

    private static readonly Vector3 Sun = new(0, -0.7f, 0);
    private static readonly Vector3 TowerFoot = new(23, 2.2f, 0);
    private static readonly Color Rift = Hex("#ff5ad8");

    /// <summary>
    /// Heights must rise from entry to entry, because each neighbouring pair becomes one stripe:
    /// seven entries make six stripes, from -12 up to 40.
    /// </summary>
    private static readonly (float Height, Color Color)[] Glow =
    [
        (-12, Hex("#ffd9a0")), (-1, Hex("#ffcc80")), (3.5f, Hex("#ff9c70")), (8.5f, Hex("#d9668a")), (13.5f, Hex("#7d4499")),
        (20, Hex("#35286a")), (40, Hex("#1a1440")),
    ];

    /// <summary>
    /// The mesh is made at the first Build and reused by later ones. The tower stands between the
    /// two ranges in the list, so the nearer range hides its foot while the farther one stays
    /// behind it.
    /// </summary>
    private static readonly Lazy<Mesh> Painting = new(() => Join(
        Sky(), Stars(), Halo(Sun, 13, Hex("#fff0b0a0")), Round(Sun, 2.6f, Hex("#fffbe0"), Hex("#fff0b8")), Clouds(), Tear(),
        Range(9, 10, Hex("#b8689c"), Hex("#f4a48c"), seed: 2), Tower(), Range(7, 6.5f, Hex("#8f5a9c"), Hex("#d88c9c"), seed: 5))
        .Glow().ToMesh());

    public static void Build() => new SceneObject("Sky") { Position = V(0, 0.85f, Distance) }
        .Add(new ModelView(Painting.Value) { CastsShadow = false, Material = new Material { Shading = Shading.Unlit } });

    private static Shape Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c) =>
        new([new Face(new Corner(a.At, a.Color), new Corner(b.At, b.Color), new Corner(c.At, c.Color))]);

    private static Shape Flat(Color color, params (float X, float Y)[] outline) =>
        Polygon(color, [.. outline.Select(point => V(point.X, point.Y, 0))]);

    /// <summary>
    /// A fan of 24 triangles around the centre. The last one ends at Spoke(24), a full turn, which
    /// meets Spoke(0) and closes the disc.
    /// </summary>
    private static Shape Round(Vector3 centre, float radius, Color middle, Color rim) => Many(24, i =>
        Triangle((centre, middle), (centre + Spoke(i) * radius, rim), (centre + Spoke(i + 1) * radius, rim)));

    /// <summary>
    /// The rim keeps the hue and loses only its alpha, so the glow thins out without turning toward
    /// another colour.
    /// </summary>
    private static Shape Halo(Vector3 centre, float radius, Color color) => Round(centre, radius, color, color.WithAlpha(0));

    private static Vector3 Spoke(int index) => V(MathF.Cos(index * MathF.Tau / 24), MathF.Sin(index * MathF.Tau / 24), 0);

    /// <summary>
    /// Stripe i runs from entry i to entry i + 1. Neighbouring stripes share a height and a colour
    /// there, so no seam shows between them.
    /// </summary>
    private static Shape Sky() => Many(Glow.Length - 1, i =>
    {
        var (low, high) = (Glow[i], Glow[i + 1]);
        return Stripe(low.Color, low.Height, high.Height).FadeTo(high.Color);
    });

    private static Shape Stripe(Color color, float bottom, float top) =>
        Flat(color, (-HalfWidth, bottom), (-HalfWidth, top), (HalfWidth, top), (HalfWidth, bottom));

    private static Shape Stars()
    {
        // The constant seed keeps the same stars on each run. The draws form one sequence, so
        // adding, removing or reordering one rearranges the stars that follow.
        var dice = new Dice(3);
        return Many(170, _ =>
        {
            var (size, height) = (dice.Between(0.04f, 0.13f), dice.Between(10, 24));
            // Stars fade out toward the bright horizon: the alpha is about 0.11 at height 10 and
            // full from 18 upward. The outline is a small diamond.
            return Flat(White.WithAlpha(((height - 9) / 9).Clamp01()), (-size, 0), (0, size), (size, 0), (0, -size))
                .Move(dice.Between(-48, 48), height, 0);
        });
    }

    private static Shape Clouds()
    {
        (float X, float Y, float Width)[] places =
            [(-24, 9, 9), (-8, 6.4f, 7), (8, 7.6f, 10), (32, 7.5f, 8), (-40, 6, 9), (15, 15, 6), (-17, 14, 5)];
        // The outline runs from -1 to 1, so Width is half of what the cloud spans: 9 makes it 18
        // units wide. Dividing by 9 for the height makes that cloud rise 1 unit, and the others in
        // proportion.
        return Join(places.Select(place =>
            Flat(Hex("#ffc49cc0"), (-1, 0), (-0.55f, 0.5f), (-0.1f, 1), (0.4f, 0.75f), (1, 0), (0.3f, -0.2f), (-0.5f, -0.2f))
                .FadeTo(Hex("#d070a080")).Scale(place.Width, place.Width / 9, 1).Move(place.X, place.Y, 0)));
    }

    /// <summary>
    /// Peaks about <paramref name="step"/> apart, each with a face toward the sun and one away, sinking into haze.
    /// </summary>
    private static Shape Range(float step, float height, Color shaded, Color lit, int seed)
    {
        var dice = new Dice(seed);
        var haze = Hex("#c87f9c");
        return Many((int)(2 * HalfWidth / step), i =>
        {
            // A peak strays by at most a third of the step, so neighbours stay at least another
            // third apart and keep their order.
            var x = i * step - HalfWidth + dice.Between(-1, 1) * step / 3;

            // The range is low where the sun goes down.
            var peak = V(x, -4 + height * dice.Between(0.75f, 1) * (0.25f + 0.75f * (MathF.Abs(x - Sun.X) / 18).Clamp01()), 0);
            // The feet lie a whole step to each side, so neighbouring mountains overlap and leave
            // no gaps. The ridge's foot strays up to 2 units from the peak, which makes the two
            // faces unequal.
            var (left, right, ridge) = (V(x - step, -4, 0), V(x + step, -4, 0), V(x + dice.Between(-2, 2), -4, 0));
            // A peak to the right of the sun has its left face lit, and the others their right
            // one.
            var (leftColor, rightColor) = x > Sun.X ? (lit, shaded) : (shaded, lit);
            return Triangle((left, haze), (peak, leftColor), (ridge, haze)) +
                Triangle((ridge, haze), (peak, rightColor), (right, haze));
        }) + Stripe(haze, -20, -3.9f);
    }

    private static Shape Tower()
    {
        // The tower is drawn around its own foot at (0, 0) and moved to TowerFoot as a whole at
        // the end. Later parts cover earlier ones, so the lighter edges must follow the stone they
        // lie on.
        var (stone, edge) = (Hex("#3d2858"), Hex("#6a4078"));
        var horn = Flat(stone, (0.5f, 6), (1.25f, 8.1f), (1.1f, 6));
        var turret = Flat(stone, (0.8f, 0), (0.9f, 2.8f), (1.3f, 4), (1.7f, 2.8f), (1.9f, 0));
        return Join(
            Flat(stone, (-6, -4), (-1.9f, 0.6f), (2, 0.6f), (6.5f, -4)),
            Flat(edge, (-6, -4), (-1.9f, 0.6f), (-0.9f, -4)),
            turret.Paired(),
            Flat(stone, (-1, 0), (-0.6f, 5.4f), (0.6f, 5.4f), (1, 0)),
            Flat(edge, (-1, 0), (-0.6f, 5.4f), (-0.3f, 5.4f), (-0.5f, 0)),
            Flat(stone, (-0.6f, 5.2f), (-1.1f, 6.1f), (1.1f, 6.1f), (0.6f, 5.2f)),
            horn.Paired(),
            Flat(Rift, (-0.13f, 0), (-0.13f, 0.45f), (0, 0.65f), (0.13f, 0.45f), (0.13f, 0)).Lift(3).Row(3, V(0, 1.3f, 0)),
            Halo(V(0, 7.1f, 0), 1.8f, Rift),
            Round(V(0, 7.1f, 0), 0.36f, White, Hex("#ffc0f4"))).Move(TowerFoot.X, TowerFoot.Y, 0);
    }

    private static Shape Tear()
    {
        // The spine starts at height 7.1, where Tower puts its light, and gets the same move to
        // TowerFoot, so the tear springs from the tower's top. Change both together.
        Vector3[] spine =
            [V(0, 7.1f, 0), V(0.5f, 9.2f, 0), V(-0.5f, 10.8f, 0), V(0.8f, 12.6f, 0), V(0, 14.2f, 0), V(1.5f, 16.6f, 0)];
        // One half-width for each point of the spine, so the two arrays must stay equally long.
        // The final 0 brings the crack to a point.
        float[] widths = [0.02f, 0.16f, 0.42f, 0.55f, 0.3f, 0];
        // The pale crack lies over a wider one in the rift's colour: at the widest point their
        // half-widths are 0.44 and about 1.05, which leaves a coloured edge of about 0.6 on each
        // side.
        return (Halo(spine[3], 7.5f, Rift.WithAlpha(0.6f)) + Crack(Rift, 1.9f) + Crack(Hex("#fff0fc"), 0.8f))
            .Move(TowerFoot.X, TowerFoot.Y, 0);

        Shape Crack(Color color, float fatness) => Many(spine.Length - 1, i =>
        {
            var (low, high) = (V(widths[i] * fatness, 0, 0), V(widths[i + 1] * fatness, 0, 0));
            return Polygon(color, spine[i] - low, spine[i + 1] - high, spine[i + 1] + high, spine[i] + low);
        });
    }
}
