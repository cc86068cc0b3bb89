namespace Bowstead.Desktop.World;

/// <summary>Thins out the tall scenery that stands between the camera and its subject, or anyone near the subject.</summary>
internal sealed class SightLines
{
    private const float FaintestOpacity = 0.22f;
    private const float OpacityPerSecond = 3.5f;

    /// <summary>Keeps a crown from blinking as someone passes the gaps in it.</summary>
    private const float SecondsHeld = 0.4f;

    private const float FightRadius = 5.5f;
    private const float ChestHeight = 0.4f;

    /// <summary>The subject, and the ground that it is about to step on.</summary>
    private static readonly Vector3[] AroundSubject =
    [
        new(0, 0.2f, 0), new(-0.45f, 0, 0), new(0.45f, 0, 0), new(0, -0.1f, -0.5f),
        new(-1, 0, 0), new(1, 0, 0), new(-0.7f, 0, -0.7f), new(0.7f, 0, -0.7f),
    ];

    private readonly List<Vector3> watched = [];
    private Vector3 eye;
    private float now;
    private float step;

    public void Aim(Camera camera, ModelQueue models, float realSeconds)
    {
        (eye, step, now) = (camera.Position, MathF.Abs(realSeconds - now) * OpacityPerSecond, realSeconds);
        watched.Clear();
        if (camera.Subject is not { IsAlive: true } subject) return;
        foreach (var offset in AroundSubject) watched.Add(subject.Position + offset);
        foreach (var feet in models.Characters)
        {
            if (feet.DistanceTo(subject.Position) < FightRadius) watched.Add(feet.Raised(ChestHeight));
        }
    }

    public void Update(ScenerySpan span)
    {
        if (HidesSomeone(span)) span.LastInTheWay = now;
        var change = now - span.LastInTheWay < SecondsHeld ? -step : step;
        span.Opacity = Math.Clamp(span.Opacity + change, FaintestOpacity, 1);
    }

    private bool HidesSomeone(ScenerySpan span)
    {
        foreach (var point in watched)
        {
            if (!span.Extent.IsCrossedBy(eye, point) || !Matrix4x4.Invert(span.Piece.ToWorld, out var toLocal)) continue;
            if (IsCrossed(span.Piece.Mesh, Vector3.Transform(eye, toLocal), Vector3.Transform(point, toLocal))) return true;
        }

        return false;
    }

    private static bool IsCrossed(Mesh mesh, Vector3 from, Vector3 to)
    {
        var vertices = mesh.Vertices;
        var line = to - from;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var (a, b, c) = (vertices[i].Position - from, vertices[i + 1].Position - from, vertices[i + 2].Position - from);

            // The line passes through a triangle that faces it when it passes all three edges on the same side.
            var (ab, bc, ca) = (Volume(line, b, a), Volume(line, c, b), Volume(line, a, c));
            if (ab < 0 || bc < 0 || ca < 0) continue;
            var depth = Volume(a, c, b);
            if (depth > 0 && depth < ab + bc + ca) return true;
        }

        return false;
    }

    private static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));
}
