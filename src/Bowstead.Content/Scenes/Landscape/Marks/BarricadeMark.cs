namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <param name="Yaw">The heading of the way that it closes, toward the pocket behind it.</param>
/// <param name="Width">From one edge of the way to the other.</param>
public sealed record BarricadeMark(Vector3 Position, float Yaw, float Width) : Mark(Position);
