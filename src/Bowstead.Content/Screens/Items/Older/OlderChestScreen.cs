/*
 * Builds the older chest's window, which shows a gold find and a food find side by side above one
 * button. Build resolves the foods from the catalogue, gives their pictures and healing to a
 * LootController together with the widgets, and lets the button call its LootAndClose.
 */
namespace Bowstead.Content.Screens.Items.Older;

internal static class OlderChestScreen
{
    private static readonly string[] Foods = ["Baked Apple", "Roasted Meat", "Berry Pie"];

    public static LootController Build(UiRect layer, WireControl wires)
    {
        var shade = layer.Block(Color.Clear).Named("Older chest screen");
        var body = shade.Window("Old chest", 860, 720, wires.uiController.CloseAll).Body;
        body.Image("ui/rays").Tinted(Skin.Gold.WithAlpha(0.45f)).Sized(380).CentredAt(Anchors.Top, y: -190);
        var finds = body.Area("Finds").AcrossBottom(80, up: 140);
        var food = finds.Chip(null, width: 200).InRow(1, 2, gap: 50);
        // FoodsSprites and HealAmount are both drawn from this one array, so the same index means
        // the same food in each. The cast to int drops any fraction of the healing.
        var foods = Foods.Select(ItemCatalogue.Get).ToArray();

        var chest = shade.Rect.Add(new LootController
        {
            UIControl = wires.uiController,
            stats = wires.heroStats,
            Chest = body.Icon("icons/chest", 270).CentredAt(Anchors.Top, y: -190),
            GoldText = finds.Chip(Sprite.Named("icons/coin"), width: 200).InRow(0, 2, gap: 50).Amount,
            FoodIcon = food.Symbol,
            HealText = food.Amount,
            FoodsSprites = [.. foods.Select(preset => preset.sprite!)],
            HealAmount = [.. foods.Select(preset => (int)preset.healInstant)],
        });
        body.Button("Take all", Skin.Green, chest.LootAndClose).Sized(380, 96).At(Anchors.Bottom, y: 14);
        return chest;
    }
}
