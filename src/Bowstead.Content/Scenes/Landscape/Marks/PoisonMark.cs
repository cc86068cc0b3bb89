/*
 * Site.Poison passes one radius both here and as the room.
 */
namespace Bowstead.Content.Scenes.Landscape.Marks;

public sealed record PoisonMark(Vector3 Position, float Radius) : Mark(Position);
