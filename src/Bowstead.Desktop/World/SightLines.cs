namespace Bowstead.Desktop.World;

/// <summary>Thins out the tall things that stand between the camera and its subject, or anyone near the subject.</summary>
internal sealed class SightLines
{
    private const float FightRadius = 5.5f;
    private const float ChestHeight = 0.4f;

    /// <summary>A lower model never hides the whole of anyone.</summary>
    private const float LeastFadingHeight = 1;

    /// <summary>A figure this tall, a boss above all, can stand over the whole of the subject.</summary>
    private const float LeastFadingFigure = 1.3f;

    /// <summary>A figure stays plain enough to be fought through.</summary>
    private const float FaintestFigure = 0.5f;

    /// <summary>The ground that the subject is about to step on.</summary>
    private static readonly Vector3[] AroundSubject =
    [
        new(-0.45f, 0, 0), new(0.45f, 0, 0), new(0, -0.1f, -0.5f),
        new(-1, 0, 0), new(1, 0, 0), new(-0.7f, 0, -0.7f), new(0.7f, 0, -0.7f),
    ];

    /// <summary>The subject itself comes first.</summary>
    private readonly List<Vector3> watched = [];

    private readonly Dictionary<ModelView, Fading> fadedModels = [];
    private SceneObject? subject;
    private Vector3 eye;
    private float now;
    private float seconds;

    public void Aim(Camera camera, float realSeconds)
    {
        (eye, seconds, now) = (camera.Position, MathF.Abs(realSeconds - now), realSeconds);
        watched.Clear();
        subject = camera.Subject is { IsAlive: true } alive ? alive : null;
        if (subject is null) return;
        watched.Add(subject.Position.Raised(ChestHeight / 2));
        foreach (var offset in AroundSubject) watched.Add(subject.Position + offset);
        foreach (var model in ModelView.All)
        {
            if (model.Parts.Count > 0 && model.Position.DistanceTo(subject.Position) < FightRadius)
                watched.Add(model.Position.Raised(ChestHeight));
        }
    }

    public void Update(ScenerySpan span) =>
        span.Fading.Advance(Hides(span.Piece.Mesh, span.Piece.ToWorld, span.Extent, watched.Count), seconds);

    /// <summary>
    /// A building or a tree to chop is something to walk up to, so it fades only if it hides the subject; so does a tall
    /// figure, whose posed body only its box stands for.
    /// </summary>
    public float OpacityOf(ModelView model, in Extent extent)
    {
        var isFigure = model.Parts.Count > 0;
        if (extent.Size.Y < (isFigure ? LeastFadingFigure : LeastFadingHeight) || (isFigure && IsOfSubject(model))) return 1;
        var fading = fadedModels.GetValueOrDefault(model, new Fading());
        var hides = isFigure
            ? watched.Count > 0 && extent.IsCrossedBy(eye, watched[0])
            : Hides(model.Mesh, model.Owner.ToWorld, extent, Math.Min(watched.Count, 1));
        fading.Advance(hides, seconds);
        if (fading.Opacity < 1) fadedModels[model] = fading;
        else fadedModels.Remove(model);
        return isFigure ? float.Lerp(FaintestFigure, 1, (fading.Opacity - Fading.FaintestOpacity) / (1 - Fading.FaintestOpacity))
            : fading.Opacity;
    }

    public void Forget() => fadedModels.Clear();

    private bool IsOfSubject(ModelView model)
    {
        for (var owner = model.Owner; owner is not null; owner = owner.Parent)
        {
            if (owner == subject) return true;
        }

        return false;
    }

    private bool Hides(Mesh mesh, in Matrix4x4 toWorld, in Extent extent, int pointCount)
    {
        for (var i = 0; i < pointCount; i++)
        {
            if (!extent.IsCrossedBy(eye, watched[i]) || !Matrix4x4.Invert(toWorld, out var toLocal)) continue;
            if (IsCrossed(mesh, Vector3.Transform(eye, toLocal), Vector3.Transform(watched[i], toLocal))) return true;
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
