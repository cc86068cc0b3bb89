namespace Bowstead.Desktop.World;

/// <summary>The switches of <c>surface.glsl</c>, which knows them by these names in capitals.</summary>
[Flags]
internal enum Surface
{
    Lit = 0,

    /// <summary>Placed and coloured by the rows of a model, where scenery comes in world space.</summary>
    Model = 1,

    /// <summary>Seen from the sun, for its depth alone.</summary>
    Shadow = 2,

    /// <summary>May be dissolved or partly filled, which costs the early depth test.</summary>
    Cut = 4,

    Blended = 8,
    Unlit = 16,
    Water = 32,
    Fast = 64,
}
