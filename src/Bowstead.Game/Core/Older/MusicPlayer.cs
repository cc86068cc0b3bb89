/*
 * Keeps a repeating check alive that sets the clip by scene name and starts the source if it is
 * silent. OnCreate begins it only when this instance wins the claim and music isn't switched off.
 */
namespace Bowstead.Game.Core.Older;

/// <summary>The player from before playlists: one piece for the desert, and one for everywhere else.</summary>
public sealed class MusicPlayer : Component
{
    private const float SecondsBeforeFirstCheck = 1f;
    private const float SecondsBetweenChecks = 2f;

    public SoundSource source;
    public SoundClip? Forest;
    public SoundClip? Desert;

    public static MusicPlayer? Instance => Sole<MusicPlayer>.Current;

    public void PlayMusic() => source.Play();

    public void StopMusic() => source.Stop();

    public void SceneChecker()
    {
        // Each call books another two seconds later, so an extra call from outside would start a
        // second chain.
        After(SecondsBetweenChecks, SceneChecker);
        source.Clip = Scene.Current.Name == SceneNames.Desert ? Desert : Forest;
        if (!source.IsPlaying) PlayMusic();
    }

    protected override void OnCreate()
    {
        if (!Sole<MusicPlayer>.Claim(this)) return;
        Owner.Persistent = true;
        if (!MusicManager.IsSwitchedOff) After(SecondsBeforeFirstCheck, SceneChecker);
    }
}
