using Bowstead.Content.Models.Props;

namespace Bowstead.Content.Models.Buildings;

/// <summary>
/// How one building looks. Its front is toward -z, but it is placed facing any way, so it has no dull side. Its meshes are
/// made once, on whichever thread first asks for them, while any other that asks meanwhile waits.
/// </summary>
public sealed class BuildingModel
{
    private const float LeastShadingArea = 0.002f;

    public static readonly Vector3 PictureAngles = new(26, -24, 0);

    private readonly Lazy<Mesh> finished;
    private readonly Lazy<Mesh> unfinished;
    private readonly Lazy<Mesh> still;

    /// <param name="footing">What stands as soon as it is placed.</param>
    /// <param name="completion">What finishing it adds.</param>
    public BuildingModel(Shape footing, Shape completion)
    {
        finished = new(() => Lightened(footing + completion));
        unfinished = new(() => Lightened(footing + Carpentry.Scaffold()));
        still = new(() => (footing + completion + (Mover?.Shape.Move(Mover.At) ?? Shape.Empty)).ToMesh());
    }

    public Mesh Finished => finished.Value;

    public Mesh Unfinished => unfinished.Value;

    /// <summary>Finished, with its moving part at rest.</summary>
    public Mesh Still => still.Value;

    public Sprite Picture => field ??= new ModelSprite("building", () => Still) { ViewAngles = PictureAngles };

    public MovingPart? Mover { get; init; }

    /// <summary>Adds the fire, smoke and light of the finished building to an object at its foot.</summary>
    public Action<SceneObject>? Life { get; init; }

    /// <summary>A full village is the busiest view of the game, so undersides are dropped and bevels throw no shadow.</summary>
    private static Mesh Lightened(Shape shape)
    {
        var seen = shape.FromAbove();
        var large = seen.Where(face => face.Area >= LeastShadingArea);
        return (large + seen.Where(face => face.Area < LeastShadingArea)).ToMesh(shadowTriangles: large.Faces.Length);
    }
}
