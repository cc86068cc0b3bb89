/*
 * Holds an anchor, an offset from it and a size, which HudPlaces.In applies to a widget.
 */
namespace Bowstead.Content.Screens.Hud;

public sealed record HudPlace(Vector2 Anchor, Vector2 Middle, Vector2 Size);
