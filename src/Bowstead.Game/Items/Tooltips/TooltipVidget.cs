namespace Bowstead.Game.Items.Tooltips;

/// <summary>The scene's one item tooltip. It opens beside a slot or a card, and the next press anywhere closes it.</summary>
public sealed class TooltipVidget : UiComponent
{
    private const int NoSlot = 666;
    private const float SideShift = 400;
    private const float TallWidth = 530;
    private const float FirstRow = -60;
    private const float RowPitch = 90;
    private const int FoodRows = 3;
    private static readonly Vector3 Parked = new(OffScreen.Above, 0);

    public UIController uiController;
    public Label nameField;
    public Label typeField;
    public SceneObject divider;
    public UiRect bgRect;
    public Label durability;

    /// <summary>One row: a rectangle with a <see cref="Label"/>.</summary>
    public Template effectTextField;

    // The background's height and its middle, with no rows and for each row.
    public float baseShift;
    public float shiftIncome;
    public float sizeIncome;
    public float baseSize;

    public UiRect wrapper;
    public UiRect thisRect;

    private readonly List<SceneObject> effectsSpawned = [];
    private int currentIndex = NoSlot;
    private int shownInFrame = -1;

    /// <summary>It has been laid out for an item.</summary>
    public event Action<VaskItemPreset>? Formed;

    /// <summary>Asked again for the slot number that it shows, in whichever location, it closes.</summary>
    public void ShowTooltip(UiRect _target, string _location, int _index)
    {
        if (_index == currentIndex || VaskInventory.Instance.FindByCoordinates(_location, _index) is not { } stack)
        {
            Close();
            return;
        }

        currentIndex = _index;
        Show(stack.GetPreset(), stack.currentDurability, _target.Position);
    }

    public void ShowTooltipPreset(VaskItemPreset _preset, Vector3 pos)
    {
        thisRect.Position = pos;
        Show(_preset, VaskItemPreset.FullDurability, pos);
    }

    /// <summary>The drop targets carry their own captions.</summary>
    public void ShowSimpleText(string _what, Vector3 _pos) { }

    public void Close()
    {
        currentIndex = NoSlot;
        thisRect.Position = Parked;
    }

    protected override void OnStart() => Close();

    protected override void OnFrame()
    {
        // A quick click presses and releases within one frame, and must not close what it has just opened.
        if (Controls.PointerPressed && Time.Frame != shownInFrame) Close();
    }

    private void Show(VaskItemPreset item, float durabilityLeft, Vector3 target)
    {
        shownInFrame = Time.Frame;
        foreach (var row in effectsSpawned) row.Destroy();
        effectsSpawned.Clear();
        nameField.Text = Localization.Text(item.itemName);
        durability.Owner.Active = false;

        if (item.itemType == ItemType.Relic) ShowRelic(item, durabilityLeft, target);
        else if (item.itemType != ItemType.Food) ShowPlain(item, target);
        else if (item.itemTags.Contains(ItemTag.Food)) ShowFood(item, target);
        else return;
        Formed?.Invoke(item);
    }

    private void ShowRelic(VaskItemPreset relic, float durabilityLeft, Vector3 target)
    {
        var rows = relic.effects.Count;
        LayOutTall(target, relic.rarity, relic.relicType.ToString(), rows);
        durability.Rect.Offset = new Vector2(128, -RowPitch * rows - 52);
        durability.Text = durabilityLeft.ToText();
        durability.Owner.Active = true;
        foreach (var effect in relic.effects) AddRow(effect.EffectName, effect.Value, effect.TextColor);
    }

    private void ShowFood(VaskItemPreset food, Vector3 target)
    {
        LayOutTall(target, food.rarity, food.itemType.ToString(), FoodRows);
        AddRow("Instant Healing", food.healInstant, Color.White);
        AddRow("Regeneration", food.healTick, Color.White, unit: "per second short");
        AddRow("Duration", food.healDuration, Color.White, unit: "s");
    }

    private void ShowPlain(VaskItemPreset item, Vector3 target)
    {
        PlaceBeside(target);
        bgRect.Offset = new Vector2(0, 67);
        bgRect.Size = new Vector2(410, 180);
        typeField.Text = Localization.Text(item.itemType.ToString());
        divider.Active = false;
        wrapper.Offset = new Vector2(-95, -70);
    }

    private void LayOutTall(Vector3 target, ItemRarity rarity, string kind, int rows)
    {
        PlaceBeside(target);
        thisRect.Offset = thisRect.Offset with { Y = 0 };
        wrapper.Offset = Vector2.Zero;
        typeField.Text = $"{Localization.Text(rarity.ToString())} {Localization.Text(kind)}";
        divider.Active = true;
        bgRect.Offset = new Vector2(0, baseShift - shiftIncome * rows);
        bgRect.Size = new Vector2(TallWidth, baseSize + sizeIncome * rows);
    }

    /// <summary>On the side that is toward the middle of the screen.</summary>
    private void PlaceBeside(Vector3 target)
    {
        thisRect.Position = target;
        thisRect.Offset += new Vector2(thisRect.Offset.X < 0 ? SideShift : -SideShift, 0);
    }

    /// <param name="unit">A term written straight after the number, where a bare number would not say what it counts.</param>
    private void AddRow(string term, float value, Color color, string? unit = null)
    {
        var row = effectTextField.Make(thisRect).Get<Label>();
        row.Rect.Offset = new Vector2(0, FirstRow - RowPitch * effectsSpawned.Count);
        row.Text = $"{Localization.Text(term)} {value.ToText()}{(unit is null ? "" : Localization.Text(unit))}";
        row.Color = color;
        effectsSpawned.Add(row.Owner);
    }
}
