/*
 * Puts both audio managers on one persistent object, which then also owns the sources they create.
 */
namespace Bowstead.Game.Core.AudioSystem;

public static class AudioSystemInitializer
{
    /// <summary>Runs before the first scene.</summary>
    public static void InitializeAudioSystem()
    {
        var system = new SceneObject("AudioSystem") { Persistent = true };
        system.Add(new AudioManager());
        system.Add(new MusicManager());
    }
}
