namespace Bowstead.Content.Models.Kit;

/// <summary>Moving, turning, bending and repeating shapes. Angles are in degrees, about the origin.</summary>
public static class ShapePlacing
{
    public static Shape Move(this Shape shape, Vector3 by) => shape.Warp(point => point + by);

    public static Shape Move(this Shape shape, float x, float y, float z) => shape.Move(new Vector3(x, y, z));

    public static Shape Lift(this Shape shape, float y) => shape.Move(0, y, 0);

    /// <summary>Rests the lowest corner on height 0.</summary>
    public static Shape Grounded(this Shape shape) => shape.Lift(-shape.Extent.Min.Y);

    public static Shape Turn(this Shape shape, Quaternion by) => shape.Warp(point => Vector3.Transform(point, by));

    /// <summary>Rolls about z, then pitches about x (positive tips the top forward), then turns about y.</summary>
    public static Shape Turn(this Shape shape, float x, float y, float z) => shape.Turn(Platform.Maths.Turn.Degrees(x, y, z));

    public static Shape TurnX(this Shape shape, float degrees) => shape.Turn(degrees, 0, 0);

    public static Shape TurnY(this Shape shape, float degrees) => shape.Turn(0, degrees, 0);

    public static Shape TurnZ(this Shape shape, float degrees) => shape.Turn(0, 0, degrees);

    /// <summary>Turns the shape so that what pointed up points along <paramref name="direction"/>.</summary>
    public static Shape Aim(this Shape shape, Vector3 direction) => shape.Turn(Swing(Vector3.UnitY, direction));

    public static Shape Scale(this Shape shape, float factor) => shape.Scale(factor, factor, factor);

    public static Shape Scale(this Shape shape, float x, float y, float z)
    {
        var scaled = shape.Warp(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.EachFace(face => face.Flipped) : scaled;
    }

    /// <summary>Left for right.</summary>
    public static Shape Mirror(this Shape shape) => shape.Scale(-1, 1, 1);

    /// <summary>The shape and its mirror image: eyes, ears, horns.</summary>
    public static Shape Paired(this Shape shape) => shape + shape.Mirror();

    /// <summary>Copies spread evenly round the y axis.</summary>
    public static Shape Around(this Shape shape, int count) => Shapes.Many(count, index => shape.TurnY(360f * index / count));

    /// <summary>Copies in a line that is centred on the shape.</summary>
    public static Shape Row(this Shape shape, int count, Vector3 step) =>
        Shapes.Many(count, index => shape.Move(step * (index - (count - 1) / 2f)));

    /// <summary>Narrows (below 1) or widens the shape toward its top.</summary>
    public static Shape Taper(this Shape shape, float top) => shape.ByHeight((corner, height) =>
        corner with { Position = corner.Position * Vector3.Lerp(Vector3.One, new Vector3(top, 1, top), height) });

    /// <summary>Curves the shape so that its top ends up moved by (x, z) while its foot stays put.</summary>
    public static Shape Bend(this Shape shape, float x, float z) => shape.ByHeight((corner, height) =>
        corner with { Position = corner.Position + new Vector3(x, 0, z) * height * height });

    /// <summary>Nudges every corner by up to <paramref name="amount"/> along each axis, without opening cracks.</summary>
    public static Shape Jitter(this Shape shape, float amount, int seed = 0) =>
        shape.Warp(point => point + Noise.Offset(point, seed) * amount);

    /// <summary>The shortest turn from one direction to another.</summary>
    internal static Quaternion Swing(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var alignment = Vector3.Dot(from, to);
        return alignment < -0.99999f
            ? Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));
    }
}
