namespace Bowstead.Platform.Audio.Synthesis;

/// <summary>What a layer of sound starts from, before its filters and its envelope.</summary>
public enum Timbre
{
    /// <summary>Sine partials: flutes, bells, mallets and drum skins.</summary>
    Tone,

    /// <summary>The harmonics of a string that is plucked near one end.</summary>
    String,

    /// <summary>Every harmonic, for filters to shape into throats, horns and pads.</summary>
    Buzz,

    Noise,
}
