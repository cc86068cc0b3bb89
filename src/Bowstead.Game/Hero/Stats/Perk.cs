namespace Bowstead.Game.Hero.Stats;

/// <summary>What an arrow may do besides hit. Each name is also the relic effect that gives it, and a translation term.</summary>
public enum Perk { Fire, Frost, Lightning, Poison, Bleed, Shadow, Holy, Crit, Multishot, Phase, Ricochet }
