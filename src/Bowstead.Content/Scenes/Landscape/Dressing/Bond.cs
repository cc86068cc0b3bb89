namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>The pattern in which paving is laid.</summary>
public enum Bond
{
    /// <summary>Uneven, six-sided stones.</summary>
    Cobbles,

    /// <summary>Rows of slabs of different lengths.</summary>
    Slabs,

    /// <summary>Squares set on their corners, in two tones.</summary>
    Diamonds,
}
