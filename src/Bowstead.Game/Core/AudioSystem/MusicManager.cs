/*
 * Plays a playlist on two sources, one rising while the other falls silent. PlayPlaylist chooses
 * the track, and PlayCurrentTrack starts it on the source from GetInactiveSource and sets up a
 * MusicFade over both. OnFrame advances that fade, and starts the next track when it finds the
 * active source not playing. The methods share the current playlist and index, the two flags and
 * the single running fade.
 */
namespace Bowstead.Game.Core.AudioSystem;

/// <summary>Plays named playlists on two looping sources, cross-fading from one to the other on game time.</summary>
public sealed class MusicManager : ProcessWide<MusicManager>
{
    private const int SourceCount = 2;

    public List<Playlist> playlists = [];

    private readonly Dictionary<string, Playlist> playlistDict = [];
    private readonly SoundSource[] audioSources = new SoundSource[SourceCount];
    private Playlist? currentPlaylist;
    private int currentTrackIndex;
    private bool isPlaying;
    private bool isPaused;
    private MusicFade? fade;

    public static bool IsSwitchedOff => Preferences.GetInt(Keys.MusicOff) == 1;

    /// <summary>Does nothing while the player has the music switched off, whoever asks.</summary>
    public void PlayPlaylist(string playlistName)
    {
        if (IsSwitchedOff) return;
        // An unknown or empty playlist leaves the current music alone. The count check also makes
        // index 0 valid below.
        if (playlistDict.GetValueOrDefault(playlistName) is not { tracks.Count: > 0 } playlist) return;
        currentPlaylist = playlist;
        currentTrackIndex = playlist.shuffle ? Chance.Whole(0, playlist.tracks.Count) : 0;
        PlayCurrentTrack();
    }

    public void StopMusic(float fadeOutTime = 1)
    {
        FadeOut(fadeOutTime);
        // Without this, OnFrame would take the silenced sources for a finished track and start the
        // next.
        isPlaying = false;
    }

    /// <summary>Jumps to the end of the running fade, which would otherwise wait for game time.</summary>
    public void FinishFade() => AdvanceFade(float.PositiveInfinity);

    /// <summary>
    /// Lasts only when no fade is running, since a fade sets both volumes afresh at each step.
    /// </summary>
    public void SetVolume(float volume)
    {
        foreach (var source in audioSources) source.Volume = volume;
    }

    /// <summary>
    /// The flag stops OnFrame from taking a paused source for a finished one. A running fade still
    /// advances with game time.
    /// </summary>
    public void Pause()
    {
        isPaused = true;
        foreach (var source in audioSources) source.Pause();
    }

    public void Resume()
    {
        isPaused = false;
        foreach (var source in audioSources) source.Resume();
    }

    protected override void ComeUp()
    {
        InitializeAudioSources();
        LoadAudioConfig();
        InitializePlaylists();
    }

    protected override void OnFrame()
    {
        AdvanceFade(Time.Delta);
        if (isPlaying && !isPaused && currentPlaylist != null && !GetActiveSource().IsPlaying) PlayNextTrack(currentPlaylist);
    }

    private void InitializeAudioSources()
    {
        for (var i = 0; i < SourceCount; i++)
            audioSources[i] = new SceneObject($"MusicSource_{i}", Owner).Add(new SoundSource { Loop = true, Volume = 0 });
    }

    /// <summary>
    /// A playlist that is already listed keeps its own shuffle and loop and takes only the tracks.
    /// The others are added as the preset's own objects.
    /// </summary>
    private void LoadAudioConfig()
    {
        foreach (var configured in AudioConfig.Instance?.playlists ?? [])
        {
            if (playlists.Find(known => known.name == configured.name) is { } own) own.tracks = configured.tracks;
            else playlists.Add(configured);
        }
    }

    private void InitializePlaylists()
    {
        foreach (var playlist in playlists) playlistDict[playlist.name] = playlist;
    }

    /// <summary>
    /// Source 0 counts as active whenever it plays, even while both do. Source 1 is the answer
    /// otherwise, playing or not.
    /// </summary>
    private SoundSource GetActiveSource() => audioSources[audioSources[0].IsPlaying ? 0 : 1];

    // A location asks for two playlists as it starts. The second must replace the unheard first, not cut the one that is heard.
    private SoundSource GetInactiveSource() => audioSources[audioSources[0] is { IsPlaying: true, Volume: > 0 } ? 1 : 0];

    /// <summary>
    /// Replaces any running fade. The new one starts from the present volumes, so a source caught
    /// at 0.5 goes on from there without a jump.
    /// </summary>
    private void CrossFade(SoundSource to, float targetVolume, float duration) =>
        fade = new MusicFade(audioSources, to, targetVolume, duration);

    /// <summary>Both sources, or music switched off during a cross-fade would play on.</summary>
    private void FadeOut(float duration) => fade = new MusicFade(audioSources, rising: null, targetVolume: 0, duration);

    private void AdvanceFade(float seconds)
    {
        if (fade?.Advance(seconds) == false) fade = null;
    }

    private void PlayNextTrack(Playlist playlist)
    {
        var count = playlist.tracks.Count;
        // A shuffled step is at least 1 and below count, so it cannot repeat the track: with 4
        // tracks, index 2 and step 3 give (2 + 3) % 4 = 1.
        var step = playlist.shuffle && count > 1 ? Chance.Whole(1, count) : 1;
        currentTrackIndex = (currentTrackIndex + step) % count;
        // In an ordered list, index 0 here means it has wrapped round. For a shuffled one it is
        // just another pick, so loop has no say.
        if (currentTrackIndex == 0 && !playlist.shuffle && !playlist.loop) isPlaying = false;
        else PlayCurrentTrack();
    }

    private void PlayCurrentTrack()
    {
        // A track without a clip leaves the flags as they were, so if music was playing, OnFrame
        // can step on to the next track.
        if (currentPlaylist?.tracks[currentTrackIndex] is not { clip: not null } track) return;
        var rising = GetInactiveSource();
        rising.Clip = track.clip;
        rising.Play();
        CrossFade(rising, track.volume, track.fadeInTime);
        isPlaying = true;
        isPaused = false;
    }

    public sealed class MusicTrack
    {
        public string name = "";
        public SoundClip? clip;
        public float volume = 1;
        public float fadeInTime = 1;
    }

    public sealed class Playlist
    {
        public string name = "";
        public List<MusicTrack> tracks = [];
        public bool shuffle;
        public bool loop = true;
    }
}
