namespace Bowstead.Content.Screens.Kit;

/// <param name="Fill">Shows the share by its own <see cref="Picture.Fill"/>.</param>
public sealed record Bar(UiRect Rect, Picture Fill) : IWidget;
