/*
 * Fills a table of templates by name on creation, from which SpawnEnemy makes enemies. The living
 * enemies and the loot places sit in a registry shared through the engine, so the static members
 * work without an instance. SpawnEnemy does not itself add to the living list: that is done by
 * RegisterEnemy and undone by RemoveEnemy.
 */
namespace Bowstead.Game.Enemies.Spawning;

/// <summary>Makes enemies by name, and knows which are alive.</summary>
public sealed class EnemyLibrary : Component
{
    public IReadOnlyList<EnemyTemplate> commonEnemies;
    public IReadOnlyList<EnemyTemplate> bossesEnemies;

    private readonly Dictionary<string, Template> templates = [];

    /// <summary>The living enemies of this scene, in the order they appeared.</summary>
    public static IReadOnlyList<SceneObject> activeEnemies => Lists.Active;

    /// <summary>Every loot place handed out since the game was launched.</summary>
    public static List<string> lootplacesNames => Lists.LootPlaces;

    private static Registry Lists => Engine.Current.Shared<Registry>();

    public static void RegisterEnemy(SceneObject? enemy)
    {
        // Without this check a second registration would use up another loot place.
        if (enemy is null || Lists.Active.Contains(enemy)) return;
        Lists.Active.Add(enemy);
        // The list's length before the add is the number, so the first enemy gets LootSack(0) and
        // the next LootSack(1).
        var place = Places.LootSack(lootplacesNames.Count);
        lootplacesNames.Add(place);
        enemy.Find<LootGenerator>()?.lootplaceName = place;
    }

    public static void RemoveEnemy(SceneObject enemy) => Lists.Active.Remove(enemy);

    public SceneObject? SpawnEnemy(string _name, List<EnemyModPreset> _mods, Vector3 _pos, EnemySpawner? spwnr)
    {
        if (!templates.TryGetValue(_name, out var template))
        {
            Log.Error($"Enemy with name {_name} not found in library!");
            return null;
        }

        var enemy = template.Make(_pos, Quaternion.Identity);
        if (enemy.Find<VaskEnemyController>() is { } controller)
        {
            controller.mods = _mods;
            controller.spwnr = spwnr;
        }
        return enemy;
    }

    protected override void OnCreate()
    {
        // TryAdd keeps the first entry for a name, so a common enemy wins over a boss with the
        // same publicName.
        foreach (var enemy in commonEnemies.Concat(bossesEnemies)) templates.TryAdd(enemy.Data.publicName, enemy.Template);
    }

    /// <summary>
    /// The loot places are kept, so their numbering runs on after this library is gone.
    /// </summary>
    protected override void OnDestroy() => Lists.Active.Clear();

    private sealed class Registry
    {
        public List<SceneObject> Active { get; } = [];
        public List<string> LootPlaces { get; } = [];
    }
}
