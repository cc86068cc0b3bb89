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
        var rig = scene.Wires.camControl;
        scene.Services.Add(new BossFraming(rig.MainCam.Owner.Parent!, rig));
    }
}
