/*
 * Sells bundles for gems, hands out two timed gifts and passes advertisement offers to
 * wires.adsload. Balances and the gifts' stamps are kept in the preferences, so Refresh rebuilds
 * the screen from there, at each tick and after each action. Purchases, gifts and offers end in
 * Confirm, which plays a sound and refreshes.
 */
namespace Bowstead.Game.Items.Shops;

/// <summary>The postbox's shop: bundles for gems, two free gifts, and offers paid for by watching an advertisement.</summary>
public sealed class ShopController : Component
{
    public const int FreeGems = 3;
    public const int OfferedGems = 5;
    public const int OfferedTickets = 1;
    public const int OfferedResources = 7;

    private const float SecondsBetweenTicks = 1f;

    private static readonly TimeSpan GiftPeriod = TimeSpan.FromHours(2);
    /// <summary>
    /// Each gift has a stamp of its own, so taking one does not delay the other.
    /// </summary>
    private static readonly StampedWait GemGift = new(Keys.LastSavedFreeGem, GiftPeriod);
    private static readonly StampedWait StoneGift = new(Keys.LastSavedFreeRes, GiftPeriod);

    public WireControl wires;

    // One entry for each bundle.
    public string[] fields = [];
    public int[] gemCosts = [];
    public Label[] gemBuys = [];
    public Reward[] rewards = [];

    public Label gems;
    public Label yourTickets;
    public SceneObject freeResBtn;
    public SceneObject freeGemBtn;
    public Label resetResTimer;
    public Label resetGemTimer;
    public ItemPreset wood;
    public ItemPreset stone;
    public TicketsBtnHelper[] adsTickets = [];

    /// <summary>
    /// Limits the redraw in OnFrame to about once a second, which is enough for countdowns shown in
    /// seconds.
    /// </summary>
    private readonly ScreenTicker ii = new(SecondsBetweenTicks);

    public void Refresh()
    {
        for (var i = 0; i < gemBuys.Length; i++) gemBuys[i].Text = $"{gemCosts[i]}";
        gems.Text = $"{Preferences.GetInt(Keys.Gems)}";
        yourTickets.Text = $"{Preferences.GetInt(Keys.Tickets)}";
        ShowGift(StoneGift, resetResTimer, freeResBtn);
        ShowGift(GemGift, resetGemTimer, freeGemBtn);
        foreach (var button in adsTickets) button.Refresh();
    }

    /// <summary>The balance must be more than the price.</summary>
    public void TryToBuy(string what)
    {
        for (var i = 0; i < fields.Length; i++)
        {
            // The loop goes on after a match, so each name in fields should occur once; otherwise
            // one call tries to buy every bundle with that name.
            if (fields[i] != what) continue;
            // With a price of 50, a balance of 50 is refused and 51 buys the bundle and leaves 1.
            if (Preferences.GetInt(Keys.Gems) > gemCosts[i]) Buy(rewards[i], gemCosts[i]);
            else Sounds.ScreenOpened.Play();
        }
    }

    public void GetFreeGems() => TakeGift(GemGift, () => Preferences.Add(Keys.Gems, FreeGems));

    public void GetFreeRes() => TakeGift(StoneGift, () => Bag.Give(stone.itemName, OfferedResources));

    public void ShowAdsGems() => Offer(Keys.Gems, null, OfferedGems);

    public void ShowAdsTickts() => Offer(Keys.Tickets, null, OfferedTickets);

    public void ShowAdsRes() => Offer(PostboxAds.ResourceReward, wood, OfferedResources);

    protected override void OnStart() => Refresh();

    protected override void OnSwitchedOn() => Refresh();

    protected override void OnFrame()
    {
        if (ii.Advance()) Refresh();
    }

    private static void ShowGift(StampedWait gift, Label countdown, SceneObject button)
    {
        // Zero for a gift never taken and below zero once the wait is over; both show the button
        // and blank the countdown.
        var left = gift.Remaining();
        button.Active = left <= TimeSpan.Zero;
        // Hours leaves out whole days, which cannot occur because the wait is never longer than
        // two hours. After 30 seconds it reads 1h 59m 30s.
        countdown.Text = button.Active ? "" : Localization.Format("{0}h {1}m {2}s", left.Hours, left.Minutes, left.Seconds);
    }

    private void Buy(Reward bundle, int cost)
    {
        Preferences.Add(Keys.Gems, -cost);
        // Zip pairs presets with counts by position and stops at the shorter array, so an entry
        // without a partner is not given.
        foreach (var (preset, count) in bundle.presets.Zip(bundle.nums)) Bag.Give(preset.itemName, count);
        Confirm();
    }

    private void TakeGift(StampedWait gift, Action give)
    {
        // Checked again here, not only through the button's visibility, so a call during the wait
        // gives nothing.
        if (gift.Remaining() > TimeSpan.Zero) return;
        // The new wait must begin before Confirm refreshes, so that the button disappears and the
        // countdown starts at once.
        gift.Begin();
        give();
        Confirm();
    }

    private void Offer(string type, ItemPreset? preset, int count)
    {
        // For gems and tickets the type is the preference key and no preset is passed; the
        // resource offer names its item through the preset.
        wires.adsload.ShowRewadedAd(type, preset, count);
        Confirm();
    }

    private void Confirm()
    {
        Sounds.TakeAll.Play();
        Refresh();
    }

    /// <summary>What a bundle holds: so many of each preset.</summary>
    public sealed class Reward
    {
        /// <summary>
        /// Matched by position with nums, which holds the count for each preset.
        /// </summary>
        public ItemPreset[] presets = [];
        public int[] nums = [];
    }
}
