namespace Bowstead.Game.Enemies.Bosses;

/// <summary>Shows whom an altar calls and what beating them pays, and calls them.</summary>
public sealed class BossSummonVidget : RewardScreen
{
    public string currentLocationBossName = "";
    public BossSummonHelper? summonBossHelper;
    public BossLootVidget bossLootV;
    public Label bossName;
    public SceneObject? statue;

    private int selectedIndex;

    /// <summary>Raised with the boss's name whenever the screen has been formed.</summary>
    public event Action<string>? Formed;

    public void FormScreen()
    {
        bossLootV.currentName = currentLocationBossName;
        var index = Array.FindIndex(bossLootV.rewards, reward => reward.name == currentLocationBossName);
        if (index >= 0) selectedIndex = index;
        bossName.Text = Localization.Text(currentLocationBossName);
        ShowCells(bossLootV.rewards[selectedIndex]);
        Formed?.Invoke(currentLocationBossName);
    }

    public void Summon()
    {
        if (summonBossHelper is not { IsAlive: true }) return;
        summonBossHelper.Spawn();
        wires.questV.Refresh(QuestTypes.SummonBoss);
        Sounds.BossHorn.Play();
        ClearCells();
        wires.uiController.CloseNoSound();
        statue?.Destroy();
    }
}
