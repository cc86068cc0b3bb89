/*
 * Holds a list of recipes for each station, read once on first use, and can flatten them into
 * pairs of building name and recipe.
 */
namespace Bowstead.Content.Data;

/// <summary>What each station makes, from data/recipes.yaml.</summary>
public sealed record RecipeBook(
    Recipe[] Campfire, Recipe[] Workbench, Recipe[] Anvil, Recipe[] Wheel, Recipe[] Furnace, Recipe[] Altar)
{
    /// <summary>
    /// The lookup resolves a recipe's Makes during loading. The names in From stay strings until
    /// Ingredients is enumerated, so a misspelt ingredient throws only then.
    /// </summary>
    private static readonly Lazy<RecipeBook> Loaded = new(() => Yaml.Load<RecipeBook>("data/recipes.yaml", ItemCatalogue.Lookup));

    public static RecipeBook Shipped => Loaded.Value;

    /// <summary>Every recipe with the building that makes it.</summary>
    public IEnumerable<(string Building, Recipe Recipe)> All =>
    [
        .. MadeAt(BuildingNames.Campfire, Campfire),
        .. MadeAt(BuildingNames.Workbench, Workbench),
        .. MadeAt(BuildingNames.Anvil, Anvil),
        .. MadeAt(BuildingNames.Wheel, Wheel),
        .. MadeAt(BuildingNames.Furnance, Furnace),
        .. MadeAt(BuildingNames.Altar, Altar),
    ];

    private static IEnumerable<(string, Recipe)> MadeAt(string building, Recipe[] recipes) =>
        recipes.Select(recipe => (building, recipe));
}
