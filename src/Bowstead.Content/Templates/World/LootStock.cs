namespace Bowstead.Content.Templates.World;

/// <summary>Fills a loot place as it starts, which is after the item save has loaded and emptied all such places.</summary>
internal sealed class LootStock(Func<string> place, DropRow[] table, int rolls) : Component
{
    protected override void OnStart()
    {
        for (var roll = 0; roll < rolls; roll++) LootGenerator.Roll(table.Select(row => row.ToChances()), place());
    }
}
