namespace Bowstead.Game.Items.Grids;

/// <summary>The bag's grid.</summary>
public sealed class InventoryVidget : ItemGrid
{
    public const string Left = "Left";
    public const string Right = "Right";

    public UiRect invWrapper;

    public void Refresh() => Draw(Places.Inventory);

    /// <summary>Hangs the bag from the upper left or upper right corner.</summary>
    public void SwitchSide(string _kuda)
    {
        if (_kuda == Right) (invWrapper.Anchor, invWrapper.Offset) = (Anchors.TopRight, new Vector2(0, -540));
        if (_kuda == Left) (invWrapper.Anchor, invWrapper.Offset) = (Anchors.TopLeft, new Vector2(1150, -540));
    }
}
