namespace Bowstead.Platform.Canvas;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Box(Vector2 Low, Vector2 High)
{
    public static readonly Box Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => High - Low;
    public Vector2 Centre => (Low + High) / 2;
    public bool IsEmpty => High.X <= Low.X || High.Y <= Low.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at a fraction of the width and of the height.</summary>
    public Vector2 At(Vector2 fraction) => Low + Size * fraction;

    /// <summary>The part of this box that <paramref name="fractions"/> is of the unit box.</summary>
    public Box Part(Box fractions) => new(At(fractions.Low), At(fractions.High));

    public bool Contains(Vector2 point) => point.X >= Low.X && point.X <= High.X && point.Y >= Low.Y && point.Y <= High.Y;

    public bool Contains(Box other) => Contains(other.Low) && Contains(other.High);

    public bool EllipseContains(Vector2 point) => ((point - Centre) / Size * 2).LengthSquared() <= 1;

    public Box Intersect(Box other) => new(Vector2.Max(Low, other.Low), Vector2.Min(High, other.High));

    public Box Grown(float margin) => new(Low - new Vector2(margin), High + new Vector2(margin));

    /// <summary>The smallest box that holds this one once it is moved, turned and scaled.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Size.X);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Size.Y);
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
