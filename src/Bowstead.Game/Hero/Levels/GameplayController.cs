/*
 * Holds experience and level in fields and mirrors them to the preferences. OnStart loads both and
 * picks the first threshold; after that AddExp and AddExpNextLevel go through Gain, which levels
 * up if the threshold is reached and then saves. Died is a separate path: it leaves the hero with
 * 1 health, shows the death screen, applies the penalties and saves the location.
 */
namespace Bowstead.Game.Hero.Levels;

/// <summary>The hero's experience, levels and death.</summary>
public sealed class GameplayController : Component
{
    private const int EarlyLevelExp = 9;
    private const int ResumedEarlyLevelExp = 12;
    private const int LastEarlyLevel = 9;
    private const int ExpBeyondLevel = 5;
    private const int StartingRewardLevel = 2;

    /// <summary>Far beyond any real save; it keeps a damaged one from overflowing.</summary>
    private const int HighestBelievable = 1_000_000;

    public WireControl wires;
    public BuffPreset deathPenaltyPreset;
    public int currentExp;
    public int currentLevel;
    public int nextLevelExp = 10;

    /// <summary>The hero has fallen and the death screen is up.</summary>
    public bool IsDead => wires.uiController.OpenScreen == ScreenNames.Dead;

    /// <summary>Experience counts only once the library stands. One gain brings at most one level.</summary>
    public void AddExp(int addExp)
    {
        if (Preferences.GetInt(Keys.Finished(BuildingNames.Library)) == 1) Gain(addExp + wires.heroStats.bonusExp);
    }

    /// <summary>
    /// A whole threshold is enough for a level whatever currentExp is, and the library is not asked
    /// for.
    /// </summary>
    public void AddExpNextLevel() => Gain(nextLevelExp);

    public void Died()
    {
        wires.heroStats.currentHp = 1;
        wires.heroStats.SaveHp();
        wires.uiController.ShowScreen(ScreenNames.Dead);
        Sounds.PlayerDeath.Play();
        foreach (var stone in Inventory.Instance.GetItems().Where(item => item.itemName == ItemNames.Bloodstone))
            stone.Ability1Values = 1;
        wires.buffManager.AddBuff(deathPenaltyPreset);

        // Only the lich fight under way in the swamp keeps the departure position; any other death
        // resets it to zero before the location is saved.
        var fightGoesOn = Scene.Current.Name == SceneNames.Swamp && Preferences.GetInt(Keys.LichFightInAction) == 1;
        if (!fightGoesOn) CurrentLocationData.departurePos = Vector3.Zero;
        wires.saveLoadLocation.Save();
        wires.anal.SendSomeAnalInt(AnalytSender.Died, Preferences.Add(Keys.DeathCount, 1));
    }

    protected override void OnStart()
    {
        if (Preferences.GetString(Keys.CurrentLanguage) != "") Engine.Current.Outside.Analytics.StartCollecting();

        currentExp = Math.Clamp(Preferences.GetInt(Keys.Exp), 0, HighestBelievable);
        // Kept apart from currentLevel, because the thresholds below tell a saved 0 from a 1,
        // though both play as level 1. A saved 0 needs 9 experience, 1 to 10 need 12, and 11 needs
        // 16.
        var savedLevel = Math.Clamp(Preferences.GetInt(Keys.Level), 0, HighestBelievable);
        currentLevel = Math.Max(savedLevel, 1);

        // A scene starts with other thresholds than those that levelling up sets.
        nextLevelExp = savedLevel switch
        {
            0 => EarlyLevelExp,
            <= LastEarlyLevel + 1 => ResumedEarlyLevelExp,
            _ => savedLevel + ExpBeyondLevel,
        };
        Preferences.SetInt(Keys.Level, currentLevel);
        if (Preferences.GetInt(Keys.RecievedRewardsSofar) == 0)
            Preferences.SetInt(Keys.RecievedRewardsSofar, StartingRewardLevel);
    }

    private void Gain(int exp)
    {
        currentExp += exp;
        // Comes before the saving, so that the stored experience and level belong together.
        if (currentExp >= nextLevelExp) LevelUp();
        Preferences.SetInt(Keys.Exp, currentExp);
        Preferences.SetInt(Keys.Level, currentLevel);
    }

    private void LevelUp()
    {
        // What exceeds the threshold is dropped: 8 of 9 with a gain of 5 makes a new level with 1,
        // not 4.
        currentExp = 1;
        currentLevel++;
        // Reaching level 9 asks for 9 experience, reaching level 10 for 15.
        nextLevelExp = currentLevel <= LastEarlyLevel ? EarlyLevelExp : currentLevel + ExpBeyondLevel;
        Preferences.Add(Keys.SkillPointsLeft, 1);
    }
}
