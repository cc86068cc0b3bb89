namespace Bowstead.Game.Hero.Bars;

/// <summary>
/// While a boss is near, its name and its bar stand at the top edge of the screen, clear of the arena, and the small bar
/// over its head gives way to them.
/// </summary>
public sealed class BossHpBar : UiComponent
{
    public const float FullWidth = 290;

    private const float SecondsToShow = 0.3f;

    public UiGroup group;
    public UiRect fill;
    public Label bossName;

    private VaskEnemyController? boss;

    protected override void OnAfterFrame()
    {
        var near = NearBoss();
        if (near is not null && near != boss)
        {
            boss?.HealthBar?.Rect.Fade = 1;
            boss = near;
            bossName.Term = boss.stats.enemyData.publicName;
        }

        var step = Time.Delta / SecondsToShow;
        group.Alpha = near is null ? MathF.Max(0, group.Alpha - step) : MathF.Min(1, group.Alpha + step);
        if (boss is null) return;
        boss.HealthBar?.Rect.Fade = 1 - group.Alpha;
        var stats = boss.stats;
        var share = stats.currentMaxHealth > 0 ? (stats.currentHealth / stats.currentMaxHealth).Clamp01() : 0;
        fill.Size = fill.Size with { X = share * FullWidth };
    }

    private static VaskEnemyController? NearBoss()
    {
        foreach (var presence in BossPresence.All)
        {
            if (presence.IsNearHero && presence.Find<VaskEnemyController>() is { stats.currentHealth: > 0 } boss)
                return boss;
        }

        return null;
    }
}
