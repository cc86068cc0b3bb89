/*
 * Site.Monument requests it with 1.4 of room; Location.Marks finds it by type.
 */
namespace Bowstead.Content.Scenes.Landscape.Marks;

public sealed record MonumentMark(Vector3 Position) : Mark(Position);
