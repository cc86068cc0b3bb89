namespace Bowstead.Game.Enemies.Spawning;

/// <summary>Places one enemy, once a visit, when the hero first comes near.</summary>
public sealed class EnemySpawner : Component
{
    /// <summary>The names to draw from.</summary>
    public string[] enemies;

    /// <summary>Whom it will place; nobody when it is empty or none.</summary>
    public string? enemyName = "";

    /// <summary>None for a guard, and in a scene that is not saved.</summary>
    public AllSpawners? allSpwnrs;

    public List<Mod> modsAvailable = [];

    /// <summary>It guards a monument, so its enemy's death is not written to the location's file.</summary>
    public bool chest;

    private bool activated;

    public string GetName() => enemyName = Chance.Pick(enemies);

    public void Spawn()
    {
        if (activated) return;
        activated = true;
        if (string.IsNullOrEmpty(enemyName)) return;

        List<EnemyModPreset> rolled = [.. modsAvailable.Where(mod => mod.Passes()).Select(mod => mod.modPreset)];
        WireManager.Wires.enemyLibrary.SpawnEnemy(enemyName, rolled, Position, this);
    }

    public void SaveDead()
    {
        if (chest || allSpwnrs is null) return;
        for (var i = 0; i < allSpwnrs.allSpawn.Length; i++)
        {
            if (allSpwnrs.allSpawn[i] != this) continue;
            CurrentLocationData.EnemyType[i] = "";
            WireManager.Wires.saveLoadLocation.Save();
        }
    }

    /// <param name="modChance">In percent. The draw is a whole number that may equal it, so even 0 passes now and then.</param>
    public readonly record struct Mod(EnemyModPreset modPreset, float modChance)
    {
        public bool Passes() => Chance.Whole(0, 100) <= modChance;
    }
}
