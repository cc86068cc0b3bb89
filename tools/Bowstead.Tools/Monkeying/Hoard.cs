using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// A made-up save: what the chain has opened before some quest, every building, and far more odds and ends than the thrifty
/// pilot ever carries. It has the full bags and the fat purses that real players have, and a gold deposit already found,
/// so that each holds every station.
/// </summary>
public static class Hoard
{
    /// <summary>Room left in the bag for what is made.</summary>
    private const int RoomyBag = 15;

    /// <summary>Long enough for a location to load its file, or write its first.</summary>
    private const float Settling = 0.1f;

    /// <summary>What a deposit holds when it is first found.</summary>
    private const int GoldCharges = 4;

    public static MemoryBacking At(int quest, Dice dice)
    {
        var saves = new MemoryBacking();
        using (var game = new HeadlessGame(scene: SceneNames.Home, storage: saves, prepare: () => Progress(quest, dice)))
        {
            game.Run(Settling);
            Build(dice);
            Stock(dice);
        }

        FindGold(saves, dice);
        return saves;
    }

    private static void Progress(int quest, Dice dice)
    {
        Preferences.SetFlag(Keys.ComicFinished);
        Preferences.SetFlag(Keys.FirstLaunchTutorial);
        Preferences.SetString(Keys.CurrentLanguage, $"{dice.Pick(Language.All)}");
        Preferences.SetInt(Keys.CurrentQuest, quest);
        SvCheats.StoreLevel(1 + dice.Whole(0, quest));
        foreach (var purse in Watchdog.Purses) Preferences.SetInt(purse, dice.Whole(0, 3 * quest));
        foreach (var past in QuestChain.All.Take(quest).Where(past => past.questType == QuestTypes.VisitLocation))
            Preferences.SetFlag(Keys.Unlocked(past.targetName));
        Preferences.SetFlag(Keys.Unlocked(GoldsLocation));
    }

    /// <summary>Every building stands, most of them finished; the rest wait for what finishing takes.</summary>
    private static void Build(Dice dice)
    {
        var control = Scene.Find<BuildingControl>()!;
        var plots = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot);
        foreach (var (card, (name, plot)) in control.buildingNames.Zip(plots).Index())
        {
            control.Named(name).Position = plot;
            Preferences.SetFlag(Keys.Learned(card));
            Preferences.SetFlag(Keys.PlacedOnce(name));
            if (dice.Passes(0.85f)) Preferences.SetFlag(Keys.Finished(name));
        }

        control.SavePos();
    }

    private static string GoldsLocation =>
        LocationFacts.All.First(location => location.Value.Monuments.ContainsKey(Monument.Gold)).Key;

    /// <summary>One site of the gold's location has shown itself as a deposit, as the map shows once the hero passed.</summary>
    private static void FindGold(MemoryBacking saves, Dice dice)
    {
        using var game = new HeadlessGame(scene: GoldsLocation, storage: saves);
        game.Run(Settling);
        var sites = Scene.All<Monument>().Where(site => !site.activated).ToList();
        if (sites.Count == 0) return;
        var site = dice.Pick(sites).numInList;
        (CurrentLocationData.revealed[site], CurrentLocationData.monuments[site]) = (true, Monument.Gold);
        CurrentLocationData.charges[site] = GoldCharges;
        Sight.Wires.saveLoadLocation.Save();
    }

    private static void Stock(Dice dice)
    {
        var items = VaskInventory.Instance;
        ForMakings(dice);
        foreach (var preset in ItemCatalogue.All.OrderBy(_ => dice.Fraction()))
        {
            var count = preset.stackable ? dice.Whole(1, dice.Passes(0.5f) ? 5 : 200) : 1;
            var sample = new VaskItemClass();
            sample.InitFromPreset(preset, count, Places.Equipment, 0);
            var slot = Enumerable.Range(0, EquipmentSlots.Count).FirstOrDefault(
                slot => EquipmentSlots.Takes(slot, sample) && items.FindByCoordinates(Places.Equipment, slot) is null, -1);
            if (slot >= 0) items.AddItemFromPresetToEquipment(preset, count, slot);
            else if (dice.Passes(0.17f) && items.At(Places.Inventory).Count < RoomyBag) Bag.Give(preset.itemName, count);
            else if (dice.Passes(0.1f)) items.AddItemFromPreset(preset, count, Places.Woodbox0);
        }

        Bag.Give(ItemNames.Coin, dice.Whole(1, 500));
    }

    /// <summary>
    /// What a few recipes take, fuel, stone for the whetstone and a pick for the barricades, so that every station has work.
    /// </summary>
    private static void ForMakings(Dice dice)
    {
        var recipes = RecipeBook.Shipped.All.Select(entry => entry.Recipe).ToList();
        for (var makings = dice.Whole(1, 4); makings > 0; makings--)
        {
            var (recipe, times) = (dice.Pick(recipes), dice.Whole(1, 4));
            foreach (var (item, amount) in recipe.From) Bag.Give(item, amount * times);
        }

        Bag.Give(ItemNames.Wood, dice.Whole(2, 20));
        Bag.Give(ItemNames.Stone, dice.Whole(SharpenVidget.StoneCost + 1, 3 * SharpenVidget.StoneCost));
        Bag.Give(ItemNames.StonePick, 1);
    }
}
