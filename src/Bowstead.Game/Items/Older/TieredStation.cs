/*
 * Runs a list of recipe rows that are paid for and delivered in the older container, with the
 * station's tier kept in the preferences under tierKey. TryToBuy checks, pays, has the derived
 * class deliver the row, and starts that row's cooldown bar. TryToUpgrade pays for a row named
 * after the next tier, stores it, and lets ShowTier reveal the new rows. BuyButtons, Prograess and
 * buildingsResources are matched by index.
 */
namespace Bowstead.Game.Items.Older;

/// <summary>An older recipe station: its rows craft in the older container, and upgrades reveal more of them.</summary>
public abstract class TieredStation(string tierKey, float cooldownSeconds, float barGrowthPerSecond) : UiComponent
{
    public WireControl wires;
    public ReciepesScroll scroller;
    public UiRect[] BuyButtons;
    public UiRect[] Prograess;
    public Color goodCol;
    public Color badCol;
    public PlayerStats[] buildingsResources;

    /// <summary>
    /// Seconds left for each row, sized in OnCreate; 0 or less means the row is not resting.
    /// </summary>
    private float[] timers = [];

    public int tier { get; private set; }

    protected static Inventory Items => Inventory.Instance;

    /// <summary>
    /// The name an upgrade's price row must carry: from tier 0 the station looks for "Tier1".
    /// </summary>
    public static string UpgradeTo(int tier) => $"Tier{tier}";

    public void RefreshCards()
    {
        tier = Preferences.GetInt(tierKey);
        ShowTier();
    }

    public bool CheckAvailability(string craftName)
    {
        var rows = Array.FindAll(buildingsResources, row => row.craftName == craftName);
        // A name without rows gives false, so no upgrade can be bought past the last one listed. A
        // row without costs is affordable.
        var affordable = rows.Any(row => row.Costs.All(cost => Items.StackAndCount(cost.Item) >= cost.Amount));
        // An upgrade puts nothing in the container, so it can be bought when there is no empty
        // slot.
        return affordable && (rows.Any(NeedsNoSlot) || Items.CheckEmptySlot());
    }

    public void Refresh()
    {
        foreach (var (index, row) in buildingsResources.Index())
            BuyButtons[index].Get<Picture>().Color = CheckAvailability(row.craftName) ? goodCol : badCol;
        wires.uiController.resourceV?.Refresh();
    }

    public void TryToBuy(string craftName)
    {
        if (CheckAvailability(craftName))
        {
            foreach (var (index, row) in buildingsResources.Index().Where(entry => entry.Item.craftName == craftName))
            {
                Pay(row);
                Deliver(index);
                ActivateBtn(index);
            }
        }

        Refresh();
    }

    public void TryToUpgrade()
    {
        var name = UpgradeTo(tier + 1);
        if (CheckAvailability(name))
        {
            // First cannot fail here, because CheckAvailability is true only if such a row exists.
            Pay(buildingsResources.First(row => row.craftName == name));
            Refresh();
            Preferences.SetInt(tierKey, tier + 1);
        }

        // Reads the tier back from the preferences, so it has to come after SetInt.
        RefreshCards();
    }

    public void ActivateBtn(int row) => timers[row] = cooldownSeconds;

    protected abstract void ShowTier();

    protected abstract void Deliver(int row);

    protected virtual bool NeedsNoSlot(PlayerStats row) => row.isUpgrade;

    protected override void OnCreate() => timers = new float[buildingsResources.Length];

    protected override void OnStart() => RefreshCards();

    protected override void OnFrame()
    {
        for (var row = 0; row < timers.Length; row++)
        {
            var resting = timers[row] > 0;
            // Whether the row rests is settled before the subtraction, so the timer may dip below
            // 0 for one frame and is set to 0 in the next.
            timers[row] = resting ? timers[row] - Time.RealDelta : 0;
            // With a cooldown of 2 and a growth of 100, a row with 0.5 seconds left has a bar 150
            // wide.
            var barWidth = resting ? (cooldownSeconds - timers[row]) * barGrowthPerSecond : 0;
            Prograess[row].Size = CardLayout.EmptyBar with { X = barWidth };
            BuyButtons[row].Offset = resting ? CardLayout.ButtonParked : CardLayout.ButtonShown;
        }
    }

    /// <summary>Adds to the bag, and from there puts it on if its slot is free.</summary>
    protected static void GiveAndWear(ItemPreset preset, int quantity, int? equipmentSlot)
    {
        // Noted before the item is added, since the slot would no longer count as empty
        // afterwards; the move below starts from it.
        var bagSlot = Items.FindNearestEmptySlots(Places.Inventory);
        Items.AddItemFromPreset(preset, quantity, Places.Inventory);
        if (equipmentSlot is { } slot && Items.FindByCoordinates(Places.Equipment, slot) is null)
            Items.DoStuff(Places.Inventory, Places.Equipment, bagSlot, slot);
    }

    private static void Pay(PlayerStats row)
    {
        foreach (var (name, count) in row.Costs) Items.RemoveByName(name, count);
    }

    /// <summary>A recipe row, or the price of an upgrade.</summary>
    public sealed class PlayerStats : CostRow
    {
        public string craftName = "";
        public int quantity;
        public bool isUpgrade;
        public ItemPreset? preset;
    }
}
