/*
 * Turns the rows of the enemy table into templates, with one list for common enemies and one for
 * bosses. Each list is defined when it is first asked for and then kept. For a row, DataOf fills
 * an EnemyData, which goes both to the EnemyBuilder that furnishes the template and into the
 * EnemyTemplate, where Named looks for the code name.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>Every enemy and boss of the game. An enemy's public name is its code name, which is also its term.</summary>
public static class EnemyTemplates
{
    private const float NoticeRange = 4.2f;
    private const float GiveUpRange = 10f;
    private const float BossNoticeRange = 14f;
    private const float BossGiveUpRange = 22f;

    private static readonly Lazy<EnemyTemplate[]> CommonOnes = new(() => Define(EnemyTable.All.Enemies, isBoss: false));
    private static readonly Lazy<EnemyTemplate[]> BossOnes = new(() => Define(EnemyTable.All.Bosses, isBoss: true));

    public static IReadOnlyList<EnemyTemplate> Common => CommonOnes.Value;

    public static IReadOnlyList<EnemyTemplate> Bosses => BossOnes.Value;

    /// <summary>
    /// Reading this defines both lists, even if the search ends among the common ones.
    /// </summary>
    public static IEnumerable<EnemyTemplate> All => Common.Concat(Bosses);

    /// <summary>
    /// Common enemies come first, so they win if a boss has the same name. An unknown name throws.
    /// </summary>
    public static Template Named(string codeName) =>
        All.FirstOrDefault(enemy => enemy.Data.codeName == codeName)?.Template ??
        throw new ArgumentException($"There is no enemy called '{codeName}'.");

    private static EnemyTemplate[] Define(Dictionary<string, EnemyRow> rows, bool isBoss) =>
    [
        .. rows.Select(entry =>
        {
            var data = DataOf(entry.Key, entry.Value, isBoss);
            return new EnemyTemplate(data, Template.Of(entry.Key, new EnemyBuilder(data, entry.Value, isBoss).Furnish));
        }),
    ];

    /// <summary>
    /// The row gives the figures, while isBoss picks the ranges and makes knockback immunity
    /// certain whatever the style says.
    /// </summary>
    private static EnemyData DataOf(string name, EnemyRow row, bool isBoss) => new()
    {
        publicName = name,
        codeName = name,
        baseHealth = row.Health,
        baseDamage = row.Damage,
        baseArmor = row.Armor,
        baseMovementSpeed = row.Style.Speed,
        baseRotationSpeed = 9,
        baseAcceleration = 10,
        baseStoppingDistance = 0.1f,
        aggroRange = isBoss ? BossNoticeRange : NoticeRange,
        aggroOutRange = isBoss ? BossGiveUpRange : GiveUpRange,
        isKnockbackImmune = isBoss || row.Style.Heavy,
    };
}
