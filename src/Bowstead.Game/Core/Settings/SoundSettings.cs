namespace Bowstead.Game.Core.Settings;

/// <summary>The switches for music, sound and the high frame rate. It also starts the music when its scene starts.</summary>
public sealed class SoundSettings : Component
{
    private const float MusicFadeSeconds = 1f;
    private const string HighFrameRateMark = "Override";

    // The marks that show while a switch is on.
    public SceneObject picMusic;
    public SceneObject picSound;
    public SceneObject picGz;

    public bool musicOn { get; private set => picMusic.Active = field = value; }
    public bool soundOn { get; private set => picSound.Active = field = value; }
    public bool overrideGz { get; private set => picGz.Active = field = value; }

    public void changeMusic()
    {
        musicOn = !musicOn;
        Preferences.SetFlag(Keys.MusicOff, !musicOn);
        if (musicOn) MusicManager.Instance.PlayPlaylist(Playlists.Ambient);
        else MusicManager.Instance.StopMusic(MusicFadeSeconds);

        // A fade waits for game time, and a switch that does nothing until the screen is closed would seem broken.
        if (Time.Scale == 0) MusicManager.Instance.FinishFade();
    }

    public void changeSound()
    {
        soundOn = !soundOn;
        Engine.Current.Speakers.IsPaused = !soundOn;
        Preferences.SetFlag(Keys.SoundOff, !soundOn);
    }

    /// <summary>Takes effect when the next scene starts.</summary>
    public void ChangeGz()
    {
        overrideGz = !overrideGz;
        Preferences.SetString(Keys.OverrideFps, overrideGz ? HighFrameRateMark : "");
    }

    protected override void OnStart()
    {
        musicOn = !MusicManager.IsSwitchedOff;
        soundOn = Preferences.GetInt(Keys.SoundOff) != 1;
        overrideGz = Preferences.GetString(Keys.OverrideFps) != "";

        // The academy keeps the music that the comic began.
        if (!musicOn) MusicManager.Instance.StopMusic(MusicFadeSeconds);
        else if (Scene.Current.Name != SceneNames.HeroAcademy) MusicManager.Instance.PlayPlaylist(Playlists.Ambient);
        if (!soundOn) Engine.Current.Speakers.IsPaused = true;
    }
}
