namespace Bowstead.Game.Core.Older;

/// <summary>Marks the earlier menu's list of adventures. It has no behaviour.</summary>
public sealed class AdventuresPopup : Component;
