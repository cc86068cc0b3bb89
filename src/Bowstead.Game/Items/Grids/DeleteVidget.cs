namespace Bowstead.Game.Items.Grids;

/// <summary>Asks before a whole stack is thrown away.</summary>
public sealed class DeleteVidget : UiComponent
{
    public WireControl wires;
    public Picture pic;
    public Label num;

    private string source = "";
    private int index;
    private VaskItemClass? stack;

    public void FormScreen(string _source, int _index)
    {
        source = _source;
        index = _index;
        stack = VaskInventory.Instance.FindByCoordinates(source, index);
        pic.Sprite = stack?.sprite;
        num.Text = stack?.quantity.ToText() ?? "";
    }

    public void FinallyDelete()
    {
        // The furnace works on behind the question, and its metal may have taken the place of the ore that was meant.
        if (VaskInventory.Instance.FindByCoordinates(source, index) == stack) VaskInventory.Instance.Nulify(source, index);
        // The stack may have come from any grid that is open: a worn bow would otherwise stay drawn, and keep its bonus.
        wires.uiController.dragV?.Get<DragVidget>().RefreshScreens();
        VaskSaveLoad.Instance?.Save();
        Owner.Active = false;
    }

    public void OkayNotDelete() => Owner.Active = false;
}
