/*
 * Builds the older equipment window: a grid of worn items, a belt of four tools and three numbers
 * below. Every slot comes from Cell as a bare frame, with no dragging or tooltip wired here,
 * unlike those of ItemWidgets.ItemSlot. The frames are then split into parallel arrays of pictures
 * and counts for an EquipmentVidget.
 */
namespace Bowstead.Content.Screens.Items.Older;

internal static class OlderEquipmentScreen
{
    private const int Columns = 6;
    /// <summary>
    /// The position in this list is the tool's index in ToolSprites and ToolsPics. The last entry
    /// must stay the quick slot, since healNum takes the count of the last tool.
    /// </summary>
    private static readonly string[] ToolOutlines = ["slots/secondary", "slots/axe", "slots/pick", "slots/quick"];

    public static EquipmentVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Older equipment screen");
        var body = root.Window("Equipment", 1000, 860, wires.uiController.CloseAll).Body;
        // The division is whole, so EquipmentSlots.Count has to be a multiple of Columns or the
        // last row falls outside the hollow.
        var grid = body.GridInset(Columns, EquipmentSlots.Count / Columns).At(Anchors.Top, y: -10);
        var worn = Enumerable.Range(0, EquipmentSlots.Count).Select(slot => Cell(grid, slot, Columns)).ToArray();
        var belt = body.GridInset(ToolOutlines.Length, 1).At(Anchors.Bottom, y: 120);
        var tools = ToolOutlines.Select((_, slot) => Cell(belt, slot, ToolOutlines.Length)).ToArray();
        foreach (var (tool, outline) in tools.Zip(ToolOutlines)) tool.Underlay.Sprite = Sprite.Named(outline);
        var numbers = body.Area("Numbers").AcrossBottom(100);

        return root.Add(new EquipmentVidget
        {
            wires = wires,
            emptySprite = Skin.Empty,
            ItemSprites = [.. worn.Select(cell => cell.Item)],
            nums = [.. worn.Select(cell => cell.Count)],
            ToolSprites = [.. tools.Select(cell => cell.Item)],
            ToolsPics = [.. tools.Select(cell => cell.Underlay)],
            healNum = tools[^1].Count,
            damageField = Number("icons/sword", 0),
            hpField = Number("icons/heart", 1),
            attackSpeedField = Number("icons/speed", 2),
        });

        Label Number(string icon, int position) => numbers.Chip(Sprite.Named(icon)).InRow(position, 3, gap: 40).Amount;
    }

    /// <summary>
    /// Uses the same side, gap and margin as GridInset, which is why the cells fit: six columns
    /// need 6 * 134 - 10 + 36 = 830.
    /// </summary>
    private static SlotFrame Cell(Picture grid, int index, int columns) =>
        grid.Slot(ItemWidgets.SlotSide).InGrid(index, columns, ItemWidgets.SlotGap, ItemWidgets.GridMargin);
}
