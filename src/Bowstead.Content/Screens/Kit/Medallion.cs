namespace Bowstead.Content.Screens.Kit;

/// <param name="Rays">Behind the picture; tint them.</param>
public sealed record Medallion(UiRect Rect, Picture Rays, Picture Picture) : IWidget;
