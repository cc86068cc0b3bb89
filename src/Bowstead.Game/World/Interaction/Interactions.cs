/*
 * Routes the types that need no more than a name to their screens through OpenFor, and prepares
 * the loot and boss screens for both callers. A station goes on to OpenStation, which shows the
 * building's own screen only if it is finished. Holder finds the object that callers destroy or
 * hand to a screen.
 */
namespace Bowstead.Game.World.Interaction;

/// <summary>What spots and zones do alike.</summary>
internal static class Interactions
{
    /// <summary>
    /// Each entry doubles as a screen's name, since OpenStation passes it to ShowScreen.
    /// </summary>
    private static readonly string[] Stations =
    [
        BuildingNames.Campfire, BuildingNames.Workbench, BuildingNames.Furnance, BuildingNames.Anvil, BuildingNames.Altar,
        BuildingNames.Sharpen, BuildingNames.Wheel, BuildingNames.Library, BuildingNames.Shelter, BuildingNames.Postbox,
        BuildingNames.Storage,
    ];

    /// <summary>The sack, pot, statue or barricade that a spot or zone belongs to: the object two levels above it.</summary>
    public static SceneObject Holder(this SceneObject point) => point.Parent!.Parent!;

    public static void OpenFor(this UIController ui, string type, string place)
    {
        switch (type)
        {
            case InteractionTypes.Girl:
                ui.ShowDialog();
                ui.speachV!.StartGirlDialog();
                break;
            case InteractionTypes.ManaWell or InteractionTypes.Hardmode:
                ui.ShowScreen(type);
                break;
            case InteractionTypes.Witch or InteractionTypes.RingGoblin:
                ui.ShowScreen(ScreenNames.Npc);
                ui.npcV!.FormScreen(type);
                break;
            // A type that matches no case, this one included, opens nothing and raises no error.
            case var station when Stations.Contains(station):
                ui.OpenStation(station, place);
                break;
        }
    }

    public static void OpenLoot(this UIController ui, string place)
    {
        ui.ShowScreen(ScreenNames.Loot);
        ui.lootV!.Open(place, "M");
    }

    public static void OfferSummoning(this UIController ui, string boss, BossSummonHelper? altar, SceneObject statue)
    {
        var screen = ui.bossSummonV!;
        // Without an altar, the helper already on the screen stays. The fields are filled before
        // the screen is shown.
        screen.summonBossHelper = altar ?? screen.summonBossHelper;
        screen.currentLocationBossName = boss;
        screen.statue = statue;
        ui.ShowScreen(ScreenNames.BossSummon);
    }

    /// <summary>Throws up an item's picture once for each that was taken.</summary>
    public static void Burst(this Emitter emitter, Sprite? sprite, int count)
    {
        emitter.Sprite = sprite;
        emitter.Repeats = count;
        emitter.Play();
    }

    private static void OpenStation(this UIController ui, string station, string place)
    {
        // Any value but 1 counts as unfinished and leads to the finishing screen instead of the
        // station.
        if (Preferences.GetInt(Keys.Finished(station)) != 1)
        {
            ui.ShowScreen(ScreenNames.FinishBuilding);
            ui.finishBuildingV!.FormVidget(station);
            return;
        }

        // Only storage uses the place, and it is opened there before its screen is shown.
        if (station == BuildingNames.Storage) ui.storageV!.Open(place);
        ui.ShowScreen(station);
    }
}
