namespace Bowstead.Content.Models.Kit;

/// <summary>Colouring shapes.</summary>
public static class ShapePainting
{
    public static Shape Paint(this Shape shape, Color color) => shape.Recolor(_ => color);

    /// <summary>Paints only the faces that pass the test: a pale belly, a stripe.</summary>
    public static Shape Paint(this Shape shape, Color color, Predicate<Face> where) =>
        shape.EachFace(face => where(face) ? face.With(corner => corner with { Color = color }) : face);

    /// <summary>Paints the faces that look up: moss on a rock, snow on a roof.</summary>
    public static Shape Topped(this Shape shape, Color color, float flatness = 0.7f) =>
        shape.Paint(color, face => face.Normal.Y > flatness);

    public static Shape Recolor(this Shape shape, Func<Color, Color> change) =>
        shape.EachCorner(corner => corner with { Color = change(corner.Color) });

    /// <summary>Blends toward a colour from the bottom of the shape to its top.</summary>
    public static Shape FadeTo(this Shape shape, Color top) =>
        shape.ByHeight((corner, height) => corner with { Color = Color.Mix(corner.Color, top, height) });

    /// <summary>Darker toward the base, which stands in for the light that does not get there.</summary>
    public static Shape DarkBase(this Shape shape, float amount = 0.3f) =>
        shape.ByHeight((corner, height) => corner with { Color = corner.Color.Shade(1 - amount * (1 - height)) });

    /// <summary>Makes each face a little lighter or darker than its neighbours.</summary>
    public static Shape Mottle(this Shape shape, float amount = 0.05f, int seed = 0) => shape.EachFace(face =>
    {
        var tone = 1 + Noise.At(face.Centre, seed) * amount;
        return face.With(corner => corner with { Color = corner.Color.Shade(tone) });
    });

    /// <summary>The house finish in one step: jittered, mottled and darker toward the base.</summary>
    public static Shape Rough(this Shape shape, float jitter, int seed = 0) =>
        shape.Jitter(jitter, seed).Mottle(seed: seed).DarkBase();
}
