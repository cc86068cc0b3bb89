namespace Bowstead.Content.Models.Kit;

/// <summary>One flat triangle of a <see cref="Shape"/>. Its front is the side that (B - A) × (C - A) points to.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C, float Glow = 0, int Part = 0)
{
    public Face(Color color, Vector3 a, Vector3 b, Vector3 c) : this(new Corner(a, color), new Corner(b, color),
        new Corner(c, color))
    {
    }

    /// <summary>Takes the light as level ground does, whichever way it faces.</summary>
    public bool IsLitFromAbove { get; init; }

    public Vector3 Centre => (A.Position + B.Position + C.Position) / 3;

    public Vector3 Normal => Vector3.Normalize(Span);

    /// <summary>False for the slivers left where a ring closes to a point.</summary>
    public bool HasArea => Span.LengthSquared() > 1e-16f;

    public float Area => Span.Length() / 2;

    public float LongestEdge => MathF.Max(
        A.Position.DistanceTo(B.Position), MathF.Max(B.Position.DistanceTo(C.Position), C.Position.DistanceTo(A.Position)));

    public Face Flipped => this with { B = C, C = B };

    private Vector3 Span => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public Face With(Func<Corner, Corner> change) => this with { A = change(A), B = change(B), C = change(C) };
}
