using System.Globalization;

namespace Bowstead.Game.Enemies.Bosses;

/// <summary>Rolls a dead boss's reward and hands it over. All of that happens in the call that opens the screen.</summary>
public sealed class BossLootVidget : RewardScreen
{
    private const int HighestRoll = 100;
    private const int HighestBonus = 6;
    private const int GemKinds = 4;
    private const float SecondsUntilSack = 0.05f;

    public VaskItemPreset[] gemPresets;
    public Reward[] rewards;

    /// <summary>A total above it reaches the second tier.</summary>
    public int border1;

    /// <summary>A total above it reaches the third tier.</summary>
    public int border2;

    public int baseRoll;
    public int luck;
    public int bonusDice;
    public int totalRoll;
    public Label roll1;
    public Label luckRoll;
    public Label roll3;
    public Label total;
    public SceneObject claim1;
    public SceneObject claim2;
    public SceneObject claim3;
    public SceneObject rollBtn;
    public string currentName = "";

    /// <summary>The sack that holds what the player leaves in the loot window.</summary>
    public Template lootpack;

    private int currentRewardsId;

    /// <summary>Taken when the boss fell, since its kill has been counted by the time the reward is handed over.</summary>
    private bool? firstKill;

    private SceneObject[] Claims => [claim1, claim2, claim3];

    /// <summary>Opens this screen once the victory has been seen, or at once where nothing shows it.</summary>
    public void OpenAfterVictory(string boss)
    {
        currentName = boss;
        firstKill = Preferences.GetInt(Keys.Killed(boss)) <= 0;
        if (wires.bossVictory is { } victory) victory.Celebrate(boss, Open);
        else Open();

        void Open() => wires.uiController.ShowScreen(ScreenNames.BossLoot);
    }

    public void FormScreen()
    {
        var index = Array.FindLastIndex(rewards, reward => reward.name == currentName);
        if (index >= 0) currentRewardsId = index;
        PrepareRoll();
        ShowCells(rewards[currentRewardsId]);
        DoRoll();
        for (var tier = Claims.Length; tier >= 1; tier--)
        {
            if (Claims[tier - 1].Active) Claim(tier);
        }
    }

    public void DoRoll()
    {
        baseRoll = Chance.Whole(0, HighestRoll + 1);
        bonusDice = Chance.Whole(0, HighestBonus + 1);
        totalRoll = baseRoll + luck + bonusDice;
        roll1.Text = Digits(baseRoll);
        roll3.Text = Digits(bonusDice);
        total.Text = Digits(totalRoll);
        rollBtn.Active = false;
        claim1.Active = true;
        claim2.Active = totalRoll > border1;
        claim3.Active = totalRoll > border2;
    }

    /// <param name="_index">The tier, from 1 to 3.</param>
    public void Claim(int _index)
    {
        Claims[_index - 1].Active = false;
        foreach (var (preset, quantity) in rewards[currentRewardsId].Tier(_index)) Grant(preset, quantity);
        if (!Claims.Any(claim => claim.Active)) HandOver();
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private string Place => Places.BossLoot(currentName);

    private void Grant(VaskItemPreset preset, int quantity) => VaskInventory.Instance.AddItemFromPreset(preset, quantity, Place);

    private void PrepareRoll()
    {
        roll1.Text = total.Text = "???";
        luckRoll.Text = "+" + Digits(luck);
        roll3.Text = "+?";
        foreach (var claim in Claims) claim.Active = false;
        rollBtn.Active = true;
    }

    private void HandOver()
    {
        var isFirstKill = firstKill ?? Preferences.GetInt(Keys.Killed(currentName)) <= 0;
        firstKill = null;
        if (isFirstKill) Grant(gemPresets[Chance.Whole(0, GemKinds)], 1);
        Sounds.SkillSound.Play();
        wires.uiController.CloseAll();
        wires.uiController.lootV?.Open(Place, "M");
        wires.uiController.ShowScreen(ScreenNames.Loot);
        Preferences.SetFlag(Keys.BossLooted(currentName), true);
        ClearCells();

        // Game time stands still behind the loot window, so this comes when it has been closed.
        var place = Place;
        After(SecondsUntilSack, () => DropLeftovers(place, wires.myHero.Position));
    }

    /// <summary>A sack for what is left of a boss's reward, unless nothing is or one lies about already.</summary>
    public void DropLeftovers(string place, Vector3 where)
    {
        if (VaskInventory.Instance.At(place).Count == 0) return;
        if (Scene.All<LootSackHelper>().Any(sack => sack.interactionSpot.nameOfLocation == place)) return;
        lootpack.Make(where.Flat()).Get<LootSackHelper>().Init(place);
    }

    /// <summary>What one boss pays. Each tier's quantities pair up with its presets.</summary>
    public sealed class Reward
    {
        public string name = "";
        public VaskItemPreset[] presets1 = [];
        public int[] quantity1 = [];
        public VaskItemPreset[] presets2 = [];
        public int[] quantity2 = [];
        public VaskItemPreset[] presets3 = [];
        public int[] quantity3 = [];

        public IEnumerable<(VaskItemPreset Preset, int Quantity)> Tier(int tier) => tier switch
        {
            1 => presets1.Zip(quantity1),
            2 => presets2.Zip(quantity2),
            _ => presets3.Zip(quantity3),
        };
    }
}
