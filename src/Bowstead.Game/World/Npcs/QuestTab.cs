/*
 * Shows the errand taken from one merchant and settles it once its condition is met. FormScreen
 * reads the errand through the ledger and offers the complete button only if IsMet holds. Complete
 * checks again, takes any goods, has the ledger pay and refreshes the merchant's panel.
 */
namespace Bowstead.Game.World.Npcs;

/// <summary>The errand that the player has taken from a merchant, and its completion.</summary>
public sealed class QuestTab : Component
{
    /// <summary>The merchant's name.</summary>
    public string tab = "";

    public Label title;
    public Label questField;
    public Label prograessField;
    public Label rewardField;
    public SceneObject completeButton;

    private NpcLedger Ledger => new(tab);

    public void FormScreen()
    {
        if (Ledger.Taken is not { } quest)
        {
            title.Term = "No current quest";
            questField.Text = prograessField.Text = rewardField.Text = "";
            completeButton.Active = false;
            return;
        }

        title.Term = $"{tab} Quest";
        questField.Text = quest.Describe();
        rewardField.Text = Localization.Format("Reward {0} reputation", quest.Reward);
        // The count is capped at the goal, so 13 kills of 10 read as 10 / 10.
        if (quest.IsToKill) prograessField.Text = $"{Math.Min(Ledger.KillsSinceTaken(quest), quest.Num)} / {quest.Num}";
        completeButton.Active = IsMet(quest);
    }

    public void Complete()
    {
        // The bag may have changed since the button was shown. A second call finds no taken
        // errand, as Pay erased it, so the reward is paid once.
        if (Ledger.Taken is not { } quest || !IsMet(quest)) return;
        if (quest.IsToBring) Bag.Take(quest.Target, quest.Num);
        Ledger.Pay(quest);
        Sounds.QuestFinished.Play();
        // This follows Pay so that the panel reads the raised reputation.
        Owner.FindAbove<NpcQuestServicesVidget>()?.FormScreen();
    }

    /// <summary>
    /// NpcQuest.Load returns only the three known types, so what reaches the last case is an Item
    /// errand.
    /// </summary>
    private bool IsMet(NpcQuest quest) => quest.Type switch
    {
        NpcQuest.Kill => CheckKillTracker(quest),
        NpcQuest.Resource => CheckResTracker(quest),
        _ => CheckItemTracker(quest),
    };

    private bool CheckKillTracker(NpcQuest quest) => Ledger.KillsSinceTaken(quest) >= quest.Num;

    /// <summary>Exactly the number asked for is not enough.</summary>
    private static bool CheckResTracker(NpcQuest quest) => Bag.Count(quest.Target) > quest.Num;

    private static bool CheckItemTracker(NpcQuest quest) => CheckResTracker(quest);
}
