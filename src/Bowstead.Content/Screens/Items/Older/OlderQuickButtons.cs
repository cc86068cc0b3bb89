/*
 * Adds two round buttons to the HUD, one for food and one for potions, 80 to either side of the
 * centre. Each rule is created first, because its method is the button's action; Dress then makes
 * the button, gives the rule its widgets and attaches it.
 */
namespace Bowstead.Content.Screens.Items.Older;

/// <summary>The older HUD's food and potion buttons.</summary>
internal static class OlderQuickButtons
{
    public const int FoodSlot = EquipmentSlots.FirstQuick;
    private const float Side = 120;

    public static void Add(UiRect hud, WireControl wires)
    {
        var food = new HealButton { slot = FoodSlot };
        Dress(hud, wires, food, food.Eat).Named("Older food").At(Anchors.Bottom, -80, 40);
        // Has to follow Dress, which adds the rule to the button and so gives it an owner.
        food.Owner.Add(Sounds.Eat.Source());
        var potion = new PotionConsumer();
        Dress(hud, wires, potion, potion.Consume).Named("Older potion").At(Anchors.Bottom, 80, 40);
    }

    private static Button Dress(UiRect hud, WireControl wires, OlderQuickButton rule, Action press)
    {
        var button = hud.RoundButton("slots/quick", Side, press);
        rule.wires = wires;
        rule.itemPic = button.Symbol;
        // Keeps the icon the button was made with, before the rule can change the picture.
        rule.defaultPic = button.Symbol.Sprite!;
        rule.cooldownPic = button.Image("ui/disc").Tinted(Skin.Ink.WithAlpha(0.65f)).Stretched(8);
        rule.cooldownPic.FillStyle = FillStyle.Anticlockwise;
        rule.num = button.Text("", TextStyle.Outlined).Aligned(Anchors.BottomRight);
        button.Rect.Add(rule);
        return button;
    }
}
