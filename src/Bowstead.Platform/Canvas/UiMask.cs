namespace Bowstead.Platform.Canvas;

/// <summary>Hides, from the eye and from the pointer, whatever of its rectangle's children lies outside it.</summary>
public sealed class UiMask : UiComponent
{
    /// <summary>Cuts to the ellipse inside the rectangle.</summary>
    public bool Round { get; set; }
}
