/*
 * Fills the chest screen with the loot amount and a randomly drawn food, then heals by that food's
 * amount when the screen is closed. FormScreen must run before LootAndClose, because it sets
 * currentHeal.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>The older chest screen, which heals the hero with one of three foods.</summary>
public sealed class LootController : UiComponent
{
    private const int Foods = 3;
    private const float OpeningSeconds = 0.3f;

    public int currentLoot;
    public Label HealText;
    public Label GoldText;
    public Picture FoodIcon;
    public Picture Chest;
    public Sprite[] FoodsSprites;
    public int[] HealAmount;
    public UIController UIControl;
    public HeroStats stats;

    private int currentHeal;

    public void FormScreen()
    {
        Chest.Owner.Scale = new Vector3(0.9f);
        var shade = Owner.Get<Picture>();
        shade.Color = Color.Clear;
        shade.FadeTo(0.8f, OpeningSeconds).Then(PopChest);
        GoldText.Text = currentLoot.ToText();

        // One draw picks both picture and amount, so FoodsSprites and HealAmount must be in the
        // same order and hold all three foods.
        var food = Chance.Whole(0, Foods);
        FoodIcon.Sprite = FoodsSprites[food];
        currentHeal = HealAmount[food];
        HealText.Text = currentHeal.ToText();
    }

    public void LootAndClose()
    {
        stats.Heal(currentHeal);
        UIControl.CloseAll();
    }

    private void PopChest()
    {
        // Full size is restored before the jolt, as FormScreen left the chest at 0.9.
        Chest.Owner.Scale = Vector3.One;
        Chest.Owner.JoltScale(0.1f, OpeningSeconds);
    }
}
