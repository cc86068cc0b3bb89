namespace Bowstead.Game.Enemies.Spawning;

/// <summary>A type of enemy: its numbers, and how to make one.</summary>
public sealed record EnemyTemplate(EnemyData Data, Template Template);
