namespace Bowstead.Game.Items.Older;

/// <summary>Once tied the bag to the screen controller; it has nothing left to do.</summary>
public sealed class InventoryManupulation : Component;
