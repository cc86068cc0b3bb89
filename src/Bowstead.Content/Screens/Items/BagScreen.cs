/*
 * Builds the bag's window with its grid of slots and, along the bottom, three targets for
 * splitting, inspecting and deleting a dragged item. The targets are ordinary item slots whose
 * rects are stored on the drag object, which is how a drop can be matched to them. The finished
 * parts go into an InventoryVidget on the root.
 */
namespace Bowstead.Content.Screens.Items;

internal static class BagScreen
{
    private const int Columns = 5;
    private const float Width = 776;
    private const float TargetSide = 100;

    public static InventoryVidget Build(UiRect layer, WireControl wires)
    {
        // The bag hangs from a corner of its parent, so that parent keeps the reference size whatever the window's shape.
        var root = layer.Area("Bag screen").Sized(UiCanvas.ReferenceSize.X, UiCanvas.ReferenceSize.Y);
        var hook = root.Area("Hook").Sized(0);
        var window = hook.Window("Bag", Width, ItemWidgets.WindowHeight, wires.uiController.CloseAll).At(Anchors.Left, -80, -10);
        window.Close!.OrKey(Key.I);

        var grid = window.Body.GridInset(Columns, VaskInventory.INVENTORY_SLOTS / Columns).At(Anchors.Top, y: -8);
        var slots = grid.SlotGrid(wires, Places.Inventory, VaskInventory.INVENTORY_SLOTS, Columns);

        // The drag object comes from the first slot, so the bag needs at least one.
        var drag = slots[0].drag;
        var targets = window.Body.Area("Drop targets").AcrossBottom(TargetSide, up: 40);
        window.Body.Term("Bag hint", TextStyle.Note).AcrossBottom(56, up: 144);
        drag.splitSlot = DropTarget(targets, wires, DropTargets.Split, "icons/split", 0);
        drag.infoSlot = DropTarget(targets, wires, DropTargets.Details, "icons/info", 1, "Guide title");
        drag.infoSlot.Get<PointerTarget>().Click += () => wires.uiController.ShowScreen(ScreenNames.Details);
        drag.deleteSlot = DropTarget(targets, wires, DropTargets.Delete, "icons/trash", 2);

        // The wrapper is the zero-sized hook, not the window, so moving the hook carries the whole
        // window along.
        return root.Add(new InventoryVidget { wires = wires, slots = slots, invWrapper = hook });
    }

    /// <summary>
    /// The position counts from 0 to 2, as the row is divided into three places.
    /// </summary>
    private static UiRect DropTarget(
        UiRect row, WireControl wires, string label, string icon, int position, string hint = "Drop hint")
    {
        var slot = row.ItemSlot(wires, label, 0, TargetSide, icon, hint).InRow(position, 3, gap: 120);
        slot.Term(label, TextStyle.Note).Sized(210, 36).CentredAt(Anchors.Bottom, y: -22);
        return slot.Rect;
    }
}
