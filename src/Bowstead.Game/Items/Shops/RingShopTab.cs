/*
 * Shows the three rings on the shelf, sells the selected one into the current bag and rerolls the
 * shelf for coins and reputation. SelectRing stocks the shelf if needed and sets currentRing, from
 * which FormScreen draws everything. The rings themselves lie in the older Inventory under
 * Places.RingContainer, and RingGenerator must sit on the same owner.
 */
namespace Bowstead.Game.Items.Shops;

/// <summary>The ring merchant's shelf. The better the ring, the more reputation he asks before he sells it.</summary>
public sealed class RingShopTab : Component
{
    // He never takes a customer's last coin: the bag must hold more than either price.
    public const int RingPrice = 100;
    public const int RerollPrice = 10;
    public const int RerollReputation = 10;

    private const float LockedAlpha = 0.5f;

    public Picture[] pics = [];
    public Sprite emptySprite;
    public UiRect selector;
    public Label RingName;
    public Label ability0;
    public Label ability1;
    public Label ability2;
    public Label infoField;
    public SceneObject buyBtn;
    public int repTrashhold0;
    public int repTrashhold1;
    public int repTrashhold2;

    /// <summary>The controls that any customer in good standing may use.</summary>
    public UiGroup gr0;

    /// <summary>The controls that depend on the selected ring.</summary>
    public UiGroup gr1;

    public int currentRing { get; private set; }

    /// <summary>
    /// Slots lie 210 apart: index 0 gives -300, 1 gives -90 and 2 gives 120.
    /// </summary>
    public static Vector2 SlotOffset(int index) => new(index * 210 - 300, 173);

    public void SelectRing(int index)
    {
        Preferences.SetFlag(Keys.FirstTimeRingGen);
        // Comes before FormScreen, which would otherwise draw an empty shelf.
        if (!RingGenerator.HasStocked) Owner.Get<RingGenerator>().GenRings();
        selector.Offset = SlotOffset(index);
        currentRing = index;
        FormScreen();
    }

    public void FormScreen()
    {
        // A sold ring leaves its slot empty, so a missing stack shows emptySprite.
        for (var i = 0; i < pics.Length; i++) pics[i].Sprite = RingAt(i)?.sprite ?? emptySprite;
        var ring = RingAt(currentRing);
        var abilities = AbilitiesOf(ring);
        RingName.Term = ring?.itemName ?? "Select Ring";
        ability0.Text = Describe(abilities.ElementAtOrDefault(0));
        ability1.Text = Describe(abilities.ElementAtOrDefault(1));
        ability2.Text = Describe(abilities.ElementAtOrDefault(2));
        buyBtn.Active = ring != null;

        var rep = Preferences.GetInt(Keys.Reputation(NpcNames.RingGoblin));
        var isWelcome = rep >= repTrashhold0;
        // The thresholds add up: the third ring needs all three. With thresholds 10, 20 and 30, a
        // reputation of 25 opens the first two rings but not the third.
        var mayBuy = isWelcome && (currentRing < 1 || rep >= repTrashhold1) && (currentRing < 2 || rep >= repTrashhold2);
        Unlock(gr0, isWelcome);
        Unlock(gr1, mayBuy);
        infoField.Text = mayBuy ? "" : Localization.Text("Complete Quests to earn reputation");
    }

    public void BuyRing()
    {
        // The order matters: payment comes last, so no coins are taken when the slot is empty or
        // the bag has no room.
        if (RingAt(currentRing) is { } ring && Bag.HasRoom && TryPay(RingPrice))
        {
            Inventory.Instance.Nulify(Places.RingContainer, currentRing);
            // The ring moves to the other generation as a name and a list of effects; the older
            // stack itself is not handed on.
            Bag.GiveRelic(ring.itemName, AbilitiesOf(ring));
        }

        FormMerchant();
    }

    /// <summary>Goes through even for a customer who cannot pay; the reputation is lost either way.</summary>
    public void RegenerateRings()
    {
        TryPay(RerollPrice);
        Preferences.Add(Keys.Reputation(NpcNames.RingGoblin), -RerollReputation);
        FormMerchant();
        // The new rings must be in place before FormScreen reads the shelf.
        Owner.Get<RingGenerator>().GenRings();
        FormScreen();
    }

    private static ItemClass? RingAt(int slot) => Inventory.Instance.FindByCoordinates(Places.RingContainer, slot);

    /// <summary>
    /// For a price of 100, a customer with exactly 100 coins is refused and one with 101 keeps 1.
    /// </summary>
    private static bool TryPay(int price) => Bag.Count(ItemNames.Coin) > price && Bag.Take(ItemNames.Coin, price);

    private static List<RelicEffect> AbilitiesOf(ItemClass? ring)
    {
        if (ring == null) return [];
        (string Name, float Value)[] abilities =
            [(ring.Ability1, ring.Ability1Values), (ring.Ability2, ring.Ability2Values), (ring.Ability3, ring.Ability3Values)];
        // Drops unused abilities, so a ring with one ability gives a list of one and FormScreen
        // leaves the other labels blank.
        return [.. abilities.Where(each => each.Name != "").Select(each => new RelicEffect(each.Name, each.Value, Color.White))];
    }

    /// <summary>
    /// Only the name is translated; the value is written with a decimal point in every language.
    /// </summary>
    private static string Describe(RelicEffect? ability) =>
        ability == null ? "" : FormattableString.Invariant($"{Localization.Text(ability.EffectName)} {ability.Value}");

    private static void Unlock(UiGroup controls, bool isOpen)
    {
        // Locked controls stay visible at half strength but cannot be used.
        controls.Alpha = isOpen ? 1 : LockedAlpha;
        controls.Usable = isOpen;
    }

    /// <summary>
    /// Redraws the merchant's screen around this tab, and does nothing if there is none above it.
    /// </summary>
    private void FormMerchant() => Owner.FindAbove<NpcQuestServicesVidget>()?.FormScreen();
}
