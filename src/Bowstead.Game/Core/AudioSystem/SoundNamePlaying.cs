/*
 * Extends SoundName so that its category and clip go to the AudioManager without being spelled
 * out.
 */
namespace Bowstead.Game.Core.AudioSystem;

/// <summary>The short way to a sound: <c>Sounds.Drop.Play()</c>.</summary>
public static class SoundNamePlaying
{
    public static void Play(this SoundName sound, float pitch = 1, float volume = 1, bool loop = false) =>
        AudioManager.Instance.PlaySound(sound.Category, sound.Clip, pitch, volume, loop);

    /// <summary>
    /// Only looping plays stop; a single play of the same clip goes on.
    /// </summary>
    public static void StopLoop(this SoundName sound) => AudioManager.Instance.StopLoopedSound(sound.Category, sound.Clip);
}
