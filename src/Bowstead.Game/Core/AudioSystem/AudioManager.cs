/*
 * Finds a clip by category and name and plays it on a source from the pool. A source in use is
 * listed in activeSources with the time it is due back. OnFrame, the stop methods and the
 * reclaiming of the oldest source all hand it back through ReturnAudioSource. ComeUp has to load
 * the categories before it indexes them, since PlaySound looks only in the index.
 */
namespace Bowstead.Game.Core.AudioSystem;

/// <summary>
/// Plays sound effects by category and name from a pool of sources. A name that it does not know is silently ignored.
/// </summary>
public sealed class AudioManager : ProcessWide<AudioManager>
{
    public List<SoundCategory> categories = [];
    public int initialPoolSize = 10;
    /// <summary>
    /// Limits the sources in use at once. With 50 playing, the 51st sound takes over the oldest,
    /// even one that loops.
    /// </summary>
    public int maxPoolSize = 50;

    private readonly Dictionary<string, SoundCategory> categoryDict = [];
    private readonly Queue<SoundSource> audioSourcePool = new();

    // Oldest first. The time to return a source is kept with the play, so it is void once the source has been taken over.
    private readonly List<(SoundSource Source, double ReturnAt)> activeSources = [];

    /// <param name="clipName">Empty or null for any clip of the category.</param>
    public void PlaySound(string categoryName, string? clipName = null, float pitch = 1, float volume = 1, bool loop = false)
    {
        if (!categoryDict.TryGetValue(categoryName, out var category) || category.mute) return;
        if ((string.IsNullOrEmpty(clipName) ? category.AnyClip() : category.ClipNamed(clipName)) is not { } clip) return;

        var source = GetAudioSource();
        source.Clip = clip;
        source.Pitch = pitch;
        source.Volume = category.volume * volume;
        source.Loop = loop;
        source.Play();
        // An infinite length means a loop never falls due. It ends when it is stopped or its
        // source is taken over.
        ReturnSourceAfterPlay(source, loop ? float.PositiveInfinity : clip.Length);
    }

    public void StopLoopedSound(string categoryName, string clipName)
    {
        if (categoryDict.GetValueOrDefault(categoryName)?.ClipNamed(clipName) is { } clip)
            StopEach(source => source.Loop && source.Clip == clip);
    }

    public void StopCategory(string categoryName)
    {
        if (categoryDict.TryGetValue(categoryName, out var category)) StopEach(source => category.clips.Contains(source.Clip!));
    }

    public void StopAllSounds() => StopEach(_ => true);

    /// <summary>
    /// PlaySound reads this volume as a sound starts, so sounds already playing keep theirs.
    /// </summary>
    public void SetCategoryVolume(string categoryName, float volume) =>
        categoryDict.GetValueOrDefault(categoryName)?.volume = volume.Clamp01();

    /// <summary>
    /// Blocks new sounds only. What is playing goes on until it ends or is stopped.
    /// </summary>
    public void SetCategoryMute(string categoryName, bool mute) => categoryDict.GetValueOrDefault(categoryName)?.mute = mute;

    protected override void ComeUp()
    {
        LoadAudioConfig();
        InitializeCategories();
        InitializePool();
        Engine.Current.Speakers.Prepare([.. categories.SelectMany(category => category.clips)]);
    }

    protected override void OnFrame()
    {
        var now = Engine.Current.Clock.Elapsed;
        // Goes backwards because a return removes the entry, and the entries after it, already
        // checked, move down one place.
        for (var i = activeSources.Count - 1; i >= 0; i--)
        {
            if (activeSources[i].ReturnAt <= now) ReturnAudioSource(i);
        }
    }

    /// <summary>
    /// A category that is already listed keeps its volume and mute and takes only the configured
    /// clips. The clip list is shared with the preset, not copied.
    /// </summary>
    private void LoadAudioConfig()
    {
        foreach (var configured in AudioConfig.Instance?.categories ?? [])
        {
            var category = categories.Find(known => known.name == configured.name);
            if (category == null) categories.Add(category = new SoundCategory { name = configured.name });
            category.clips = configured.clips;
        }
    }

    private void InitializeCategories()
    {
        foreach (var category in categories) categoryDict[category.name] = category;
    }

    private void InitializePool()
    {
        for (var i = 0; i < initialPoolSize; i++) audioSourcePool.Enqueue(CreateNewAudioSource());
    }

    private SoundSource CreateNewAudioSource() => new SceneObject("AudioSource", Owner).Add(new SoundSource());

    private SoundSource GetAudioSource()
    {
        // New entries go to the end of the list, so index 0 is the oldest. Returning it fills the
        // pool with the one source that the next line takes.
        if (audioSourcePool.Count == 0 && activeSources.Count >= maxPoolSize) ReturnAudioSource(0);
        return audioSourcePool.TryDequeue(out var free) ? free : CreateNewAudioSource();
    }

    /// <summary>
    /// The due time is a point on the engine's clock: a clip of 2 seconds started at 10.5 is due at
    /// 12.5.
    /// </summary>
    private void ReturnSourceAfterPlay(SoundSource source, float duration) =>
        activeSources.Add((source, Engine.Current.Clock.Elapsed + duration));

    private void ReturnAudioSource(int activeIndex)
    {
        var source = activeSources[activeIndex].Source;
        source.Stop();
        source.Clip = null;
        audioSourcePool.Enqueue(source);
        activeSources.RemoveAt(activeIndex);
    }

    private void StopEach(Predicate<SoundSource> isMeant)
    {
        for (var i = activeSources.Count - 1; i >= 0; i--)
        {
            if (isMeant(activeSources[i].Source)) ReturnAudioSource(i);
        }
    }

    public sealed class SoundCategory
    {
        public string name = "";
        public float volume = 1;
        public bool mute;
        public List<SoundClip> clips = [];

        /// <summary>
        /// Null for an empty category, in which case PlaySound gives up before it takes a source.
        /// </summary>
        public SoundClip? AnyClip() => clips.Count > 0 ? Chance.Pick(clips) : null;

        /// <summary>
        /// The first match wins if two clips share a name.
        /// </summary>
        public SoundClip? ClipNamed(string clipName)
        {
            foreach (var clip in clips)
            {
                if (clip.Name == clipName) return clip;
            }

            return null;
        }
    }
}
