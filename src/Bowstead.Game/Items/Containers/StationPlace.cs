namespace Bowstead.Game.Items.Containers;

/// <summary>A location whose station decides which stacks may be dropped in it.</summary>
public readonly record struct StationPlace<TStack>(string Location, Func<TStack, bool> Takes);
