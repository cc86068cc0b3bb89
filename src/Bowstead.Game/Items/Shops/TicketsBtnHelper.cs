namespace Bowstead.Game.Items.Shops;

/// <summary>A button that pays with a ticket. With none left, the button that pays by advertisement takes its place.</summary>
public sealed class TicketsBtnHelper : Component
{
    public SceneObject adsBtn;
    public UiGroup cnvsGr;

    // The shop's buttons need the first two, the shelter's the last.
    public ShopController? shopController;
    public ItemPreset? wood;
    public PostboxAds? ads;

    private static bool HasTicket => Preferences.GetInt(Keys.Tickets) > 0;

    public void Refresh()
    {
        adsBtn.Active = !HasTicket;
        cnvsGr.Alpha = HasTicket ? 1 : 0;
        cnvsGr.CatchesPointer = HasTicket;
    }

    public void TicketForRes() => SpendOn(() => Bag.Give(wood!.itemName, ShopController.OfferedResources));

    public void TicketForGems() => SpendOn(() => Preferences.Add(Keys.Gems, ShopController.OfferedGems));

    public void TicketsForHeal() => SpendOn(ads!.Rest);

    public void TicketsForMana() => SpendOn(ads!.SkipTime);

    private void SpendOn(Action reward)
    {
        if (!HasTicket) return;
        Preferences.Add(Keys.Tickets, -1);
        reward();
        shopController?.Refresh();
        ads?.Refresh();
    }
}
