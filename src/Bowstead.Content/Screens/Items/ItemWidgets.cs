namespace Bowstead.Content.Screens.Items;

/// <summary>The pieces that the item screens share.</summary>
public static class ItemWidgets
{
    public const float SlotSide = 124;
    public const float SlotGap = 10;
    public const float GridMargin = 18;
    public const float WindowHeight = 880;

    /// <summary>Of a window beside the bag; its body is 80 narrower.</summary>
    public const float SideWidth = 970;

    /// <summary>How far down a window's body its introduction ends.</summary>
    public const float BenchTop = IntroductionHeight + 22;

    private const float IntroductionHeight = 230;
    private const float SideCentre = -415;

    extension(IWidget parent)
    {
        /// <summary>A window in the room that the bag leaves on its left. The bag's close button closes both.</summary>
        public WindowFrame BesideBag(string titleTerm) =>
            parent.Window(titleTerm, SideWidth, WindowHeight, close: null).CentredAt(Anchors.Centre, SideCentre, -10);

        /// <summary>The head of a window beside the bag: the thing that is being used, and how to use it.</summary>
        public Label Introduction(Sprite picture, Color light, string term) => parent.Introduction(picture, light, term, out _);

        /// <param name="shown">The thing's picture, for a window that serves more than one kind of thing.</param>
        public Label Introduction(Sprite picture, Color light, string term, out Picture shown)
        {
            var head = parent.Inset().AcrossTop(IntroductionHeight, down: 8);
            shown = head.Spotlight(light, 230).CentredAt(Anchors.Left, 150).Icon(picture, 220);
            return head.Term(term).Aligned(Anchors.Left).Stretched(left: 300, top: 12, right: 24, bottom: 12);
        }

        /// <summary>The hollow under an introduction, where the work is done.</summary>
        public Picture Bench(float height) => parent.Inset().AcrossTop(height, down: BenchTop);

        /// <summary>What goes into a bench's slot, on its left (-1), or what comes out, on its right (1).</summary>
        public Label BenchSide(int side, Sprite icon, string term, string amount = "")
        {
            var picture = parent.Icon(icon, 120).CentredAt(Anchors.Centre, side * 300, 44);
            picture.Term(term, TextStyle.Note).Sized(270, 36).CentredAt(Anchors.Bottom, y: -82);
            parent.Icon("icons/arrow-right", 64).CentredAt(Anchors.Centre, side * 165);
            return picture.Text(amount, TextStyle.Title).Sized(200, 56).CentredAt(Anchors.Bottom, y: -34);
        }

        /// <summary>A slot that shows a tooltip and can be dragged from. Needs the drag layer and the tooltip built.</summary>
        public ItemSlotScript ItemSlot(
            WireControl wires, string place, int index, float side = SlotSide, string? outline = null, string? emptyTerm = null)
        {
            var frame = parent.Slot(side).Named($"{place} {index}");
            if (outline is not null) frame.Underlay.Sprite = Sprite.Named(outline);
            var slot = frame.Rect.Add(new ItemSlotScript
            {
                slotType = place,
                SlotIndex = index,
                ItemSprite = frame.Item,
                num = frame.Count,
                underlay = frame.Underlay.Rect,
                glow = frame.Glow.Rect,
                hover = frame.Highlight.Rect,
                tooltipVidget = wires.tooltipV,
                drag = wires.uiController.dragV!.Get<DragVidget>(),
                doubleTappable = place is Places.Inventory or Places.Equipment,
            });
            var target = frame.Pressable();
            target.Down += slot.DownState;
            target.Up += slot.UpState;
            return slot.Called(() => VaskInventory.Instance.FindByCoordinates(slot.slotType, index)?.itemName ?? emptyTerm,
                inside: true);
        }

        /// <summary>Fills the parent, from its top, with rows of slots.</summary>
        public ItemSlotScript[] SlotGrid(WireControl wires, string place, int count, int columns, int firstIndex = 0) =>
        [
            .. Enumerable.Range(0, count).Select(cell =>
                parent.ItemSlot(wires, place, firstIndex + cell).InGrid(cell, columns, SlotGap, GridMargin)),
        ];

        /// <summary>A hollow just large enough for a grid.</summary>
        public Picture GridInset(int columns, int rows) => parent.Inset().Sized(GridLength(columns), GridLength(rows));

        /// <summary>
        /// Some rules move a widget to a fixed offset. Centred in this holder, such a widget shows at
        /// (<paramref name="x"/>, <paramref name="y"/>) from the parent's anchor.
        /// </summary>
        public UiRect HolderFor(Vector2 fixedOffset, Vector2 anchor, float x = 0, float y = 0) =>
            parent.Area("Holder").Sized(0).CentredAt(anchor, x - fixedOffset.X, y - fixedOffset.Y);
    }

    /// <summary>Makes a click show the tooltip of an item, which a rule may name later.</summary>
    public static ItemTooltipHelper WithTooltip(this IWidget cell, VaskItemPreset? item = null)
    {
        var helper = cell.Rect.Add(new ItemTooltipHelper { item = item });
        cell.Pressable(helper.ShowTooltip);
        cell.Called(() => helper.item?.itemName);
        return helper;
    }

    public static Color ColorOf(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => Skin.Muted,
        ItemRarity.Uncommon => Skin.Green,
        ItemRarity.Rare => Skin.Blue,
        ItemRarity.Epic => Skin.Magic,
        ItemRarity.Mythic => Skin.Red,
        _ => Skin.Gold,
    };

    public static float GridLength(int slots) => slots * (SlotSide + SlotGap) - SlotGap + 2 * GridMargin;
}
