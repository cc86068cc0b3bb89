namespace Bowstead.Game.Hero.SkillTree;

/// <summary>Stored by number.</summary>
public enum NodeState { Unavailable, Available, Unlocked }
