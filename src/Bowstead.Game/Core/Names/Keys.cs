/*
 * Builds the strings under which the game stores its preferences: constants for single values, and
 * methods that join a prefix or suffix to an item, scene, enemy or building name or to a number.
 * Nothing here reads or writes a preference; callers pass the result on, as LetterGemAdder does
 * with LetterGem to check and then set a claimed flag. The methods neither check nor trim their
 * argument, so a null name simply vanishes from the key.
 */
namespace Bowstead.Game.Core.Names;

/// <summary>The keys of the preferences. Saves depend on every letter of them, odd spellings included.</summary>
public static class Keys
{
    // Settings
    public const string MusicOff = "MusicOff";
    public const string SoundOff = "SoundOff";
    /// <summary>
    /// WireControl compares this as text and not as a number, so the stored value only chooses
    /// between 60 and 144 frames per second and is not itself the rate.
    /// </summary>
    public const string OverrideFps = "OverrideFPS";
    public const string CurrentLanguage = "CurrentLanguage";
    public const string JoystickAlternativeMode = "JoystickAlternativeMode";
    public const string JoystickCenterFollowSpeed = "JoystickCenterFollowSpeed";

    // The hero
    public const string CurrentHp = "CurrentHp";
    public const string Exp = "Exp";
    public const string Level = "Level";
    public const string RecievedRewardsSofar = "RecievedRewardsSofar";
    public const string SkillPointsLeft = "SkillPointsLeft";
    public const string ManaFlasks = "ManaFlasks";
    /// <summary>
    /// The stored key shares nothing with the field's name, so a search of saved data must look for
    /// Valuta.
    /// </summary>
    public const string Gems = "Valuta";
    public const string Tickets = "Tickets";

    // Lifetime counters
    public const string MapScreenOpened = "MapScreenOpened";
    public const string QuestScreenOpened = "QuestScreenOpened";
    public const string PostboxScreenOpened = "PostboxScreenOpened";
    public const string DeathScreenCount = "deadCount";
    /// <summary>
    /// Differs from the key above only in the case of its first letter, deadCount against
    /// DeadCount, so the two counters stay apart only where keys are compared case-sensitively.
    /// </summary>
    public const string DeathCount = "DeadCount";
    public const string WatchedAdShelter = "WatchedAdShelter";
    public const string WatchedAdXp = "WatchedAdXp";
    public const string TotalMischiefAdsWatched = "TotalMischiefAdsWatched";
    public const string TotallySpendCoins = "TotallySpendCoins";
    public const string TotallyRolls = "TotallyRolls";
    public const string TotallyBackjumps = "TotallyBackjumps";
    public const string TotallyArrows = "TotallyArrows";
    public const string EnemiesKilledTotal = "Enemies_Killed_Total";
    public const string TotallyRefreshedLocations = "TotallyRefreshedLocations";

    // Stations and shops
    public const string AnvilTier = "AnvilTier";
    public const string CampfireTier = "CampfireTier";
    public const string WheelTier = "WheelTier";
    public const string WorkbenchTier = "WorkbenchTier";
    /// <summary>
    /// FirstEntered puts a location's name after this same text, and the three lastSaved keys below
    /// have that shape too, so a location called FreeGem would share the key of LastSavedFreeGem.
    /// </summary>
    public const string SmeltingSince = "lastSaved";
    public const string LastFuelTime = "lastFuelTime";
    public const string ManaflasksInWell = "ManaflasksInWell";
    public const string LastSavedManawell = "lastSavedManawell";
    public const string LastSavedFreeGem = "lastSavedFreeGem";
    public const string LastSavedFreeRes = "lastSavedFreeRes";
    public const string UnlockedBuildingValue = "UnlockedBuildingValue";
    public const string FirstTimeRingGen = "FirstTimeRingGen";
    public const string WitchStartRep = "WitchStartRep";
    public const string CurrentLearningCardIndex = "CurrentLearningCardIndex";

    // Story and travel
    public const string CurrentQuest = "Current Quest";
    public const string CurrentQuestStartValue = "CurrentQuestStartValue";
    public const string ComicFinished = "ComicFinished";
    public const string FirstLaunchTutorial = "FirstLaunchTutorial";
    public const string TutorialPrograess = "TutorialPrograess";
    public const string LichFightInAction = "LichFightInAction";
    public const string TotalEnergy = "totalEnergy";
    public const string LastAddedTime = "lastAddedTime";

    // Left behind by older versions, and only read
    public const string WatchedOneAd = "WatchedOneAd";
    public const string LooseStreak = "LooseStreak";

    // Items
    public static string Obtained(string item) => $"{item}_Totally_Obtained";
    /// <summary>
    /// Lacks the second underscore that Obtained and Eaten have: an item called Bow gives
    /// Bow_TotallyCrafted here, but Bow_Totally_Eaten from Eaten.
    /// </summary>
    public static string Crafted(string item) => $"{item}_TotallyCrafted";
    public static string Eaten(string item) => $"{item}_Totally_Eaten";

    // Locations
    public static string Visited(string scene) => $"{scene}_TotallyVisited";
    public static string Generated(string scene) => $"{scene}_TotalGenerated";
    public static string Unlocked(string location) => $"{location}_Unlocked";
    public static string FirstEntered(string location) => $"lastSaved{location}";
    /// <summary>
    /// The scene comes first, so equal waypoint names in two scenes get two keys: Darkwood and
    /// North give Waypoint_Darkwood_North.
    /// </summary>
    public static string Waypoint(string scene, string waypoint) => $"Waypoint_{scene}_{waypoint}";
    public static string ChapterCleared(int chapter) => $"Cleared{chapter}";
    public static string BestResult(string scene) => $"Best{scene}";

    // Enemies
    public static string Killed(string codeName) => $"TotalKilled_{codeName}";
    public static string TimesSummoned(string boss) => $"{boss}_TotalSummoned";
    /// <summary>
    /// The text says Summoned where the method says looted, and it is close to that of
    /// TimesSummoned: Lich gives Lich_Summoned here and Lich_TotalSummoned there.
    /// </summary>
    public static string BossLooted(string boss) => $"{boss}_Summoned";

    // Buildings. The stations ask for Finished; FinishedInFile only mirrors the building file.
    public static string Finished(string building) => $"{building}Finished";
    /// <summary>
    /// One underscore separates this from Finished: Anvil gives Anvil_Finished here and
    /// AnvilFinished there, so setting one leaves the other unset.
    /// </summary>
    public static string FinishedInFile(string building) => $"{building}_Finished";
    public static string PlacedOnce(string building) => $"{building}_PlacedOnce";
    public static string Learned(int card) => $"LearnedBools_{card}";
    public static string BarricadeDurability(string barricade) => $"BaseDurrability_{barricade}";
    public static string BarricadeInvested(string barricade) => $"InvestedInBarricade_{barricade}";

    // The rest
    public static string LootedBig(string resource) => $"TotalLootedBig_{resource}";
    public static string SkillNode(int index) => $"SkillTreeLockers_{index}";
    public static string SkillReward(int index) => $"SkillTreeRewards_{index}";
    public static string Reputation(string npc) => $"{npc}_Reputation";
    public static string LetterGem(int letter) => $"LetterGem_{letter}";
    public static string CodeUsed(string code) => $"Code_{code}";
    public static string DialogFinished(int dialog) => $"DialogFinished_{dialog}";
    public static string ChecklistsDone(string type) => $"QuestsNew_{type}";
}
