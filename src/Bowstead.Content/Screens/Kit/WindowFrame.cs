namespace Bowstead.Content.Screens.Kit;

/// <param name="Body">The room inside the frame: 80 narrower and 108 lower than the window.</param>
public sealed record WindowFrame(UiRect Rect, UiRect Body, Label Title, Button? Close) : IWidget;
