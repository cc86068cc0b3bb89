namespace Bowstead.Game.Items.Loot;

/// <summary>An enemy's drop table, rolled once when it dies.</summary>
public sealed class LootGenerator : Component
{
    public Template lootpack;

    /// <summary>The loot place that it fills; given by the enemy registry.</summary>
    public string lootplaceName = "";

    public DropChances[] lootChances = [];

    /// <summary>Rolls every row into a loot place. True when any row passed, even one that gave nothing.</summary>
    public static bool Roll(IEnumerable<DropChances> table, string lootplace)
    {
        var dropped = false;
        foreach (var row in table)
        {
            if (Chance.Between(0, 1) > row.chance) continue;
            var count = Chance.Whole(row.lootNumMin, row.lootNumMax);

            // One line for each row that drops, and it says what went where, so a run of them reads as a loot list.
            Log.Info($"{lootplace} got {count} {row.preset?.itemName}");
            VaskInventory.Instance.AddItemFromPreset(row.preset, count, lootplace);
            dropped = true;
        }

        return dropped;
    }

    public void CheckLoot()
    {
        if (Roll(lootChances, lootplaceName)) lootpack.Make(Position).Get<LootSackHelper>().Init(lootplaceName);
    }

    public sealed class DropChances
    {
        public VaskItemPreset? preset;

        /// <summary>From 0 to 1.</summary>
        public float chance;

        public int lootNumMin;

        /// <summary>Never reached, unless it equals the minimum.</summary>
        public int lootNumMax;
    }
}
