namespace Bowstead.Platform.Canvas;

/// <summary>A rectangle, or a component on one: anything that can be placed and given children.</summary>
public interface IWidget
{
    UiRect Rect { get; }
}
