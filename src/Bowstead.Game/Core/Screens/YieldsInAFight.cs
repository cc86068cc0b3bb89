namespace Bowstead.Game.Core.Screens;

/// <summary>
/// Marks a widget that follows something in the world, such as the bubble over a spot, as one that makes way for the fight
/// like the HUD's own widgets do; but only while a fight is on, for out of one it is what the hero has come for.
/// </summary>
public sealed class YieldsInAFight : Component;
