/*
 * Holds one enemy's numbers; Drops is null when none are given.
 */
namespace Bowstead.Content.Data;

public sealed record EnemyRow(FightingStyle Style, float Health, float Damage, float Armor = 0, DropRow[]? Drops = null);
