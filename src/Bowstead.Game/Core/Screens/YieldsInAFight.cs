namespace Bowstead.Game.Core.Screens;

/// <summary>
/// Marks a widget outside the HUD's own layers, such as the bubble over a spot or a notice, as one that makes way for the
/// fight like the HUD's widgets do; but only while a fight is on, for out of one it is what the player has come to read.
/// </summary>
public sealed class YieldsInAFight : Component;
