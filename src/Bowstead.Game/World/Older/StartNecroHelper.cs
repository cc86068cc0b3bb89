namespace Bowstead.Game.World.Older;

/// <summary>Marks the necromancer of the opening. It has no behaviour.</summary>
public sealed class StartNecroHelper : Component;
