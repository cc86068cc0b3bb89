namespace Bowstead.Platform.Animation;

/// <summary>How a clip arrives at a key.</summary>
public enum KeyEase
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,

    Steady,

    /// <summary>Gathers speed up to the key, like a blow.</summary>
    Strike,

    /// <summary>Starts fast and slows into the key.</summary>
    Settle,
}
