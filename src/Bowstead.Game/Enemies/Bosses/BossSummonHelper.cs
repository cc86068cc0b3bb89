namespace Bowstead.Game.Enemies.Bosses;

/// <summary>A boss's altar. It stays away once the boss has been looted, until the location is refreshed.</summary>
public sealed class BossSummonHelper : Component
{
    private const float PortalHeight = 0.1f;

    public List<Template> listOfEnemies;
    public List<SceneObject> listOfSpawnPoints;
    public Template enemyPortal;

    /// <summary>The boss's code name, which is also its term and the name of its reward.</summary>
    public string mainName;

    public void Spawn()
    {
        foreach (var (enemy, point) in listOfEnemies.Zip(listOfSpawnPoints))
        {
            var offset = new Vector3(Chance.Between(-1, 1), PortalHeight, Chance.Between(-1, 1));
            enemyPortal.Make(point.Position + offset).Get<EnemyPortal>().Spawn(enemy);
        }
        Preferences.Add(Keys.TimesSummoned(mainName), 1);
    }

    /// <summary>What was left of the reward waits where the altar stood.</summary>
    protected override void OnStart()
    {
        if (!Preferences.IsSet(Keys.BossLooted(mainName))) return;
        Owner.Active = false;
        WireManager.Wires?.uiController.bossLootV?.DropLeftovers(Places.BossLoot(mainName), Position);
    }
}
