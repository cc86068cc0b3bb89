namespace Bowstead.Content.Scenes.Gameplay;

/// <summary>Gives a scene the enemy library and the templates that enemies show themselves with.</summary>
internal static class EnemyFeature
{
    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.enemyLibrary = scene.Services.Add(
            new EnemyLibrary { commonEnemies = EnemyTemplates.Common, bossesEnemies = EnemyTemplates.Bosses });
        scene.Wires.miniMapIcon = EnemyMarkers.MiniMapIcon;
        scene.Wires.numberPrefab = EnemyMarkers.DamageNumber;
        scene.Services.Add(new BossFraming(scene.Wires.camControl.MainCam.Owner));
        scene.Services.Add(new ClearView
        {
            camera = scene.Wires.camControl.MainCam.Owner,
            bodyOf = static enemy => enemy.Find<Fighter>()?.Figure is { } figure ? new(figure.Height, figure.Radius) : null,
            addNearBosses = static bosses =>
            {
                foreach (var boss in BossPresence.All)
                    if (boss.IsNearHero && boss.Find<Fighter>() is not null) bosses.Add(boss.Owner);
            },
        });
    }
}
