namespace Bowstead.Platform.Canvas;

/// <summary>Something drawn in a rectangle.</summary>
public abstract class UiVisual : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Its rectangle's, and so only to be set once it has been added to one.</summary>
    public bool CatchesPointer
    {
        get => Rect.CatchesPointer;
        set => Rect.CatchesPointer = value;
    }

    internal abstract void Paint(Painter painter, Box bounds);
}
