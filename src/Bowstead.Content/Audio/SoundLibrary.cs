using Bowstead.Platform.Audio.Synthesis;

namespace Bowstead.Content.Audio;

/// <summary>The recipes and scores of <c>assets/audio</c>, as clips. Nothing is synthesised until it is wanted.</summary>
public static class SoundLibrary
{
    private const string MusicFolder = "audio/music";
    private const float MusicFadeSeconds = 1.5f;

    private static readonly Lazy<DataLookup[]> Notation = new(ReadNotation);

    private static readonly Lazy<Dictionary<string, Dictionary<string, SoundRecipe>>> Effects =
        new(() => Yaml.Load<Dictionary<string, Dictionary<string, SoundRecipe>>>("audio/effects.yaml", Notation.Value));

    private static readonly Lazy<AudioConfig> Loaded = new(() => new AudioConfig
    {
        categories = [.. Effects.Value.Select(category => CategoryOf(category.Key, category.Value))],
        playlists = [.. Assets.List(MusicFolder, "*.yaml").Select(PlaylistOf)],
    });

    public static AudioConfig Config => Loaded.Value;

    /// <summary>The clip of that name, or every clip of the category for a name that leaves the choice open.</summary>
    public static IEnumerable<SoundClip> Matches(SoundName sound) => Config.categories
        .Where(category => category.name == sound.Category)
        .SelectMany(category => category.clips)
        .Where(clip => sound.Clip == "" || clip.Name == sound.Clip);

    public static SoundClip ToClip(this SoundName sound) =>
        Matches(sound).FirstOrDefault() ?? throw new KeyNotFoundException($"There is no sound {sound.Category}/{sound.Clip}.");

    /// <summary>For a component that plays a source of its own.</summary>
    public static SoundSource Source(this SoundName sound) => new() { Clip = sound.ToClip() };

    public static SoundClip Music(string playlist) => Config.playlists.Single(known => known.name == playlist).tracks[0].clip!;

    /// <summary>Whether the effect was made to go round.</summary>
    public static bool Loops(SoundName sound) => Effects.Value[sound.Category][sound.Clip].Loop != null;

    private static DataLookup[] ReadNotation()
    {
        var instruments = Yaml.Load<Dictionary<string, SoundLayer[]>>("audio/instruments.yaml");
        return
        [
            DataLookup.Of(name => new Instrument(instruments[name])),
            DataLookup.Of(Phrase.Parse),
            DataLookup.Of(text => new Harmony(text)),
        ];
    }

    private static AudioConfig.SoundCategory CategoryOf(string name, Dictionary<string, SoundRecipe> recipes) =>
        new() { name = name, clips = [.. recipes.Select(recipe => recipe.Value.ToClip(recipe.Key))] };

    /// <summary>A playlist is one score, and is named after its file.</summary>
    private static MusicManager.Playlist PlaylistOf(string path)
    {
        var clip = Yaml.Load<Score>(path, Notation.Value).ToClip();
        return new MusicManager.Playlist
        {
            name = Path.GetFileNameWithoutExtension(path),
            tracks = [new MusicManager.MusicTrack { name = clip.Name, clip = clip, fadeInTime = MusicFadeSeconds }],
        };
    }
}
