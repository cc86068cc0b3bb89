namespace Bowstead.Game.Items.Stations;

/// <summary>Combines what lies on the altar into the first recipe that it covers, one result to a press.</summary>
public sealed class AltarVidget : ItemGrid
{
    public const int SLOTS_COUNT = VaskInventory.StationSlots;

    public List<AltarReciepe> altarReciepes = [];
    public SceneObject reciepes;
    public SceneObject reciepesBtn;
    public Picture combineBtn;

    /// <summary>What combining would make, as of the last refresh.</summary>
    public VaskItemPreset? Result { get; private set; }

    public void Refresh()
    {
        Draw(Places.Altar, countsUnstackable: true);
        Result = FirstCovered()?.Result;
        combineBtn.Owner.Active = Result is not null;
        reciepesBtn.Active = !combineBtn.Owner.Active;
    }

    /// <summary>With no slot for the result, nothing is used.</summary>
    public void TryToCombine()
    {
        if (FirstCovered() is not var (result, offerings)) return;
        var freesASlot = offerings.Exists(offering => offering.Count == offering.Stack.quantity);
        if (!freesASlot && !Items.HasRoomFor(result, Places.Altar)) return;

        foreach (var (stack, count) in offerings) Items.Shrink(stack, count);
        Items.AddItemFromPreset(result, 1, Places.Altar);
        Refresh();
    }

    public void ShowReciepes() => reciepes.Active = true;

    public void CloseReciepes() => reciepes.Active = false;

    protected override void OnSwitchedOff() => CloseReciepes();

    private (VaskItemPreset Result, List<Offering> Offerings)? FirstCovered()
    {
        foreach (var recipe in altarReciepes)
        {
            if (OfferingsFor(recipe) is { } offerings) return (recipe.result, offerings);
        }

        return null;
    }

    /// <summary>How much the recipe takes off which stacks, lowest slots first; null when they do not cover it.</summary>
    private static List<Offering>? OfferingsFor(AltarReciepe recipe)
    {
        var need = recipe.listOfRes.AggregateBy(entry => entry.item.itemName, 0, (sum, entry) => sum + entry.num).ToDictionary();
        var offerings = new List<Offering>();
        for (var slot = 0; slot < SLOTS_COUNT; slot++)
        {
            if (Items.FindByCoordinates(Places.Altar, slot) is not { } stack) continue;
            var count = Math.Min(stack.quantity, need.GetValueOrDefault(stack.itemName));
            if (count <= 0) continue;
            offerings.Add(new Offering(stack, count));
            need[stack.itemName] -= count;
        }

        return need.Values.All(left => left <= 0) ? offerings : null;
    }

    private readonly record struct Offering(VaskItemClass Stack, int Count);
}
