using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>One picture's models, culled and sorted into passes. Each has three rows of material and three to a part.</summary>
internal sealed class ModelQueue
{
    /// <summary>A model fainter than this, or more dissolved, throws no shadow.</summary>
    private const float LeastShadowingPresence = 0.5f;

    private static readonly Material Plain = new();

    public List<Vector4> Rows { get; } = [];
    public List<QueuedModel> Casters { get; } = [];
    public List<QueuedModel> Solid { get; } = [];
    public List<QueuedModel> SeeThrough { get; } = [];

    /// <summary>Where the kept shadows take those of models that stand still, and what they hold; otherwise none.</summary>
    public StillCasters? Still { get; init; }

    /// <summary>Whether this is a picture of one mesh, drawn once and kept, rather than a frame of the world.</summary>
    public bool HoldsOne { get; private set; }

    public void Gather(Lighting lighting, int layerMask, SightLines sightLines)
    {
        Clear();
        HoldsOne = false;
        Still?.BeginFrame();
        var (view, sun) = (lighting.View, lighting.Shadow.Frustum);
        foreach (var model in ModelView.All)
        {
            if ((layerMask >> model.Owner.Layer & 1) != 0 && IsVisible(model)) Add(model, view, sun, sightLines);
        }

        Casters.Sort(QueuedModel.AlikeTogether);
        Still?.Still.Sort((a, b) => QueuedModel.AlikeTogether(a.Queued, b.Queued));
        Solid.Sort(QueuedModel.AlikeTogether);
        SeeThrough.Sort(QueuedModel.FarthestFirst);
    }

    /// <summary>Queues nothing but this mesh, as it stands.</summary>
    public void Hold(Mesh mesh)
    {
        Clear();
        HoldsOne = true;
        Still?.Still.Clear();
        AddMaterial(Plain, opacity: 1);
        AddPlace(Matrix4x4.Identity);
        Solid.Add(new QueuedModel(mesh, Shading.Lit, Surface.Model, 0, Rows.Count, 0));
        Casters.AddRange(Solid);
    }

    public void Clear()
    {
        Rows.Clear();
        Casters.Clear();
        Solid.Clear();
        SeeThrough.Clear();
    }

    private static bool IsVisible(ModelView model) =>
        model is { Mesh.TriangleCount: > 0, Material: { Tint.A: > 0, Dissolve: < 1, Fill: > 0 } };

    private static Extent ExtentOf(ModelView model)
    {
        var extent = model.Mesh.Extent.Moved(model.Owner.ToWorld);
        for (var i = 0; i < model.Parts.Count; i++) extent = extent.Including(model.Parts[i].Position);
        if (model.Parts.Count == 0) return extent;

        // No vertex is farther from its joint than the mesh reaches from its origin.
        var reach = Vector3.Max(-model.Mesh.Extent.Min, model.Mesh.Extent.Max).Length() * model.Parts[0].ToWorld.Y.Length();
        return new Extent(extent.Min - new Vector3(reach), extent.Max + new Vector3(reach));
    }

    private void Add(ModelView model, in Viewpoint view, in Frustum sun, SightLines sightLines)
    {
        var material = model.Material;
        var extent = ExtentOf(model);
        var isLit = material.Shading == Shading.Lit;
        var presence = MathF.Min(material.Tint.A, MathF.Min(1 - material.Dissolve, material.Fill));
        var isSeen = view.Frustum.Sees(extent);
        var casts = isLit && model.CastsShadow && presence >= LeastShadowingPresence && sun.Sees(extent);
        if (!isSeen && !casts) return;

        var firstRow = Rows.Count;
        var opacity = material.Tint.A * (isLit ? sightLines.OpacityOf(model, extent) : 1);
        AddMaterial(material, opacity);
        if (model.Parts.Count == 0) AddPlace(model.Owner.ToWorld);
        for (var i = 0; i < model.Parts.Count; i++) AddPlace(model.Parts[i].ActiveInScene ? model.Parts[i].ToWorld : default);

        var distance = model.Position.DistanceTo(view.Eye);
        var queued = new QueuedModel(model.Mesh, material.Shading, Surface.Model, firstRow, Rows.Count - firstRow, distance);
        if (casts && Still?.IsKept(model, queued) != true) Casters.Add(queued);
        if (!isSeen) return;
        if (material.Dissolve > 0 || material.Fill < 1) queued = queued with { Surface = Surface.Model | Surface.Cut };
        (isLit && opacity >= 1 ? Solid : SeeThrough).Add(queued);
    }

    private void AddMaterial(Material material, float opacity)
    {
        Rows.Add(material.Tint.WithAlpha(opacity).AsVector());
        Rows.Add(material.Flash.AsVector());
        Rows.Add(new Vector4(material.Sweep, material.Dissolve, material.Fill, 0));
    }

    private void AddPlace(in Matrix4x4 toWorld)
    {
        var columns = Matrix4x4.Transpose(toWorld);
        Rows.Add(columns.X);
        Rows.Add(columns.Y);
        Rows.Add(columns.Z);
    }
}
