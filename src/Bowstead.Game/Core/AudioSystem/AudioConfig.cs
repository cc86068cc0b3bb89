/*
 * Holds the sound categories and playlists that the two audio managers read from a preset as they
 * come up.
 */
namespace Bowstead.Game.Core.AudioSystem;

/// <summary>Every sound effect and piece of music in the game.</summary>
public sealed class AudioConfig
{
    public const string PresetName = "AudioConfig";

    public List<SoundCategory> categories = [];
    public List<MusicManager.Playlist> playlists = [];

    public static AudioConfig? Instance
    {
        // Looks the preset up on each read and may give null, for which both managers substitute
        // an empty list.
        get
        {
            var config = Presets.Find<AudioConfig>(PresetName);
            if (config == null) Log.Error($"The \"{PresetName}\" preset is missing, so the game will be silent.");
            return config;
        }
    }

    public sealed class SoundCategory
    {
        public string name = "";
        public List<SoundClip> clips = [];
    }
}
