namespace Bowstead.Game.Core.Screens;

/// <summary>A widget of the HUD, and the screen box that it paints over this frame: null while it paints nothing.</summary>
public readonly record struct HudWidget(UiRect Rect, Box? Ink);
