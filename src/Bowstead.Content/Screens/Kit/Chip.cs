/*
 * Holds a pill's pieces, so that its Amount can be rewritten later.
 */
namespace Bowstead.Content.Screens.Kit;

public sealed record Chip(UiRect Rect, Picture Symbol, Label Amount) : IWidget;
