namespace Bowstead.Platform.Visuals;

public enum Shading
{
    /// <summary>By the sun, the sky and nearby lights; casts and takes shadows.</summary>
    Lit,

    /// <summary>In its own colours, blended by their alpha, from both sides.</summary>
    Unlit,

    /// <summary>Adds its colours to what lies behind: fire, magic, shafts of light.</summary>
    Additive,

    /// <summary>Ripples and glints, and foams where <see cref="Vertex.Along"/> nears 0.</summary>
    Water,

    /// <summary>
    /// Unlit, and seen only as a bright band that <see cref="Material.Sweep"/> moves over <see cref="Vertex.Along"/>.
    /// </summary>
    Sweep,
}
