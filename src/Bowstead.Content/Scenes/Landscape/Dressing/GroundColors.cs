namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>The palette of a location's ground, which its map shares.</summary>
public sealed record GroundColors
{
    public required Color Ground { get; init; }
    public required Color LightPatch { get; init; }
    public required Color DarkPatch { get; init; }

    /// <summary>The ground beyond the edge.</summary>
    public required Color Wild { get; init; }

    public required Color Trail { get; init; }
    public Color Cliff { get; init; } = Color.Hex("#77707a");
    public Color Shore { get; init; } = Color.Hex("#cdb47c");
    public Color Shallows { get; init; } = Color.Hex("#62c9c4");
    public Color Depths { get; init; } = Color.Hex("#2a7fae");
}
