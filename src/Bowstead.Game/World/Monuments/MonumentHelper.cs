namespace Bowstead.Game.World.Monuments;

/// <summary>Joins what a kind's template holds to the site that it was placed on.</summary>
public sealed class MonumentHelper : Component
{
    public LootSpot? lootSpot;
    public InteractionZone? intZ;
    public EnemySpawner[] spawners = [];
    public bool skip;
    public bool chest;

    /// <summary>An enemy den, which counts as used from the moment it is placed.</summary>
    public bool bear;

    public bool sacrifice;
    public bool resource;
    public bool well;
    public bool goldDeposite;

    public void Activate(Monument mon, int charge, string chestName)
    {
        if (skip) return;
        if (sacrifice || well || chest || goldDeposite) intZ!.monument = mon;
        if (bear)
        {
            WakeDen(mon);
            return;
        }

        if (resource) (lootSpot!.charge, lootSpot.monument) = (charge, mon);
        if (chest || goldDeposite) intZ!.nameForLootplace = chestName;
        if (chest) PostGuards();
    }

    private void WakeDen(Monument mon)
    {
        foreach (var spawner in spawners)
        {
            mon.charges = 0;
            WireManager.Wires.monuments.Looted(mon, 0);
            spawner.GetName();
        }
    }

    private void PostGuards()
    {
        foreach (var spawner in spawners)
        {
            spawner.GetName();
            spawner.chest = true;
        }
    }
}
