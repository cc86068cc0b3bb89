namespace Bowstead.Content.Templates.Enemies;

/// <summary>Places a location's spawners.</summary>
public static class Spawners
{
    /// <summary>Small and low: the hero's pulse finds it, the hero's line of sight passes over it.</summary>
    private const float MarkerRadius = 0.1f;

    /// <param name="enemies">Code names. In a scene that is not saved, it always places the first.</param>
    /// <param name="rollsModifiers">False where a first fight has to be a plain one.</param>
    public static EnemySpawner Add(
        Vector3 ground, IEnumerable<string> enemies, SceneObject? parent = null, bool rollsModifiers = true)
    {
        var marker = new SceneObject("Spawner", parent) { Position = ground, Layer = Layers.Spawners };
        marker.Add(Collider.Trigger(Hull.Sphere(MarkerRadius)));
        string[] names = [.. enemies];

        // Building a model takes most of a frame, which is better spent while the scene loads than when the enemy appears.
        foreach (var name in names) Figures.Find(name);
        List<EnemySpawner.Mod> mods = rollsModifiers ? [.. Modifiers.All] : [];
        return marker.Add(new EnemySpawner { enemies = names, enemyName = names[0], modsAvailable = mods });
    }

    /// <summary>Ties the spawners, in this order, to the enemy list of the location's file.</summary>
    public static AllSpawners List(SceneObject owner, IEnumerable<EnemySpawner> spawners)
    {
        var all = owner.Add(new AllSpawners { allSpawn = [.. spawners] });
        foreach (var spawner in all.allSpawn) spawner.allSpwnrs = all;
        return all;
    }
}
