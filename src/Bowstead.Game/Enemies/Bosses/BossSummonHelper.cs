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

    /// <summary>
    /// What was left of the reward waits where the altar stood; or, when the altar is back after a refresh, where the boss
    /// will come, on ground that is kept clear and out of the altar's own reach.
    /// </summary>
    protected override void OnStart()
    {
        var isLooted = Preferences.IsSet(Keys.BossLooted(mainName));
        if (isLooted) Owner.Active = false;
        var where = isLooted || listOfSpawnPoints.Count == 0 ? Position : listOfSpawnPoints[0].Position;
        WireManager.Wires?.uiController.bossLootV?.DropLeftovers(Places.BossLoot(mainName), where);
    }
}
