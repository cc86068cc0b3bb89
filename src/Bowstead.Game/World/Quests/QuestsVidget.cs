namespace Bowstead.Game.World.Quests;

/// <summary>
/// The main quest chain. Its whole state is two keys: the quest's index, and its counter's value when it began.
/// </summary>
public sealed class QuestsVidget : Component
{
    public const string ChainCompleteTerm = "All quests complete";
    private const float ButtonWidth = 666;
    private static readonly Color ReadyColor = new(0.457f, 1, 0.31f);
    private static readonly Color BusyColor = new(0, 0, 0, 0.4f);

    /// <summary>The quest type of each tab and card.</summary>
    public string[] types;

    public SceneObject[] tabs;
    public QuestCard[] cards;
    public int currentQuestIndex;
    public string currentQuestType = "";
    public int currentTypeIndex;
    public QuestPreset[] quests;
    public WireControl wires;
    public SceneObject? tutorialTab;

    /// <summary>Shown in place of a card after the last quest.</summary>
    public SceneObject completeTab;

    public Label hintText;
    public QuestButtonVidget questButton;

    /// <summary>Shown on the HUD in place of the task once it can be finished.</summary>
    public Picture rewardButtonPic;

    public Picture rewardPic;
    public Label rewardNum;
    public Picture bg;

    private bool firstTime;

    /// <summary>The counter of the item to collect, during such a quest.</summary>
    private string? collectedKey;

    /// <summary>None once the chain is complete.</summary>
    public QuestPreset? Current => quests.ElementAtOrDefault(currentQuestIndex);

    public bool CanFinish => Current is not null && cards[currentTypeIndex].CanFinish;

    /// <summary>Whoever raises a counter calls this with its quest type.</summary>
    public void Refresh(string _source)
    {
        if (_source == currentQuestType) LoadQuest();
    }

    public void LoadQuest()
    {
        tutorialTab?.Active = false;
        ReadIndex();
        FormScreen();
        FormButtonString();
    }

    public void StartGameQuest() => Begin(0);

    public void StartQuest()
    {
        if (Current is not { } quest || QuestKind.Of(quest.questType).Counter(quest.targetName) is not { } counter) return;
        Preferences.SetInt(Keys.CurrentQuestStartValue, counter);
    }

    public void FinishQuest(bool openAgain)
    {
        if (Current is not { } quest) return;
        wires.anal.SendSomeAnalInt("questComplete", currentQuestIndex);
        firstTime = true;
        Bag.GiveAndTell(quest.reward, quest.rewardCount);
        Begin(currentQuestIndex + 1);
        Sounds.QuestFinished.Play();
        wires.uiController.CloseNoSound();
        questButton.Owner.StopTweens();
        questButton.Owner.Scale = Vector3.One;
        questButton.Owner.JoltScale(0.1f, 0.3f);
        if (openAgain) wires.uiController.ShowScreen(ScreenNames.Quests);
    }

    public void SwitchType(string _type)
    {
        currentQuestType = _type;
        for (var i = 0; i < tabs.Length; i++)
        {
            tabs[i].Active = types[i] == _type;
            if (tabs[i].Active) currentTypeIndex = i;
        }
    }

    public void FormScreen()
    {
        completeTab.Active = Current is null;
        hintText.Owner.Active = Current is not null;
        if (Current is not { } quest) return;
        hintText.Term = quest.hint;
        cards[currentTypeIndex].Refresh(quest.sprite, quest.targetName, quest.targetNum, quest.reward, quest.rewardCount);
    }

    public void FormButtonString()
    {
        var card = cards[currentTypeIndex];
        rewardPic.Sprite = card.rewardPic.Sprite;
        rewardNum.Text = card.rewardNum.Text;
        questButton.wrapper.Active = !CanFinish;
        rewardButtonPic.Owner.Active = CanFinish;
        bg.Color = CanFinish ? ReadyColor : BusyColor;

        var kind = Current is null ? null : QuestKind.Of(Current.questType);
        var task = kind?.Task(Current!) ?? Localization.Text(ChainCompleteTerm);
        var bar = kind is { HasBar: true } ? card.prograessBar : null;
        var form = bar is null ? QuestButtonVidget.TextOnly : QuestButtonVidget.WithBar;
        questButton.FormVidget(ButtonWidth, form, task, bar?.Fill ?? 0, firstTime);
        firstTime = false;
    }

    // The first drawing, at creation, came before the item save had loaded what the hero wears.
    protected override void OnStart()
    {
        if (!CanFinish) Refresh(QuestTypes.Equip);
    }

    // Drops, smelts, gifts and purchases all raise an item's counter, and only a gathering spot says so.
    protected override void OnAfterFrame()
    {
        if (collectedKey is not null && Preferences.GetInt(collectedKey) != cards[currentTypeIndex].currentValue) LoadQuest();
    }

    /// <summary>
    /// The start is taken before the quest is first drawn; against the old start it might look finished, and shine.
    /// </summary>
    private void Begin(int index)
    {
        Preferences.SetInt(Keys.CurrentQuest, index);
        ReadIndex();
        StartQuest();
        LoadQuest();
    }

    private void ReadIndex()
    {
        currentQuestIndex = Math.Max(0, Preferences.GetInt(Keys.CurrentQuest));
        SwitchType(Current?.questType ?? "");
        collectedKey = currentQuestType == QuestTypes.Resource ? Keys.Obtained(Current!.targetName) : null;
    }
}
