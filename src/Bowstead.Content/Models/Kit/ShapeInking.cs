namespace Bowstead.Content.Models.Kit;

/// <summary>The dark line that sets whatever lives, or can be picked up, apart from the scenery.</summary>
public static class ShapeInking
{
    /// <summary>Faces whose edges are all shorter than this many line widths are details, which a line would only blot.</summary>
    private const float LeastEdge = 4;

    private const float MostGlow = 0.95f;

    private static readonly Color Ink = Color.Hex("#1a1026");

    /// <summary>Adds a slightly larger copy that is turned inside out, so that it shows only round the edges.</summary>
    public static Shape Outlined(this Shape shape, float width)
    {
        var meetings = new Dictionary<(int, Vector3), (Vector3 Normals, Vector3 Spokes)>();
        foreach (var face in shape.Faces)
        {
            if (!face.HasArea) continue;
            foreach (var corner in (ReadOnlySpan<Corner>)[face.A, face.B, face.C])
            {
                var (normals, spokes) = meetings.GetValueOrDefault(Key(face, corner));
                meetings[Key(face, corner)] = (normals + face.Normal, spokes + (corner.Position - face.Centre).Direction());
            }
        }

        var lined = shape.Where(face => face.HasArea && face.Glow < MostGlow && face.LongestEdge > width * LeastEdge);
        return shape + lined.EachFace(face => face.With(corner => Grown(face, corner)).Flipped with { Glow = 0 });

        Corner Grown(Face face, Corner corner)
        {
            // The two sides of a sheet cancel out, so its line grows from its hem.
            var (normals, spokes) = meetings[Key(face, corner)];
            var outward = normals.LengthSquared() > 0.01f ? normals.Direction() : face.Normal * 0.4f + spokes.Direction();
            return corner with { Position = corner.Position + outward * width, Color = Color.Mix(corner.Color, Ink, 0.82f) };
        }
    }

    private static (int, Vector3) Key(Face face, Corner corner) => (face.Part, Vector3.Round(corner.Position * 2000));
}
