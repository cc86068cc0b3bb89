namespace Bowstead.Game.Core.Names;

/// <summary>The music that the rules ask for by name.</summary>
public static class Playlists
{
    public const string Ambient = "Ambient";
    public const string Forest = "Forest";
    public const string AdventureTime = "AdventureTime";
}
