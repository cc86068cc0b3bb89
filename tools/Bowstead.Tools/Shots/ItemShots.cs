/*
 * Fills the bag, chests and stations with fixed items and pictures each of their screens. AtHome
 * wraps nearly all the shots: it opens the home scene, sets preferences, hands out Carried and
 * Worn, and only then calls the shot's own pose function. The pose functions put goods in a place
 * with Put, then use Show to open a screen, let it settle and capture it. Older stands apart, with
 * its own scene, inventory and item list.
 */
namespace Bowstead.Tools.Shots;

/// <summary>The bag and the stations, as they look halfway through the game.</summary>
public sealed class ItemShots : IAlbum
{
    /// <summary>
    /// Bag clicks slots by number and counts on this order filling the bag from slot 0: 9 is the
    /// Apple, 10 the Silver Helm, 15 the Grave Chill Armor and 16 the Rope. Add new stacks at the
    /// end, and keep slot 19 free.
    /// </summary>
    private static readonly (string Name, int Count)[] Carried =
    [
        ("Wood", 34), ("Stone", 48), ("Grass", 17), ("Coin", 264), ("Bone", 9), ("Leather", 6), ("Copper", 5), ("Iron Ore", 14),
        ("Raw Meat", 3), ("Apple", 7), ("Silver Helm", 1), ("Iron Sword", 1), ("Sapphire", 1), ("Crit Potion", 2),
        ("Crypt Key", 1), ("Grave Chill Armor", 1), ("Rope", 2),
    ];

    private static readonly string[] Worn =
    [
        "Copper Axe", "Iron Pick", "Copper Arrows", "Ruby", "Leather Hood", "Silver Armor", "Ranger Quiver", "Wolf Cloak",
        "Ember Gloves", "Iron Bow", "Troll Club",
    ];

    private static VaskInventory Items => VaskInventory.Instance;
    /// <summary>
    /// Goes through the current wires on each use, so it works only once a scene is open.
    /// </summary>
    private static UIController Screens => WireManager.Wires!.uiController;

    public IEnumerable<Shot> Shots =>
    [
        AtHome("bag", Bag),
        AtHome("loot", Loot),
        AtHome("storage", Storage),
        AtHome("furnace", Furnace),
        AtHome("altar", Altar),
        AtHome("sharpen", Sharpen),
        AtHome("library", Library),
        AtHome("mana-well", studio => Show(studio, ScreenNames.ManaWell)),
        .. new[] { ScreenNames.Campfire, ScreenNames.Workbench, ScreenNames.Anvil, ScreenNames.Wheel }
            .Select(station => AtHome(station.ToLowerInvariant(), studio => Cards(studio, station))),
        AtHome("tooltips", Tooltips),
        new("items/older", Older),
    ];

    /// <summary>
    /// Only wraps the pose; the scene opens when the shot is taken. Every such shot gets its own
    /// opening and its own goods, so poses may use up or delete items without harming each other.
    /// </summary>
    private static Shot AtHome(string name, Action<Studio> pose) => new($"items/{name}", studio =>
    {
        studio.Open(SceneNames.Home, () =>
        {
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            Preferences.SetInt(Keys.Gems, 23);
            Preferences.SetInt(Keys.ManaFlasks, 12);
            Preferences.SetInt(Keys.ManaflasksInWell, 6);
        });
        studio.Run(0.3f);
        Put(Places.Inventory, Carried);
        // The slot follows from relicType, so Worn needs no slot numbers.
        foreach (var relic in Worn.Select(ItemCatalogue.Get))
            Items.AddItemFromPresetToEquipment(relic, 1, EquipmentSlots.Of(relic.relicType));
        Items.AddItemFromPresetToEquipment(ItemCatalogue.Get("Hunter Stew"), 4, EquipmentSlots.FirstQuick);
        Items.AddItemFromPresetToEquipment(ItemCatalogue.Get("Arrow Rain"), 6, EquipmentSlots.LastQuick);
        pose(studio);
    });

    private static void Bag(Studio studio)
    {
        Show(studio, ScreenNames.Inventory, "worn");
        var slots = Screens.InventoryV!.slots;
        // The numbers point into Carried: armour at 15, apples at 9, rope at 16.
        foreach (var (slot, kind) in new[] { (15, "relic"), (9, "food"), (16, "material") })
        {
            studio.Engine.Input.Click(slots[slot].Rect.ScreenBox.Centre);
            studio.Run(0.6f);
            studio.Capture($"tooltip-{kind}");
        }

        // Slot 19 lies beyond the seventeen carried stacks, so this click falls on an empty slot
        // before the pointer moves on to the helm.
        studio.Engine.Input.Click(slots[19].Rect.ScreenBox.Centre);
        studio.Engine.Input.MovePointer(slots[10].Rect.ScreenBox.Centre);
        studio.Run(0.1f);
        studio.Capture("pointing");
        // The button stays down until the release below. Time runs between press, move and release
        // so that the game sees each as a separate step of one drag.
        studio.Engine.Input.SetPointerButton(true);
        studio.Run(0.1f);
        studio.Engine.Input.MovePointer(slots[10].drag.deleteSlot.ScreenBox.At(new Vector2(0.25f, 0.75f)));
        studio.Run(0.1f);
        studio.Capture("dragging");
        studio.Engine.Input.SetPointerButton(false);
        studio.Run(0.1f);
        studio.Capture("delete");
        Show(studio, ScreenNames.Details, "details");

        // Two stacks of one kind, whose tooltip says how to join them.
        Items.DoStuff(Places.Inventory, DropTargets.Split, 9, 0);
        // The split worked on slot 9, the apples, and the screen is shown again before that slot
        // is clicked.
        Show(studio, ScreenNames.Inventory);
        studio.Engine.Input.Click(slots[9].Rect.ScreenBox.Centre);
        studio.Run(0.6f);
        studio.Capture("tooltip-apart");
    }

    /// <summary>The wordiest item of each kind.</summary>
    private static void Tooltips(Studio studio)
    {
        // Opened directly and not through Show, which would also capture the bag without a
        // tooltip.
        Screens.ShowScreen(ScreenNames.Inventory);
        foreach (var kind in ItemCatalogue.All.GroupBy(item => item.itemType))
        {
            // Tuples compare from the left, so the number of effects decides and the length of the
            // note only breaks ties: 3 effects with a note of 10 letters beat 2 effects with one
            // of 200.
            var wordiest = kind.MaxBy(item => (item.effects.Count, ItemNotes.Of(item.itemName).Length))!;
            // Takes the item straight from the catalogue, so it need not be in the bag; slot 0
            // only lends its position.
            Screens.tooltipV!.ShowTooltipPreset(wordiest, Screens.InventoryV!.slots[0].Position);
            studio.Run(0.1f);
            studio.Capture($"{kind.Key}".ToLowerInvariant());
        }
    }

    private static void Loot(Studio studio)
    {
        // The goods go in before the view opens, and Put and Open must name the same place.
        Put(Places.BossLoot("Elgor"), ("Sun Seal", 1), ("Shroud Cloak", 1), ("Silver", 4), ("Coin", 50), ("Topaz", 1));
        Screens.lootV!.Open(Places.BossLoot("Elgor"));
        Show(studio, ScreenNames.Loot);
    }

    private static void Storage(Studio studio)
    {
        Put(Places.Woodbox0, ("Simple Bow", 1), ("Stone Pick", 1), ("Sap", 8), ("Fur", 5), ("Berry Pie", 2), ("Ruby", 1));
        Screens.storageV!.Open(Places.Woodbox0);
        Show(studio, ScreenNames.Storage);
    }

    private static void Furnace(Studio studio)
    {
        Show(studio, ScreenNames.Furnance, "cold");
        Put(Places.Furnace, ("Silver Ore", 12), ("Charcoal", 5), ("Iron", 3));
        // Nine seconds of game time let the smelting get under way after ore and charcoal are in.
        studio.Run(9);
        studio.Capture("smelting");
        Screens.furnanceV!.OpenReciepes();
        studio.Run(0.1f);
        studio.Capture("recipes");
    }

    private static void Altar(Studio studio)
    {
        Show(studio, ScreenNames.Altar, "empty");
        Put(Places.Altar, ("Silver", 2), ("Grave Dust", 5));
        // Shown a second time after the goods are put in, so that the "ready" picture comes from a
        // newly opened screen.
        Show(studio, ScreenNames.Altar, "ready");
        Screens.altarV!.ShowReciepes();
        studio.Run(0.1f);
        studio.Capture("recipes");
    }

    private static void Sharpen(Studio studio)
    {
        Show(studio, ScreenNames.Sharpen, "empty");
        Put(Places.Sharpen, ("Tusk Dagger", 1));
        Show(studio, ScreenNames.Sharpen, "ready");
    }

    private static void Library(Studio studio)
    {
        Screens.libraryV!.AddSkill2();
        Show(studio, ScreenNames.Library);
    }

    private static void Cards(Studio studio, string station)
    {
        Show(studio, station, "first");
        // Single throws unless exactly one station is on, so the station's screen must already be
        // showing, as Show above ensures.
        var scroller = Screens.vidgets.Owner.AllBelow<CraftingStation>().Single(open => open.IsOn).scroller;
        // Moves to the scroller's BorderLeft limit, which brings the end of the row of cards into
        // view.
        scroller.ScrollTo(scroller.BorderLeft);
        studio.Run(0.5f);
        studio.Capture("last");
    }

    /// <summary>
    /// Fills Inventory from OlderItems, not the VaskInventory that the other shots use, so AtHome
    /// and Put do not serve here.
    /// </summary>
    private static void Older(Studio studio)
    {
        studio.Open(SceneNames.Workshop, () => Preferences.SetInt(Keys.WheelTier, 1));
        studio.Run(1);
        foreach (var (slot, name) in new[] { (EquipmentSlots.Bow, "Iron Bow"), (EquipmentSlots.FirstQuick, "Apple") })
            Inventory.Instance.AddItemFromPresetToEquipment(OlderItems.Get(name), 3, slot);
        // The two widgets are rebuilt by hand once the items are in, then given half a second
        // before the capture.
        Screens.vidgets.Owner.FindBelow<EquipmentVidget>()!.Refresh();
        Screens.vidgets.Owner.FindBelow<LootController>()!.FormScreen();
        studio.Run(0.5f);
        studio.Capture("buttons");
        foreach (var screen in new[] { "Anvil", "Workbench", "Campfire", "Wheel", "equipment", "chest" })
            Show(studio, $"Older {screen}", screen.ToLowerInvariant());
    }

    /// <summary>
    /// The 1.1 seconds lie between opening and capture, so that the picture does not catch the
    /// screen as it opens.
    /// </summary>
    private static void Show(Studio studio, string screen, string suffix = "")
    {
        Screens.ShowScreen(screen);
        studio.Run(1.1f);
        studio.Capture(suffix);
    }

    /// <summary>
    /// Adds the stacks in the order given, and Bag's slot numbers rest on that order.
    /// </summary>
    private static void Put(string place, params (string Name, int Count)[] stacks)
    {
        foreach (var (name, count) in stacks) Items.AddItemFromPreset(ItemCatalogue.Get(name), count, place);
    }
}
