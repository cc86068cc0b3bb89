namespace Bowstead.Tools.Monkeying;

/// <summary>
/// A made-up save: what the chain has built and opened before some quest, and far more odds and ends than the thrifty pilot
/// ever carries. It has the full bags and the fat purses that real players have.
/// </summary>
public static class Hoard
{
    /// <summary>Room left in the bag for what is made.</summary>
    private const int RoomyBag = 15;

    public static MemoryBacking At(int quest, Dice dice)
    {
        var saves = new MemoryBacking();
        using var game = new HeadlessGame(scene: SceneNames.Home, storage: saves, prepare: () => Progress(quest, dice));
        game.Run(0.1f);
        Build(QuestChain.All.Take(quest), dice);
        Stock(dice);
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
    }

    private static void Build(IEnumerable<QuestPreset> done, Dice dice)
    {
        var asked = done.Where(quest => quest.questType == QuestTypes.Build).Select(quest => quest.targetName).ToList();
        var control = Scene.Find<BuildingControl>()!;
        var plots = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot);
        foreach (var (card, (name, plot)) in control.buildingNames.Zip(plots).Index())
        {
            if (!asked.Contains(name) && dice.Passes(0.1f)) continue;
            control.Named(name).Position = plot;
            Preferences.SetFlag(Keys.Learned(card));
            Preferences.SetFlag(Keys.PlacedOnce(name));
            if (dice.Passes(0.85f)) Preferences.SetFlag(Keys.Finished(name));
        }

        control.SavePos();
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
