namespace Bowstead.Game.World.Older;

/// <summary>Marks the wisp. It has no behaviour.</summary>
public sealed class WispHider : Component;
