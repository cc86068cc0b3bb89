namespace Bowstead.Content.Data;

/// <summary>The enemies, bosses and modifiers of "data/enemies.yaml", each by its code name.</summary>
public sealed record EnemyTable(
    Dictionary<string, EnemyRow> Enemies, Dictionary<string, EnemyRow> Bosses, Dictionary<string, ModifierRow> Modifiers)
{
    private static readonly Lazy<EnemyTable> Loaded = new(() => Yaml.Load<EnemyTable>("data/enemies.yaml", ItemCatalogue.Lookup));

    public static EnemyTable All => Loaded.Value;
}
