namespace Bowstead.Content.Models.Kit;

/// <summary>The dark line that sets whatever lives, or can be used, apart from the scenery.</summary>
public static class ShapeInking
{
    /// <summary>Faces whose edges are all shorter than this are details, which a line would only blot.</summary>
    private const float LeastEdge = 0.065f;

    private const float MostGlow = 0.95f;
    private const float Inkiness = 0.82f;
    private const float StepsPerUnit = 2000;

    private static readonly Color Ink = Color.Hex("#1a1026");

    /// <summary>The line is a slightly larger copy turned inside out, so that it shows only round the edges.</summary>
    public static Mesh ToInkedMesh(this Shape shape, float width = 0.014f)
    {
        var body = shape.Where(face => face.HasArea);
        var outward = new Dictionary<(int, Vector3), Vector3>();
        foreach (var face in body.Faces)
        {
            foreach (var corner in (ReadOnlySpan<Corner>)[face.A, face.B, face.C])
                outward[Key(face, corner)] = outward.GetValueOrDefault(Key(face, corner)) + face.Normal;
        }

        var line = body
            .Where(face => face.Glow < MostGlow && face.LongestEdge > LeastEdge && !IsSheet(face))
            .EachFace(face => face.With(corner => Grown(face, corner)).Flipped with { Glow = 0 });
        return (body + line).ToMesh(shadowTriangles: body.Faces.Length);

        // The two sides of a cape or a leaf cancel out, and leave no way that is outward.
        bool IsSheet(Face face) => outward[Key(face, face.A)].LengthSquared() < 0.01f;

        Corner Grown(Face face, Corner corner) => corner with
        {
            Position = corner.Position + outward[Key(face, corner)].Direction() * width,
            Color = Color.Mix(corner.Color, Ink, Inkiness),
        };
    }

    private static (int, Vector3) Key(Face face, Corner corner) => (face.Part, Vector3.Round(corner.Position * StepsPerUnit));
}
