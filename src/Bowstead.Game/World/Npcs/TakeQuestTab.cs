namespace Bowstead.Game.World.Npcs;

/// <summary>The errand that a merchant offers, beside the one already taken.</summary>
public sealed class TakeQuestTab : Component
{
    private const int FramesBetweenTicks = 60;

    public string stringOfQuestTab = "";
    public string currentQuestType = "";
    public string currentQuestLocation = "";
    public string currentQuestTarget = "";
    public int currentQuestNum;
    public int currentQuestReward;
    public QuestGenerator questGen;
    public QuestTab takenQuest;
    public SceneObject takeQuestBtn;
    public Label newQuestTimer;
    public Label questField;
    public Label rewardField;

    public NpcQuest Offer
    {
        get => new(currentQuestType, currentQuestTarget, currentQuestNum, currentQuestReward, currentQuestLocation);
        set => (currentQuestType, currentQuestTarget, currentQuestNum, currentQuestReward, currentQuestLocation) = value;
    }

    private NpcLedger Ledger => new(stringOfQuestTab);

    /// <summary>Whether the offer can be taken: no errand is under way, and none has been paid in this period.</summary>
    public bool ProverkaNaQuest() => Ledger is { Taken: null, IsPaid: false };

    /// <summary>
    /// The offer's heading. The offer stays in view for its whole period, so once taken or paid for it says so.
    /// </summary>
    public string Heading => Ledger switch
    {
        { Taken: not null } => "Offer taken",
        { IsPaid: true } => "Offer done",
        _ => "On offer",
    };

    public void SaveQuest() => Ledger.StoreOffer(Offer);

    public void FormScreen()
    {
        questGen.GenerateQuest();
        takeQuestBtn.Active = ProverkaNaQuest();
        questField.Text = Offer.Describe();
        rewardField.Text = Localization.Format("+ {0} reputation", Offer.Reward);
        ShowTimeLeft(Ledger.OfferPeriod.Remaining());
        takenQuest.FormScreen();
    }

    public void TakeQuest()
    {
        if (ProverkaNaQuest()) Ledger.Take(Offer);
        FormScreen();
    }

    protected override void OnStart() => takeQuestBtn.Active = ProverkaNaQuest();

    protected override void OnFrame()
    {
        if (Time.Frame % FramesBetweenTicks != 0) return;
        var left = Ledger.OfferPeriod.Remaining();
        if (left < TimeSpan.Zero) FormScreen();
        else ShowTimeLeft(left);
    }

    private void ShowTimeLeft(TimeSpan left) =>
        newQuestTimer.Text = Localization.Format("New quest in: {0}", left.ToString(@"hh\:mm\:ss"));
}
