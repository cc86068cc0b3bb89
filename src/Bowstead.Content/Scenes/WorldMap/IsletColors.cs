namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>An island's paints, and the light that the whole map takes on while it is in the middle.</summary>
internal sealed class IsletColors(string ground, string trail, string cliff, string shore, string shallows, string sun,
    string haze)
{
    public Color Ground { get; } = Color.Hex(ground);
    public Color Trail { get; } = Color.Hex(trail);
    public Color Cliff { get; } = Color.Hex(cliff);
    public Color Shore { get; } = Color.Hex(shore);
    public Color Shallows { get; } = Color.Hex(shallows);
    public Color Sun { get; } = Color.Hex(sun);
    public Color Haze { get; } = Color.Hex(haze);
}
