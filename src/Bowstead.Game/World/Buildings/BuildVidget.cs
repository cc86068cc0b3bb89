namespace Bowstead.Game.World.Buildings;

/// <summary>
/// The build menu. A card is learned by waiting, in real time, and can then be placed. The arrays have one entry a card.
/// </summary>
public sealed class BuildVidget : Component
{
    public const string Production = "Production";
    public const string Storage = "Storage";
    public const int NoCard = 666;

    private static readonly Color PassiveTab = Color.Black.WithAlpha(0.4f);

    public string currentTab = Production;
    public SceneObject prodWrapper;
    public SceneObject storageWrapper;
    public SceneObject? decorationWrapper;
    public Picture prodBtn;
    public Picture storageBtn;
    public Color activeClr;
    public SceneObject[] learningListCards;
    public SceneObject[] buildListCards;
    public bool[] learnedBools = [];
    public float[] learnTime;
    public float[] learnTimeProgress = [];
    public int currentLearningSlot = NoCard;
    public Picture[] prograesses;
    public Label[] secondsFields;
    public SceneObject[] learnBtns;

    public void VaskStart()
    {
        SwitchTab(Production);
        currentLearningSlot = NoCard;
        LoadPrograess();
        FormLearningList();
    }

    public void VaskUpdate()
    {
        var card = currentLearningSlot;
        if (card == NoCard) return;
        learnTimeProgress[card] += Time.RealDelta;
        prograesses[card].Fill = learnTimeProgress[card] / learnTime[card];
        if (learnTimeProgress[card] < learnTime[card]) return;
        learnedBools[card] = true;
        SavePrograess();
        SetLearning(NoCard);
        FormLearningList();
    }

    public void SwitchTab(string tab)
    {
        currentTab = tab;
        if (tab is not (Production or Storage)) return;
        prodWrapper.Active = tab == Production;
        storageWrapper.Active = tab == Storage;
        decorationWrapper?.Active = false;
        prodBtn.Color = tab == Production ? activeClr : PassiveTab;
        storageBtn.Color = tab == Storage ? activeClr : PassiveTab;
        for (var i = 0; i < secondsFields.Length; i++)
        {
            secondsFields[i].Text = FormattableString.Invariant($"{learnTime[i]} {Localization.Text("seconds")}");
        }
    }

    /// <summary>One card learns at a time; the one that gives way keeps what it has learned, and the player is told so.</summary>
    public void StartLearning(int index)
    {
        if (LearnsOtherThan(index)) WireManager.Wires.footNotice?.Say("Learning moved");
        SetLearning(index);
        Sounds.PopLow.Play();
    }

    public bool LearnsOtherThan(int card) => currentLearningSlot is not NoCard && currentLearningSlot != card;

    /// <summary>Time spent learning is not kept; and card 0 cannot be told from no card, so it has to be begun again.</summary>
    public void LoadPrograess()
    {
        learnedBools = [.. learnTime.Select((_, card) => Preferences.GetInt(Keys.Learned(card)) == 1)];
        learnTimeProgress = new float[learnTime.Length];
        var stored = Preferences.GetInt(Keys.CurrentLearningCardIndex);
        if (stored > 0 && stored < learnTime.Length) SetLearning(stored);
    }

    public void SavePrograess()
    {
        for (var i = 0; i < learnedBools.Length; i++)
        {
            if (learnedBools[i]) Preferences.SetFlag(Keys.Learned(i));
        }
    }

    public void FormLearningList()
    {
        for (var i = 0; i < learnedBools.Length; i++)
        {
            learningListCards[i].Active = !learnedBools[i];
            buildListCards[i].Active = learnedBools[i];
        }
    }

    private void SetLearning(int card)
    {
        currentLearningSlot = card;
        Preferences.SetInt(Keys.CurrentLearningCardIndex, card);
        for (var i = 0; i < learnBtns.Length; i++) learnBtns[i].Active = i != card;
    }
}
