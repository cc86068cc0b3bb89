/*
 * Builds the equipment window beside the bag from four tables that pair a slot number with a kind.
 * Fill turns each table into item slots and stores them in one shared array, which the
 * EquipmentVidgetNew then receives together with the number labels. The kind picks both the slot's
 * background picture and its hint term.
 */
namespace Bowstead.Content.Screens.Items;

/// <summary>The hero between two blocks of worn things, over the tools, the quick slots and the numbers.</summary>
internal static class EquipmentScreen
{
    private const float Side = 118;
    private const float Gap = 10;
    private const float DollHeight = 410;
    /// <summary>
    /// Two cells of 118 and the gap of 10 take 246, which leaves 36 for the margins on both sides.
    /// </summary>
    private const float BlockWidth = 282;

    private static readonly (int Slot, string Kind)[] Clothes =
    [
        (EquipmentSlots.Head, "head"), (EquipmentSlots.Cloak, "cloak"),
        (EquipmentSlots.Body, "body"), (EquipmentSlots.Gloves, "gloves"),
        (EquipmentSlots.Legs, "legs"), (EquipmentSlots.Ring, "ring"),
    ];

    private static readonly (int Slot, string Kind)[] Arms =
    [
        (EquipmentSlots.Bow, "bow"), (EquipmentSlots.Arrows, "arrows"),
        (EquipmentSlots.Primary, "primary"), (EquipmentSlots.Quiver, "quiver"),
        (EquipmentSlots.Secondary, "secondary"), (EquipmentSlots.Gem, "gem"),
    ];

    private static readonly (int Slot, string Kind)[] Tools =
        [(EquipmentSlots.Axe, "axe"), (EquipmentSlots.Pick, "pick"), (EquipmentSlots.SecondPick, "spare-pick")];

    private static readonly (int Slot, string Kind)[] Quick =
        [.. Enumerable.Range(EquipmentSlots.FirstQuick, 3).Select(slot => (slot, "quick"))];

    /// <summary>
    /// The order here sets both the places of the chips and the order of statsFields.
    /// </summary>
    private static readonly string[] Numbers = [EffectNames.Damage, EffectNames.Health, StatIcons.AttackSpeedTotal];

    public static EquipmentVidgetNew Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Equipment screen");
        var body = root.BesideBag("Equipment").Body;
        // Indexed by equipment slot number, not by place on screen. An entry stays null until Fill
        // reaches it, and for good if no table names its number.
        var slots = new ItemSlotScript[EquipmentSlots.Count];

        var doll = body.Inset().AcrossTop(DollHeight, down: 8);
        doll.Spotlight(Skin.Blue, 400);
        doll.Icon(Figures.Portrait("Hero"), 350).At(Anchors.Bottom, y: 3);
        Fill(doll.Area("Clothes").DownLeft(BlockWidth), Clothes, columns: 2);
        Fill(doll.Area("Arms").DownRight(BlockWidth), Arms, columns: 2);
        Fill(Shelf(body, "Tools", Anchors.BottomLeft), Tools, columns: 3);
        Fill(Shelf(body, "Quick slots", Anchors.BottomRight), Quick, columns: 3);
        // Must follow the Fill of the quick slots, whose entries are null before it. The hints
        // read 1, 2 and 3 from the first quick slot on.
        for (var i = 0; i < Quick.Length; i++) slots[Quick[i].Slot].KeyHint(Key.Digit1 + i).CentredAt(Anchors.TopLeft, 8, -8);

        var info = body.Area("Numbers").AcrossBottom(100);
        var statsButton = info.Button("All stats", Skin.Violet, () => wires.uiController.ShowScreen(ScreenNames.Stats));
        return root.Add(new EquipmentVidgetNew
        {
            wires = wires,
            slots = slots,
            info = info,
            statsBtn = statsButton.Sized(220, 84).At(Anchors.Right).Rect,
            statsFields = [.. Numbers.Select((term, position) => Number(info, StatIcons.Of(term), term, position))],
            manaPots = Number(info, "icons/flask", "Mana flasks", Numbers.Length),
        });

        // A cell's index in its table decides its place in the grid, while its slot number decides
        // where it lands in the array. Reordering a table therefore moves things on screen without
        // changing which slot they stand for.
        void Fill(IWidget block, (int Slot, string Kind)[] cells, int columns)
        {
            foreach (var (cell, (slot, kind)) in cells.Index())
            {
                slots[slot] = block.ItemSlot(wires, Places.Equipment, slot, Side, $"slots/{kind}", $"Slot {kind}")
                    .InGrid(cell, columns, Gap, ItemWidgets.GridMargin);
            }
        }
    }

    /// <summary>
    /// The negative offset lifts the title out of the shelf: it starts 50 above the top edge and,
    /// being 44 tall, ends 6 above it.
    /// </summary>
    private static Picture Shelf(UiRect body, string term, Vector2 corner)
    {
        var shelf = body.Inset().Sized(430, Side + 2 * ItemWidgets.GridMargin).At(corner, y: 122);
        shelf.Term(term, TextStyle.Heading with { Size = 30 }).AcrossTop(44, down: -50);
        return shelf;
    }

    /// <summary>
    /// Chips are 146 wide and start every 164, leaving 18 between them. The mana flasks take
    /// position 3, after the three numbers, at 6 + 3 * 164 = 498.
    /// </summary>
    private static Label Number(UiRect row, string icon, string term, int position) =>
        row.Chip(Sprite.Named(icon), width: 146).At(Anchors.Left, 6 + position * 164).Called(term).Amount;
}
