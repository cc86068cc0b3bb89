using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// Works whatever station's screen is open, as a player with a purpose does: puts in what it takes, presses what makes or
/// buys, and takes things back out, onto full slots as well as empty ones. Blind clicks would hardly ever get that far.
/// </summary>
public sealed class Tinkerer(Paws paws, Dice dice, Tally tally)
{
    private const float ScrollPause = 0.45f;
    private const int MostTurns = 20;

    public void Work()
    {
        if (Sight.Hub is not { } hub || hub.uiController.OpenScreen is not { } screen) return;
        var slots = Scene.All<ItemSlotScript>().Where(slot => slot.Owner.ActiveInScene && IsInView(slot)).ToList();
        var pick = dice.Whole(0, 3);
        if (pick == 0 && PutIn(slots)) tally.Add("Put into", screen);
        else if (pick == 1 && TakeOut(slots)) tally.Add("Took out of", screen);
        else if (Press(hub.uiController) is { } what) tally.Add("Pressed", what);
    }

    /// <summary>A bag stack, often one that the place takes, onto any of the place's slots.</summary>
    private bool PutIn(List<ItemSlotScript> slots)
    {
        var places = slots.Where(slot => !IsCarried(slot.slotType)).GroupBy(slot => slot.slotType).ToList();
        var bag = slots.Where(slot => slot.slotType == Places.Inventory && StackIn(slot) is not null).ToList();
        if (places.Count == 0 || bag.Count == 0) return false;
        var place = dice.Pick(places);
        var fitting = bag.FindAll(slot => Fits(StackIn(slot)!, place.Key));
        var from = dice.Pick(fitting.Count > 0 && dice.Passes(0.8f) ? fitting : bag);
        paws.Pull(Middle(from), Middle(dice.Pick(place.ToList())));
        paws.Input.SetPointerButton(false);
        paws.Frame();
        return true;
    }

    /// <summary>From the station, a loot window or a chest into the bag, half the time onto a stack that lies there.</summary>
    private bool TakeOut(List<ItemSlotScript> slots)
    {
        var held = slots.Where(slot => !IsCarried(slot.slotType) && StackIn(slot) is not null).ToList();
        var bag = slots.Where(slot => slot.slotType == Places.Inventory).ToList();
        if (held.Count == 0 || bag.Count == 0) return false;
        var full = bag.FindAll(slot => StackIn(slot) is not null);
        paws.Pull(Middle(dice.Pick(held)), Middle(dice.Pick(full.Count > 0 && dice.Passes(0.5f) ? full : bag)));
        paws.Input.SetPointerButton(false);
        paws.Frame();
        return true;
    }

    /// <summary>The button that makes, combines, sharpens, digs or works; a card that can make is scrolled into view.</summary>
    private string? Press(UIController screens)
    {
        var station = new[] { screens.campfireV, screens.workbenchV, screens.anvilV, screens.wheelV }
            .FirstOrDefault(shown => shown is { Owner.ActiveInScene: true });
        if (station is not null)
        {
            var cards = Scene.All<CraftingCard>()
                .Where(card => card.Owner.ActiveInScene && card.buyButton.Offset == CardLayout.ButtonShown).ToList();
            if (cards.Count == 0) return null;
            var card = dice.Pick(cards);
            ScrollTo(card.Rect);
            return Click(card.buyButton) ? card.craftPreset.itemName : null;
        }

        ChooseWares();
        SceneObject?[] buttons =
        [
            screens.sharpenV?.button.Owner, screens.altarV?.combineBtn.Owner, screens.GoldDepositeV?.button.Owner,
            screens.BarricadeV?.workButton.Owner,
            .. Scene.All<WitchShopTab>().Select(shop => shop.buttonBuy), .. Scene.All<RingShopTab>().Select(shop => shop.buyBtn),
            .. screens.libraryV?.offers.Select(offer => offer.card) ?? [],
        ];
        var shown = buttons.OfType<SceneObject>().Where(button => button.ActiveInScene).ToList();
        return shown.Count > 0 && dice.Pick(shown) is var chosen && Click(chosen) ? chosen.Name : null;
    }

    /// <summary>A merchant sells what is picked on his shelf.</summary>
    private void ChooseWares()
    {
        var wares = Scene.All<WitchShopTab>().SelectMany(shop => shop.slots.Cast<SceneObject>())
            .Concat(Scene.All<RingShopTab>().SelectMany(shop => shop.pics.Select(pic => pic.Owner)))
            .Where(ware => ware.ActiveInScene).ToList();
        if (wares.Count > 0) Click(dice.Pick(wares));
    }

    private bool Click(SceneObject button)
    {
        if ((button.FindBelow<PointerTarget>() ?? button.FindAbove<PointerTarget>()) is not { IsPressable: true } target)
            return false;
        paws.Click(target.ScreenPoint);
        paws.Frame();
        return true;
    }

    /// <summary>Turns the wheel over the strip that the card lies in until it is in view, as a player would.</summary>
    private void ScrollTo(UiRect card)
    {
        if (card.FindAbove<UiMask>() is not { } mask) return;
        for (var turns = 0; turns < MostTurns; turns++)
        {
            var (view, middle) = (mask.Rect.ScreenBox, card.ScreenBox.Centre);
            if (view.Grown(-20).Contains(middle)) return;
            paws.Input.MovePointer(view.Centre);
            paws.Input.TurnWheel(middle.X > view.High.X - 20 || middle.Y < view.Low.Y + 20 ? -2 : 2);
            paws.Wait(ScrollPause);
        }
    }

    private static bool Fits(VaskItemClass stack, string place) => place switch
    {
        Places.Furnace => stack.checkTag(ItemTag.Ore) || stack.checkTag(ItemTag.Fuel),
        Places.Altar => Trades.AltarIngredients.Contains(stack.itemName),
        Places.Sharpen => stack.relicType is RelicType.Primary or RelicType.Secondary,
        _ => true,
    };

    private static bool IsCarried(string place) => place is Places.Inventory or Places.Equipment;

    private static VaskItemClass? StackIn(ItemSlotScript slot) =>
        VaskInventory.Instance.FindByCoordinates(slot.slotType, slot.SlotIndex);

    private static bool IsInView(ItemSlotScript slot) =>
        new Box(Vector2.Zero, Ui.ScreenSize).Contains(Middle(slot));

    private static Vector2 Middle(ItemSlotScript slot) => ((UiRect)slot.Owner).ScreenBox.Centre;
}
