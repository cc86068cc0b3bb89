namespace Bowstead.Game.World.Npcs;

/// <summary>Renews a merchant's offer when its period is over.</summary>
public sealed class QuestGenerator : Component
{
    public TakeQuestTab takeQuestTab;
    public string whatName = "";

    private NpcLedger Ledger => new(whatName);

    /// <summary>Whether the period is over. The first call ever begins one.</summary>
    public bool CheckTime()
    {
        var period = Ledger.OfferPeriod;
        if (!period.HasBegun) period.Begin();
        return period.Remaining() < TimeSpan.Zero;
    }

    public void GenerateQuest()
    {
        if (!CheckTime())
        {
            LoadQuest();
            return;
        }

        Ledger.OfferPeriod.Begin();
        takeQuestTab.SaveQuest();
        Ledger.ClearPaidMark();
    }

    /// <summary>With no offer stored yet, the tab's own is stored.</summary>
    public void LoadQuest()
    {
        if (Ledger.Offer is { } stored) takeQuestTab.Offer = stored;
        else takeQuestTab.SaveQuest();
    }
}
