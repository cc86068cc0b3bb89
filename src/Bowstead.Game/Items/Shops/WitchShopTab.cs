/*
 * Fills a potion shop page and sells the chosen potion for coins. Choosing a potion records its
 * index and redraws the details; buying then uses that recorded index, so the purchase matches
 * what is shown. The first potion is chosen on start.
 */
namespace Bowstead.Game.Items.Shops;

/// <summary>The witch's potions, which she sells to anyone for coins.</summary>
public sealed class WitchShopTab : Component
{
    public WireControl wires;

    // One entry for each potion.
    public ItemPreset[] potionsPresets = [];
    public UiRect[] slots = [];
    public string[] descriptions = [];
    public int[] goldCosts = [];

    public UiRect selector;
    public Label potionTitle;
    public Label potionDescription;
    public Label infoField;
    public Label costField;
    public UiGroup gr0;
    public SceneObject buttonBuy;

    public int currentPotion { get; private set; }

    /// <summary>
    /// The same index reads all four arrays, so they must line up and hold at least one entry, or
    /// the start call throws.
    /// </summary>
    public void SelectPotion(int index)
    {
        currentPotion = index;
        selector.Offset = slots[index].Offset;
        potionTitle.Term = potionsPresets[index].itemName;
        potionDescription.Term = descriptions[index];
        costField.Text = $"{goldCosts[index]}";
        FormScreen();
    }

    public void FormScreen()
    {
        gr0.Alpha = 1;
        gr0.Usable = true;
        infoField.Text = "";
        buttonBuy.Active = true;
    }

    public void BuyPotion()
    {
        var cost = goldCosts[currentPotion];
        // Room is tested first, so a full bag stops the purchase before any coins are taken.
        if (!Bag.HasRoom || !Bag.Take(ItemNames.Coin, cost)) return;
        Preferences.Add(Keys.TotallySpendCoins, cost);
        Bag.Give(potionsPresets[currentPotion].itemName);
        wires.questV?.Refresh(QuestTypes.SpendCoins);
    }

    protected override void OnStart() => SelectPotion(0);
}
