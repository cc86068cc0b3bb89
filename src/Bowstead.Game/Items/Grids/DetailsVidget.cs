namespace Bowstead.Game.Items.Grids;

/// <summary>The screen behind the bag's details target. What it says is the same for every item.</summary>
public sealed class DetailsVidget : UiComponent
{
    public WireControl wires;

    public void ShowInfoOnItem(string _location, int _index) { }

    public void Close()
    {
        wires.uiController.CloseNoSound();
        wires.uiController.ShowScreen(ScreenNames.Inventory);
    }
}
