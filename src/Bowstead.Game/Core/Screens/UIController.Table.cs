/*
 * Builds the table that ShowScreen looks a name up in, pairing the objects to switch on with an
 * action that fills them. The Screens property builds it on first use and keeps it, so the rows
 * hold the widgets that were wired at that moment. ShowScreen activates the parts, then runs the
 * fill, then redraws the bag and the resource strip; CloseNoSound hides the parts of all rows
 * together.
 */
namespace Bowstead.Game.Core.Screens;

// The screens by name. The bag and the resource strip are redrawn whenever they are among a screen's parts.
public sealed partial class UIController
{
    /// <summary>
    /// An index into marks, counted from zero.
    /// </summary>
    private const int QuestButtonMark = 1;

    /// <summary>
    /// The scene's own screens go in first, so a name that is also listed here ends up with the row
    /// below. The first part must be the screen's own root: when it is null, ShowScreen returns
    /// before anything is paused or filled, which is why the fills may take their widget as
    /// present. Parts beside it may be null and are then skipped.
    /// </summary>
    private Dictionary<string, ScreenRow> ListScreens() => new(OwnScreens())
    {
        [ScreenNames.Inventory] = ScreenRow.Of(InventoryV, _ => EquipmentV?.Refresh(), EquipmentV),
        [ScreenNames.Stats] = ScreenRow.Of(statsV, FillStats, EquipmentV),
        [ScreenNames.Details] = ScreenRow.Of(detailsV),
        [ScreenNames.Loot] = ScreenRow.Of(lootV, null, InventoryV),
        [ScreenNames.Storage] = ScreenRow.Of(storageV, storage => storage.Refresh(0), InventoryV),

        [ScreenNames.Campfire] = Station(campfireV),
        [ScreenNames.Workbench] = Station(workbenchV),
        [ScreenNames.Wheel] = Station(wheelV),
        [ScreenNames.Anvil] = Station(anvilV),
        [ScreenNames.Furnance] = ScreenRow.Of(furnanceV, furnace => furnace.FormScreen(), InventoryV),
        [ScreenNames.Altar] = ScreenRow.Of(altarV, altar => altar.Refresh(), InventoryV),
        [ScreenNames.Sharpen] = ScreenRow.Of(sharpenV, stone => stone.Refresh(), InventoryV),
        [ScreenNames.Library] = ScreenRow.Of(libraryV, library => library.FormVidget()),
        [ScreenNames.ManaWell] = ScreenRow.Of(manaWellV, well => well.FormScreen()),
        [ScreenNames.Shelter] = new([shelterV], () => wires.adsload.Refresh()),
        [ScreenNames.Postbox] = ScreenRow.Of(postboxV, FillPostbox),

        [ScreenNames.Build] = new([BuildV?.Owner], FillBuildMenu),
        [ScreenNames.FinishBuilding] = ScreenRow.Of(finishBuildingV, null, resourceV),
        [ScreenNames.Barricade] = ScreenRow.Of(BarricadeV, barricade => barricade.FillSlot(), InventoryV),
        [ScreenNames.GoldDeposite] = ScreenRow.Of(GoldDepositeV, deposit => deposit.Refresh(), InventoryV),

        [ScreenNames.SkillTree] = ScreenRow.Of(SkillTreeV, tree => tree.PrepareTree()),
        [ScreenNames.DebuffInfo] = new([DebuffInfoV]),
        [ScreenNames.Dead] = ScreenRow.Of(DeadWrapper, FillDeath),
        [ScreenNames.Quests] = new([QuestsV], FillQuests),
        [ScreenNames.Map] = ScreenRow.Of(MapV, FillMap),
        [ScreenNames.Waypoint] = ScreenRow.Of(waypointV, waypoint => waypoint.FormVidget()),
        [ScreenNames.BossSummon] = ScreenRow.Of(bossSummonV, summon => summon.FormScreen()),
        [ScreenNames.BossLoot] = ScreenRow.Of(bossLootV, reward => reward.FormScreen()),
        [ScreenNames.Npc] = ScreenRow.Of(npcV),
        [ScreenNames.Wisp] = ScreenRow.Of(wispV, wisp => wisp.FormScreen()),
        [ScreenNames.WispDialog] = ScreenRow.Of(wispDialogV, dialog => dialog.SwitchDialog()),

        [ScreenNames.Settings] = new([settingsV]),
        [ScreenNames.RateUs] = new([RateV]),
        [ScreenNames.WipeChest] = new([wipeChestV]),
        [ScreenNames.Hardmode] = new([hardmodeV]),
    };

    private Dictionary<string, ScreenRow> OwnScreens() =>
        otherScreens.ToDictionary(own => own.Key, own => new ScreenRow([own.Value]));

    /// <summary>
    /// The resource strip is a part of the row, so ShowScreen redraws it after FormVidget has run.
    /// </summary>
    private ScreenRow Station(CraftingStation? station) => ScreenRow.Of(station, opened => opened.FormVidget(), resourceV);

    /// <summary>
    /// The bag is not among this screen's parts, so ShowScreen does not redraw it; it is refreshed
    /// here, before the stats.
    /// </summary>
    private void FillStats(StatsVidget stats)
    {
        InventoryV?.Refresh();
        EquipmentV?.Refresh();
        stats.Refresh();
    }

    private static void FillPostbox(NewPostboxVidget postbox)
    {
        Preferences.Add(Keys.PostboxScreenOpened);
        postbox.SwitchTab(0);
    }

    private void FillBuildMenu()
    {
        BuildV?.SwitchTab("Production");
        BuildScroller?.OpenScroll();
    }

    /// <summary>
    /// Runs once per death screen, since ShowScreen refuses to open anything while that screen is
    /// up; the count therefore rises by one each time it opens.
    /// </summary>
    private void FillDeath(UiGroup panel)
    {
        panel.Alpha = 1;
        wires.anal.SendSomeAnalInt(AnalytSender.Died, Preferences.Add(Keys.DeathScreenCount));
    }

    private void FillQuests()
    {
        Preferences.Add(Keys.QuestScreenOpened);
        // With fewer than two marks, or an empty slot there, no badge is refreshed and the quests
        // still load.
        marks.ElementAtOrDefault(QuestButtonMark)?.Refresh();
        wires.questV.LoadQuest();
    }

    private static void FillMap(MapViget map)
    {
        Preferences.Add(Keys.MapScreenOpened);
        map.Refresh();
    }
}
