namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <param name="Accent">Of every other diamond, and of some of the rings in a round floor.</param>
public sealed record Pavement(Bond Bond, float Size, Color Stone, Color Accent)
{
    /// <summary>From 0 for a kept floor to 1 for one whose stones have mostly gone.</summary>
    public float Decay { get; init; }

    public bool CoversPaths { get; init; }
}
