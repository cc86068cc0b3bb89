namespace Bowstead.Game.World.Quests;

/// <summary>
/// The quest screen's card for one type of quest. A card has only those pictures and labels that its type shows.
/// </summary>
public sealed class QuestCard : Component
{
    /// <summary>In the order of <see cref="sprites"/>.</summary>
    public static readonly string[] Bosses =
        ["Nariss", "Elgor", "Fire Eater", "Og'Marg", "Lothric", "Treant", "Valerius", "Dreadoroth", "Maelthor"];

    public string cardType;
    public string nameOfTarget = "";
    public float startValue;
    public float currentValue;
    public float targetValue;
    public Picture? mainPic;
    public Picture rewardPic;
    public Picture? helpingPic;
    public Label? mainText;
    public Label? numField;
    public Label rewardNum;
    public Picture? prograessBar;
    public Color ready;
    public Color block;

    /// <summary>It takes the pointer exactly when the quest can be finished.</summary>
    public Picture buttonFinish;

    public Sprite[] sprites = [];
    public WireControl wires;

    public bool CanFinish => buttonFinish.CatchesPointer;

    public void Refresh(Sprite? _sprite, string _targetName, int _targetNum, VaskItemPreset _preset, int _rewardNum)
    {
        rewardPic.Sprite = _preset.sprite;
        rewardNum.Text = $"{_rewardNum}";
        var kind = QuestKind.Of(cardType);
        if (kind.Noun is null) ShowTarget(_targetName, _sprite);

        var done = cardType switch
        {
            QuestTypes.Build => Preferences.GetInt(Keys.PlacedOnce(_targetName)) >= 1,
            QuestTypes.Equip => CheckEquippedItem(),
            _ => ShowProgress(kind.Counter(_targetName)!.Value, _targetNum),
        };
        buttonFinish.Color = done ? ready : block;
        buttonFinish.CatchesPointer = done;
        if (done) wires.fullScreenBlick.StartBlick();
    }

    public bool CheckEquippedItem() =>
        VaskInventory.Instance.GetItems().Any(stack => stack.location == Places.Equipment && stack.itemName == nameOfTarget);

    public void SwitchBossSprite(string _name)
    {
        if (Array.IndexOf(Bosses, _name) is var index and >= 0) mainPic?.Sprite = sprites[index];
    }

    private void ShowTarget(string name, Sprite? sprite)
    {
        nameOfTarget = name;
        mainText?.Term = name;
        helpingPic?.Sprite = sprite;
        if (cardType == QuestTypes.SummonBoss) SwitchBossSprite(name);
        else if (sprite is not null) mainPic?.Sprite = sprite;
    }

    private bool ShowProgress(int counter, int target)
    {
        // A start above its counter can only come from a damaged save, and would ask for more than the quest says.
        var start = Math.Clamp(Preferences.GetInt(Keys.CurrentQuestStartValue), Math.Min(counter, 0), counter);
        (startValue, currentValue, targetValue) = (start, counter, target);
        var progress = (long)counter - start;
        // Whatever is done past the target adds nothing, and "7 / 6" would read as a fault.
        numField?.Text = $"{Math.Min(progress, target)} / {target}";
        prograessBar?.Fill = (progress / targetValue).Clamp01();
        return progress >= target;
    }
}
