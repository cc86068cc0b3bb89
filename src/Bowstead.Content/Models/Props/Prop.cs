using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Models.Props;

/// <summary>A piece of scenery, modelled in a few variants from their seeds. Its front is toward the camera (-z).</summary>
public sealed class Prop(Func<int, Shape> model, int variants = 3)
{
    private readonly Lazy<Mesh[]> meshes = new(() => [.. Enumerable.Range(1, variants).Select(seed => model(seed).ToMesh())]);

    public IReadOnlyList<Mesh> Meshes => meshes.Value;

    public float Height => Meshes[0].Extent.Max.Y;

    /// <summary>The ground that it needs to itself; 0 for the small things that grow anywhere.</summary>
    public float Radius { get; init; }

    /// <summary>Cannot be walked through, as far out as its radius.</summary>
    public bool IsSolid { get; init; }

    /// <summary>What cannot be walked through, for a prop that is not round.</summary>
    public Area[] Footprint { get; init; } = [];

    public Shading Shading { get; init; }

    /// <summary>Lies on the water rather than on its bed.</summary>
    public bool Floats { get; init; }

    /// <summary>Is never turned at random, as all of its kind lie the same way.</summary>
    public bool KeepsHeading { get; init; }

    public PropLight? Light { get; init; }

    /// <summary>The map shows it in this colour, if at all.</summary>
    public Color? OnMap { get; init; }

    public Area[] Solids => IsSolid ? [Area.Circle(Vector2.Zero, Radius)] : Footprint;
}
