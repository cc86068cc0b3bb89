/*
 * Pairs each named sound's category with its clip, so callers can start one through a field, as
 * NewPostboxVidget does with ScreenOpened.Play(). The entries are static readonly because a record
 * struct can't be a constant, which also means they can't serve as case labels or default
 * arguments. SoundName compares by value, so a pair built elsewhere from the same two strings
 * equals the entry here.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>The sounds that are asked for by name.</summary>
public static class Sounds
{
    public static readonly SoundName ScreenOpened = new("UI", "ScreenOpened");
    public static readonly SoundName ScreenClosed = new("UI", "ScreenClosed");
    public static readonly SoundName TakeAll = new("UI", "TakeAll");
    public static readonly SoundName Drop = new("UI", "Drop");
    public static readonly SoundName PopLow = new("UI", "Pop_Low");
    public static readonly SoundName PopSharp = new("UI", "Pop_Sharp");
    public static readonly SoundName SpinWheel = new("UI", "Spin_Wheel");
    public static readonly SoundName PlayerHit = new("Player", "Hit");
    public static readonly SoundName PlayerDeath = new("Player", "Death");
    public static readonly SoundName PlayerRoll = new("Player", "Roll");
    public static readonly SoundName Bow1 = new("Shoot", "bow1");
    public static readonly SoundName Bow2 = new("Shoot", "bow2");
    public static readonly SoundName Bow3 = new("Shoot", "bow3");
    public static readonly SoundName ArrowHit = new("Effects", "ArrowHit");
    public static readonly SoundName Build = new("Effects", "Build");
    public static readonly SoundName BossHorn = new("Effects", "BossHorn");
    public static readonly SoundName QuestCompleted = new("Effects", "QuestCompleted");
    /// <summary>
    /// A separate clip from QuestCompleted above, though both names suggest the same moment;
    /// swapping them changes which one is asked for.
    /// </summary>
    public static readonly SoundName QuestFinished = new("Effects", "QuestFinished");
    public static readonly SoundName SkillSound = new("Effects", "SkillSound");
    public static readonly SoundName Thunder = new("Effects", "Thunder");
    public static readonly SoundName SkillGroundHit = new("Abilities", "SkillGroundHit");
    public static readonly SoundName SkillMagicExplode = new("Abilities", "SkillMagicExplode");
    /// <summary>
    /// The category keeps enemy deaths apart from the hero's own death sound, which is under
    /// Player.
    /// </summary>
    public static readonly SoundName DieZomby = new("EnemyDeaths", "Die_Zomby");
    public static readonly SoundName PortalEnter = new("Portal", "Enter");
    public static readonly SoundName PortalOpen = new("Portal", "Open");
    public static readonly SoundName PageTurn = new("UI", "PageTurn");
    public static readonly SoundName Unlock = new("UI", "Unlock");
    public static readonly SoundName Refusal = new("UI", "Refusal");
    public static readonly SoundName Travel = new("UI", "Travel");
    public static readonly SoundName Wisp = new("UI", "Wisp");
    public static readonly SoundName Eat = new("Player", "Eat");
    public static readonly SoundName Chop = new("Gathering", "Chop");
    public static readonly SoundName Mine = new("Gathering", "Mine");
    public static readonly SoundName Cut = new("Gathering", "Cut");
    public static readonly SoundName Spark = new("Abilities", "Spark");
    public static readonly SoundName AnyStep = new("Steps", "");
    /// <summary>
    /// Shares the Shoot category with Bow1, Bow2 and Bow3, so a renamed category has to be changed
    /// in all four entries together.
    /// </summary>
    public static readonly SoundName AnyShot = new("Shoot", "");
}
