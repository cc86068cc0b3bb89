namespace Bowstead.Content.Data;

/// <summary>One node of the skill tree, with the bonus that it leads to.</summary>
/// <param name="At">The column and row of the bonus.</param>
/// <param name="After">The nodes whose bonuses open this one.</param>
public sealed record SkillRow(string Bonus, int Value, int Cost, Vector2 At, int[] After)
{
    private static readonly Lazy<SkillRow[]> Loaded = new(() => Yaml.Load<SkillRow[]>("data/skill-tree.yaml"));

    public static IReadOnlyList<SkillRow> All => Loaded.Value;
}
