namespace Bowstead.Game.Enemies.Spawning;

/// <summary>A location's spawners, in the order of the enemy list in its file.</summary>
public sealed class AllSpawners : Component
{
    public EnemySpawner[] allSpawn;

    public void Gen() => CurrentLocationData.EnemyType = [.. allSpawn.Select(spawner => spawner.GetName())];

    public void Load()
    {
        for (var i = 0; i < allSpawn.Length; i++) allSpawn[i].enemyName = CurrentLocationData.EnemyType.ElementAtOrDefault(i);
    }

    protected override void OnStart() => CurrentLocationData.EnemyType = new string[allSpawn.Length];
}
