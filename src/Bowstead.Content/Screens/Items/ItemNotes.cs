namespace Bowstead.Content.Screens.Items;

/// <summary>What a player would ask about an item that has no numbers: what it does, or where more of it is to be had.</summary>
public static class ItemNotes
{
    private const int MostSources = 3;

    /// <summary>In the current language; empty when there is nothing to add.</summary>
    public static string Of(string itemName) => ItemCatalogue.Find(itemName) switch
    {
        { itemType: ItemType.Potion } item => Pitch(item),
        { itemType: ItemType.Skill } item => $"{Pitch(item)}\n{Cost(item)}",
        { itemType: ItemType.Resource } item => Sources(item),
        { itemType: ItemType.Relic } item when IsCarriedWeapon(item) => Localization.Text("Carried weapon note"),
        _ => "",
    };

    /// <summary>
    /// Stacks of one kind join only when one is dropped on another, so a kind that lies apart in the bag or the quick slots
    /// says so; empty when it does not.
    /// </summary>
    public static string Apart(VaskItemPreset item)
    {
        var stacks = VaskInventory.Instance.GetItems().Count(stack => stack.itemName == item.itemName && stack.stackable
            && stack.location is Places.Inventory or Places.Equipment);
        return item.stackable && stacks > 1 ? Localization.Format("Stacks apart", stacks) : "";
    }

    /// <summary>A blade or a club for an archer, whose damage goes into the arrows.</summary>
    public static bool IsCarriedWeapon(VaskItemPreset item) => item.relicType is RelicType.Primary or RelicType.Secondary;

    private static string Pitch(VaskItemPreset item) => Localization.Text($"{item.itemName} Pitch");

    private static string Cost(VaskItemPreset skill) =>
        $"<color=#8fd0ff>{Localization.Format("Flasks per use", skill.manacost)}</color>";

    private static string Sources(VaskItemPreset item) =>
        Listed("Found in", LocationFacts.All.Where(place => place.Value.Gathers.Contains(item.itemName))
            .Select(place => place.Key))
        ?? Listed("Made at", RecipeBook.Shipped.All.Where(made => made.Recipe.Makes == item).Select(made => made.Building))
        ?? Listed("Dropped by", EnemyTable.All.Enemies.Where(enemy => Drops(enemy.Value, item)).Select(enemy => enemy.Key))
        ?? "";

    private static bool Drops(EnemyRow enemy, VaskItemPreset item) => enemy.Drops?.Any(drop => drop.Item == item) == true;

    private static string? Listed(string term, IEnumerable<string> sources) =>
        string.Join(", ", sources.Distinct().Take(MostSources).Select(Localization.Text)) is { Length: > 0 } names
            ? Localization.Format(term, names)
            : null;
}
