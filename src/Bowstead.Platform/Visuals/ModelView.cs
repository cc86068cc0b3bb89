namespace Bowstead.Platform.Visuals;

/// <summary>Draws a mesh at its object, in one call.</summary>
public sealed class ModelView(Mesh mesh) : Listed<ModelView>
{
    public const int MostParts = 24;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; init; } = new();

    public bool CastsShadow { get; set; } = true;

    /// <summary>
    /// For a jointed model: each vertex is given in the space of the object at its <see cref="Vertex.Part"/> and moves with it.
    /// A part that is inactive is not drawn.
    /// </summary>
    public IReadOnlyList<SceneObject> Parts { get; init; } = [];
}
