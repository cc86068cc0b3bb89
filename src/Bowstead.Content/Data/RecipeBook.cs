namespace Bowstead.Content.Data;

/// <summary>What each station makes, from data/recipes.yaml.</summary>
public sealed record RecipeBook(Recipe[] Campfire, Recipe[] Workbench, Recipe[] Anvil, Recipe[] Wheel, Recipe[] Furnace, Recipe[] Altar)
{
    private static readonly Lazy<RecipeBook> Loaded = new(() => Yaml.Load<RecipeBook>("data/recipes.yaml", ItemCatalogue.Lookup));

    public static RecipeBook Shipped => Loaded.Value;

    /// <summary>Every recipe with the building that makes it.</summary>
    public IEnumerable<(string Building, Recipe Recipe)> All =>
        new[]
        {
            (Building: BuildingNames.Campfire, Recipes: Campfire), (BuildingNames.Workbench, Workbench), (BuildingNames.Anvil, Anvil),
            (BuildingNames.Wheel, Wheel), (BuildingNames.Furnance, Furnace), (BuildingNames.Altar, Altar),
        }.SelectMany(station => station.Item2.Select(recipe => (station.Item1, recipe)));
}
