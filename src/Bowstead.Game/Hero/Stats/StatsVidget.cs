namespace Bowstead.Game.Hero.Stats;

/// <summary>The screen that lists the hero's numbers, the effects of what is worn, and the perks that can fire.</summary>
public sealed class StatsVidget : Component
{
    public const float LineSpacing = 50;

    public WireControl wires;
    public Template bonusField;
    public UiRect linesWrapper;
    public Vector2 startPos;

    /// <summary>One for each perk; its second child holds the label of the chance.</summary>
    public UiRect[] procs;

    public Vector2 startPosForProc;
    public Vector2 addValue;
    public ProcDetailsVidget procDetails;

    /// <summary>Damage, attack speed, health, armour and move speed.</summary>
    public Label[] statFields;

    private readonly List<SceneObject> spawnedBonuses = [];

    private HeroStats Stats => wires.heroStats;

    public void Refresh()
    {
        ListBonuses();
        ListPerks();
        float[] values = [Stats.currentDamage, Stats.currentAttackSpeed, Stats.maxHp, Stats.armor, Stats.currentMoveSpeed];
        foreach (var (label, value) in statFields.Zip(values)) label.Text = value.ToText();
    }

    public void CloseDetails() => procDetails.Owner.Active = false;

    protected override void OnStart() => CloseDetails();

    private void ListBonuses()
    {
        foreach (var old in spawnedBonuses) old.Destroy();
        spawnedBonuses.Clear();
        foreach (var (name, value) in Stats.equippedAbilities.Zip(Stats.equippedValues))
        {
            var line = (UiRect)bonusField.Make(linesWrapper);
            line.Offset = startPos - new Vector2(0, LineSpacing * spawnedBonuses.Count);
            line.Get<Label>().Text = $"{Localization.Text(name)} {value.ToText()}";
            spawnedBonuses.Add(line);
        }
    }

    private void ListPerks()
    {
        var shown = 0;
        foreach (var (icon, perk) in procs.Zip(Stats.currentPerks))
        {
            icon.Active = perk.chance > 0;
            if (!icon.Active) continue;
            icon.Children[1].Get<Label>().Text = $"{perk.chance.ToText()}%";
            icon.Offset = startPosForProc + addValue * shown++;
        }
    }
}
