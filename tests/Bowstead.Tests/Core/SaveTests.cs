/*
 * Saves through the game's own systems, restarts on the same storage and checks what comes back.
 * Items, locations, buildings and preferences are covered, along with values that no normal play
 * would write. Sitting restarts the whole game, while the building test opens two sandboxes in
 * turn over one MemoryBacking. Objects held from before a restart are stale, so the tests fetch
 * instances again afterwards.
 */
namespace Bowstead.Tests.Core;

public class SaveTests
{
    [Fact]
    public void TheItemSaveKeepsItsTenPlacesTwelveFurnaceStacksAndEachItemsOwnEffects()
    {
        using var game = new Sitting();
        var items = VaskInventory.Instance;
        // Thirteen stacks for a furnace that keeps twelve, so one must be missing after the
        // restart.
        for (var slot = 0; slot < 13; slot++) Put("Copper Ore", Places.Furnace, slot);
        Put(ItemNames.Wood, Places.LootSack(1), 0);
        Put(ItemNames.Stone, Places.Woodbox2, 15);
        Put(ItemNames.SimpleBow, Places.Inventory, 3).effects = [new RelicEffect("Fire", 7, Color.Red)];
        // A name that the catalogue does not know: the stack is dropped on loading, which leaves
        // just the bow in the inventory.
        Put(ItemNames.Apple, Places.Inventory, 4).itemName = "Withdrawn Item";
        VaskSaveLoad.Instance!.Save();

        game.Restart();
        // Put and the checks share this variable; it is pointed at the current inventory so that
        // the loaded items are read.
        items = VaskInventory.Instance;
        // Twelve stacks come back for the furnace, none for the loot sack, whose place is not
        // saved, and one for the inventory.
        Assert.Equal([12, 0, 1], new[] { Places.Furnace, Places.LootSack(1), Places.Inventory }
            .Select(place => items.At(place).Count));
        Assert.Equal(ItemNames.Stone, items.FindByCoordinates(Places.Woodbox2, 15)!.itemName);
        var effect = Assert.Single(items.FindByCoordinates(Places.Inventory, 3)!.effects);
        Assert.Equal(("Fire", 7, Color.Red), (effect.EffectName, effect.Value, effect.TextColor));

        VaskItemClass Put(string name, string place, int slot)
        {
            var stack = new VaskItemClass();
            stack.InitFromPreset(ItemCatalogue.Get(name), 1, place, slot);
            items.GetItems().Add(stack);
            return stack;
        }
    }

    [Fact]
    public void ALocationIsGeneratedOnceSavedEveryFiveSecondsAndGeneratedAgainAfterAWipe()
    {
        using var game = new Sitting(SceneNames.Beach);
        CurrentLocationData.departurePos = new Vector3(0.5f, 0, 1);
        var monuments = CurrentLocationData.monuments;
        // No save is asked for here: the timed one has to fall within these five seconds, or the
        // restart would lose the departure point.
        game.Seconds(5);

        game.Restart();
        Assert.Equal(monuments, CurrentLocationData.monuments);
        Assert.True(game.Wires.myHero.Position.Flat().DistanceTo(new Vector3(0.5f, 0, 1)) < 0.1f);
        Assert.Equal(1, Preferences.GetInt(Keys.Generated(SceneNames.Beach)));

        game.Wires.erazeSave.ErazeAll();
        game.Restart();
        // The count goes on to 2 instead of starting over, so the wipe leaves this preference in
        // place while the location itself is made anew.
        Assert.Equal((2, Vector3.Zero), (Preferences.GetInt(Keys.Generated(SceneNames.Beach)), CurrentLocationData.departurePos));
    }

    [Fact]
    public void ADeparturePointOutsideTheLocationLeadsToItsEntrance()
    {
        using var game = new Sitting(SceneNames.Beach);
        CurrentLocationData.departurePos = new Vector3(-300, 0, 90);
        game.Wires.saveLoadLocation.Save();

        game.Restart();
        // A start at the origin is the entrance; the saved point at x = -300 is not used.
        Assert.True(game.Wires.myHero.Position.Flat().Length() < 0.1f);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void AbsurdPreferencesStopNoScreenOfThePostboxOrTheMerchants(int number)
    {
        // The values are written before the game starts, so start-up has to cope with them as well
        // as the screens.
        using var game = new Sitting(prepare: () =>
        {
            string[] counters =
                [Keys.Gems, Keys.Tickets, Keys.TotalMischiefAdsWatched, Keys.UnlockedBuildingValue, "RingGoblin_Reputation"];
            foreach (var key in counters) Preferences.SetInt(key, number);
            // Shifting by 32 bits takes the number to the edge of a long: int.MinValue becomes
            // long.MinValue exactly.
            Preferences.SetString(Keys.LastSavedFreeGem, $"{(long)number << 32}");
            Preferences.SetString("WitchQuest", "noise");
            Preferences.SetFloat(Keys.JoystickCenterFollowSpeed, number);
        });
        game.Screens.ShowScreen(ScreenNames.Postbox);
        foreach (var tab in game.Screens.postboxV!.tabs) game.Click($"Body/{tab.Name}");
        foreach (var merchant in (string[])[NpcNames.Witch, NpcNames.RingGoblin])
        {
            game.Screens.ShowScreen(ScreenNames.Npc);
            game.Screens.npcV!.FormScreen(merchant);
            game.Click("Body/Errands");
        }

        // The speed was set to the absurd number too, and the settings must bring it back between
        // 0.1 and 10.
        Assert.InRange(Scene.Find<SettingsTabController>()!.centerFollowSpeed, 0.1f, 10);
    }

    [Fact]
    public void TheBuildingFileTakesOverOldKeysIsWrittenOnlyWhenDirtyAndSkipsGaps()
    {
        var saves = new MemoryBacking();
        using (new Sandbox(storage: saves))
        {
            // Only x exists under the old keys, so y and z are read as 0.
            Preferences.SetFloat("Building_7_x", 3);
            Preferences.SetFlag(Keys.FinishedInFile(BuildingNames.Anvil));
            var saver = new SceneObject("Saver").Add(new BuildingSaveSystem());
            Assert.Equal(new Vector3(3, 0, 0), Assert.Single(saver.GetSaveData().buildings).position);

            var anvil = new SceneObject("Anvil") { Position = new Vector3(1, 0, 2) };
            saver.MarkDirty();
            // Objects and names are paired by position: the first pair lacks an object and the
            // last a name, so only the anvil is stored.
            saver.SaveBuildings([null, anvil, anvil], [BuildingNames.Wheel, BuildingNames.Anvil, ""]);
            // The call before has cleared the dirty mark, so this one must write nothing;
            // otherwise the empty lists would wipe the anvil from the file.
            saver.SaveBuildings([], []);
        }

        using var restarted = new Sandbox(storage: saves);
        var saved = Assert.Single(new SceneObject("Saver").Add(new BuildingSaveSystem()).GetSaveData().buildings);
        // The finished mark was never passed to SaveBuildings: it comes from the flag set under
        // the old key.
        Assert.Equal((BuildingNames.Anvil, new Vector3(1, 0, 2), true), (saved.buildingName, saved.position, saved.isFinished));
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 0)]
    public void TheDevelopersWipeAndLoadBlockNeedADevelopmentRun(bool isDevelopmentRun, int gemsLeft)
    {
        using var game = new Sitting(prepare: () => Preferences.SetInt(Keys.Gems, 9),
            vary: setup => setup with { IsDevelopmentRun = isDevelopmentRun });
        // Testing is active in both cases, so the kind of run alone decides whether the gems are
        // wiped and loading is blocked.
        var gate = new SceneObject("Gate").Add(new TestLoader { isTestingActive = true });
        game.Seconds(0.05f);
        Assert.Equal((!isDevelopmentRun, gemsLeft), (gate.CanLoad(), Preferences.GetInt(Keys.Gems)));
    }
}
