namespace Bowstead.Content.Scenes.Landscape.Marks;

/// <param name="Enemies">The code names that the spawner draws from.</param>
/// <param name="Pack">Shared by the spawners that stand together.</param>
public sealed record SpawnerMark(Vector3 Position, IReadOnlyList<string> Enemies, int Pack) : Mark(Position);
