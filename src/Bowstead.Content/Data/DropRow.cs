namespace Bowstead.Content.Data;

/// <summary>A row of an enemy's drops or a chest's contents. Load its file with <see cref="ItemCatalogue.Lookup"/>.</summary>
/// <param name="Max">Included, unlike the bound of the rule's own row.</param>
public sealed record DropRow(VaskItemPreset Item, int Min, int Max, float Chance = 1)
{
    public LootGenerator.DropChances ToChances() =>
        new() { preset = Item, chance = Chance, lootNumMin = Min, lootNumMax = Max + 1 };
}
