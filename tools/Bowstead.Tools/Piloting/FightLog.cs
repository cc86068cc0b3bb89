namespace Bowstead.Tools.Piloting;

/// <summary>
/// What the fights of each location have cost the hero: deaths, tries at each boss, and how fast packs can hurt it.
/// </summary>
public sealed class FightLog(Hands hands)
{
    /// <summary>Farther than any blow but a shot reaches.</summary>
    private const float Reach = 6;

    private readonly Dictionary<string, StageRecord> stages = [];
    private int healthSeen;
    private bool isFightingAPack;

    /// <summary>In the order in which the hero first fought there.</summary>
    public IEnumerable<StageRecord> Stages => stages.Values;

    /// <summary>At the start of a fight with one enemy.</summary>
    public void Engage(VaskEnemyController enemy)
    {
        healthSeen = Sight.Wires.heroStats.currentHp;
        isFightingAPack = !enemy.isBoss;
        if (enemy.isBoss) Here().Engage(enemy.stats.enemyData.codeName, enemy.Owner);
    }

    /// <summary>After every frame of a fight.</summary>
    public void Watch(VaskEnemyController enemy)
    {
        var stats = Sight.Wires.heroStats;
        var stage = Here();
        if (!enemy.isBoss && stats.currentHp < healthSeen) stage.TakePackBlow(hands.Now, healthSeen -
            stats.currentHp, stats.maxHp, Near());
        healthSeen = stats.currentHp;
        if (enemy.isBoss && enemy.stats.currentHealth <= 0) stage.Slain(enemy.stats.enemyData.codeName);
    }

    /// <summary>The kinds of the enemies that stand near enough to have dealt a blow.</summary>
    private static string Near() => string.Join(" ", EnemyLibrary.activeEnemies
        .Where(enemy => Sight.DistanceTo(enemy.Position) < Reach)
        .Select(enemy => enemy.Get<VaskEnemyController>().stats.enemyData.codeName)
        .Distinct());

    /// <summary>At the end of a fight that the hero lived through.</summary>
    public void Disengage() => isFightingAPack = false;

    /// <summary>
    /// When the hero has died, before it gets up. The killing blow took all the health that was left, though the game shows
    /// the hero at 1 as the death screen opens in the very frame.
    /// </summary>
    public void Fell()
    {
        var stage = Here();
        stage.Deaths++;
        if (isFightingAPack && healthSeen > 0) stage.TakePackBlow(hands.Now, healthSeen, Sight.Wires.heroStats.maxHp, Near());
        isFightingAPack = false;
    }

    private StageRecord Here() => stages.TryGetValue(Sight.Here, out var stage) ? stage
        : stages[Sight.Here] = new StageRecord(Sight.Here);
}
