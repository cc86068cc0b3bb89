using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Props;

/// <summary>The colours and the tricks that all props share.</summary>
internal static class Stuff
{
    public static readonly Color Bark = Hex("#80583a");
    public static readonly Color Timber = Hex("#b8864f");
    public static readonly Color CutWood = Hex("#dcb87e");
    public static readonly Color Granite = Hex("#94969f");
    public static readonly Color Moss = Hex("#6f9a45");
    public static readonly Color Iron = Hex("#3c3a48");
    public static readonly Color Brass = Hex("#e0ac4c");
    public static readonly Color Ivory = Hex("#efe4c8");
    public static readonly Color Linen = Hex("#f1e6cc");
    public static readonly Color Hollow = Hex("#1d1724");
    public static readonly Color Firelight = Hex("#ff9a3c");

    public static Color Hex(string text) => Color.Hex(text);

    /// <summary>
    /// A number from <paramref name="min"/> to <paramref name="max"/> that is fixed for a variant and an index.
    /// </summary>
    public static float Vary(int seed, int index, float min, float max) =>
        float.Lerp(min, max, (Noise.Cell(index, 0, 0, seed) + 1) / 2);

    /// <summary>Shapes in a loose ring, each turned so that its forward points away from the middle.</summary>
    public static Shape Clump(int count, float radius, int seed, Func<int, Shape> make) => Many(count, index =>
        make(index).Move(0, 0, radius * Vary(seed, index + 50, 0.55f, 1))
            .TurnY(360f * (index + Vary(seed, index + 90, 0, 0.6f)) / count));

    /// <summary>Without the faces that look at the ground, which the camera never sees.</summary>
    public static Shape FromAbove(this Shape shape) => shape.Where(face => face.Normal.Y > -0.65f);

    /// <summary>A tongue of fire that stands on the origin.</summary>
    public static Shape Flame(Color color, float size) =>
        Lathe(Color.Mix(color, Hex("#fff3b0"), 0.75f), 5, (size * 0.2f, 0), (size * 0.33f, size * 0.3f), (0, size))
            .FadeTo(color).Jitter(size * 0.05f).Glow().Sway(size * 0.25f);
}
