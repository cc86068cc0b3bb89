namespace Bowstead.Game.Core.Sound;

/// <summary>The short way to a sound: <c>Sounds.Drop.Play()</c>.</summary>
public static class SoundNamePlaying
{
    public static void Play(this SoundName sound, float pitch = 1, float volume = 1, bool loop = false) =>
        AudioManager.Instance.PlaySound(sound.Category, sound.Clip, pitch, volume, loop);

    /// <summary>Its clip, for a component that plays through a source of its own.</summary>
    public static SoundClip? Find(this SoundName sound) =>
        AudioConfig.Instance?.categories.Find(category => category.name == sound.Category)?.clips.Find(clip => clip.Name == sound.Clip);

    public static void StopLoop(this SoundName sound) => AudioManager.Instance.StopLoopedSound(sound.Category, sound.Clip);
}
