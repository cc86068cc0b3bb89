namespace Bowstead.Game.Core.AudioSystem;

/// <summary>Starts the music of the wilds with its scene.</summary>
public sealed class NewSoundActivator : Component
{
    protected override void OnStart() => MusicManager.Instance.PlayPlaylist(Playlists.Forest);
}
