/*
 * Builds the sharpening window beside the bag: one slot on a bench, its stone cost on the left and
 * the damage gained on the right. A SharpenVidget gets the slot's picture, the button's face and
 * the hint, and the button calls its TryToSharpen.
 */
namespace Bowstead.Content.Screens.Items;

internal static class SharpenScreen
{
    public static SharpenVidget Build(UiRect layer, WireControl wires)
    {
        var root = layer.Area("Sharpen screen");
        var body = root.BesideBag(BuildingNames.Sharpen).Body;
        body.Introduction(BuildingModels.Of(BuildingNames.Sharpen).Picture, Skin.Gold, "Sharpen needs");
        var bench = body.Bench(380);
        bench.Spotlight(Skin.Gold, 300);
        var slot = bench.ItemSlot(wires, Places.Sharpen, 0, side: 150);
        // Tells the drag rule, which the slot took from the UI controller, where the sharpening
        // slot is.
        slot.drag.sharpenSlot = slot.Rect;
        // Both amounts are written from the rule's own constants, so the labels follow a change to
        // them.
        bench.BenchSide(-1, ItemCatalogue.IconOf(ItemNames.Stone), ItemNames.Stone, $"-{SharpenVidget.StoneCost}");
        bench.BenchSide(1, Sprite.Named("icons/sword"), EffectNames.Damage, $"+{SharpenVidget.SharpDamage}");

        var button = body.MainButton("Sharpen it");
        var stone = root.Add(new SharpenVidget
        {
            wires = wires,
            pic = slot.ItemSprite,
            button = button.Face,
            text = body.Term("Sharpen hint").AcrossBottom(110, up: 14, margin: 40).Rect,
            good = Skin.Green,
            bad = Skin.Grey,
            empty = Sprite.Named("slots/primary"),
        });
        button.OnClick(stone.TryToSharpen);
        return stone;
    }
}
