namespace Bowstead.Platform.Visuals;

/// <summary>How one model is drawn. Rules change it as they go, so each view has its own.</summary>
public sealed class Material
{
    public Shading Shading { get; init; }

    /// <summary>Multiplies the vertex colours; an alpha below 1 makes the model see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Painted over the model by its alpha, as when it is hit.</summary>
    public Color Flash { get; set; } = Color.Clear;

    /// <summary>
    /// Where the band of <see cref="Shading.Sweep"/> is: -1 has not come yet, 0 covers the middle, 1 has passed.
    /// </summary>
    public float Sweep { get; set; } = -1;

    /// <summary>0 is whole, 1 has crumbled away.</summary>
    public float Dissolve { get; set; }

    /// <summary>
    /// Only what lies up to this far <see cref="Vertex.Along"/> is drawn: a ring that fills, a tree that grows.
    /// </summary>
    public float Fill { get; set; } = 1;
}
