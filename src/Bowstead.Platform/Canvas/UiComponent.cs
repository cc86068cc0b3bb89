namespace Bowstead.Platform.Canvas;

/// <summary>A component that belongs on a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component, IWidget
{
    public UiRect Rect => (UiRect)Owner;
}
