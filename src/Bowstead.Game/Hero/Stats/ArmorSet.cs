using static Bowstead.Game.Hero.Stats.EffectNames;

namespace Bowstead.Game.Hero.Stats;

/// <summary>Effects that come on top once enough pieces of a set are worn.</summary>
/// <param name="Name">The relic effect that each piece carries.</param>
public sealed record ArmorSet(string Name, int Pieces, IReadOnlyList<(string Effect, float Value)> Bonuses)
{
    public static readonly IReadOnlyList<ArmorSet> All =
    [
        new("Obsidian Set", 3, [(Damage, 10), (AttackSpeed, 2), (nameof(Perk.Fire), 2)]),
        new("Silver Set", 2, [(Damage, 5), (AttackSpeed, 3), (Swiftness, 1)]),
        new("Leather Set", 2, [(AttackSpeed, 1), (Armor, 1)]),
        new("Moss Knight Set", 3, [(Damage, 30), (nameof(Perk.Poison), 2), (Swiftness, 1)]),
        new("Grave Chill Set", 5, [(Damage, 9), (nameof(Perk.Frost), 3), (AttackSpeed, 5)]),
    ];
}
