namespace Bowstead.Tools.Monkeying;

/// <summary>
/// What each trade of the game costs, read afresh from the data files as they are stored, so that a price changed in the
/// game's own copy, or an amount taken wrongly, cannot pass for the price.
/// </summary>
internal static class Trades
{
    private static readonly Lazy<RecipeBook> Recipes =
        new(() => Yaml.Load<RecipeBook>("data/recipes.yaml", ItemCatalogue.Lookup));

    private static readonly Lazy<Dictionary<string, BuildingTable.Row>> BuildingRows =
        new(() => Yaml.Load<Dictionary<string, BuildingTable.Row>>("data/buildings.yaml"));

    private static readonly Lazy<MerchantTable> MerchantRows =
        new(() => Yaml.Load<MerchantTable>("data/merchants.yaml", OlderItems.Lookup));

    private static readonly Lazy<PostboxTable> PostboxRows =
        new(() => Yaml.Load<PostboxTable>("data/postbox.yaml", OlderItems.Lookup));

    private static readonly Lazy<Dictionary<string, LocationFacts>> LocationRows =
        new(() => Yaml.Load<Dictionary<string, LocationFacts>>("data/locations.yaml", ItemCatalogue.Lookup));

    public static IReadOnlySet<string> AltarIngredients =>
        Recipes.Value.Altar.SelectMany(recipe => recipe.From.Keys).ToHashSet();

    public static IEnumerable<string> Buildings => BuildingRows.Value.Keys;

    public static IEnumerable<string> Merchants => MerchantRows.Value.Errands.Keys;

    /// <summary>What finishing a building takes.</summary>
    public static IReadOnlyDictionary<string, int> CostOf(string building) =>
        BuildingRows.Value.GetValueOrDefault(building)?.Cost ?? [];

    /// <summary>What the world map asks to open a location.</summary>
    public static IReadOnlyDictionary<string, int> UnlockOf(string location) =>
        LocationRows.Value.GetValueOrDefault(location)?.Unlock ?? [];

    /// <summary>The gold for the plot after so many have been opened; none past the last.</summary>
    public static int? PlotPrice(int opened) => PostboxRows.Value.Plots.ElementAtOrDefault(opened) is > 0 and var price
        ? price : null;

    /// <summary>A merchant's errand that takes items; none for one that asks for kills.</summary>
    public static NpcQuest? BringingErrandOf(string merchant) =>
        MerchantRows.Value.Errands.GetValueOrDefault(merchant) is { IsToBring: true } errand ? errand : null;

    public static int? PotionPrice(string potion) =>
        MerchantRows.Value.Potions.FirstOrDefault(row => row.Item.itemName == potion)?.Coins;

    /// <summary>The recipe by which a station's screen makes an item: what one making takes, and how many it makes.</summary>
    public static Recipe? RecipeAt(string screen, string item) => RecipesAt(screen).FirstOrDefault(
        recipe => recipe.Makes.itemName == item);

    private static Recipe[] RecipesAt(string screen) => screen switch
    {
        ScreenNames.Campfire => Recipes.Value.Campfire,
        ScreenNames.Workbench => Recipes.Value.Workbench,
        ScreenNames.Anvil => Recipes.Value.Anvil,
        ScreenNames.Wheel => Recipes.Value.Wheel,
        ScreenNames.Furnance => Recipes.Value.Furnace,
        ScreenNames.Altar => Recipes.Value.Altar,
        _ => [],
    };
}
