namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <summary>The statue of a boss, at the north end of a clear arena.</summary>
public sealed record AltarMark(Vector3 Position, string Boss, Vector3 SpawnPoint) : Mark(Position);
