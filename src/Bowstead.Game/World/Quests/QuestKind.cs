namespace Bowstead.Game.World.Quests;

/// <summary>How one type of quest is measured and worded.</summary>
/// <param name="Verb">The term that the task begins with.</param>
/// <param name="CounterKey">The lifetime counter for a target; none for a type that looks at the present.</param>
/// <param name="Noun">The term that the task ends with; none where that is the target.</param>
internal sealed record QuestKind(string Verb, Func<string, string>? CounterKey, string? Noun = null)
{
    private static readonly Dictionary<string, QuestKind> ByType = new()
    {
        [QuestTypes.Resource] = new("Collect", Keys.Obtained),
        [QuestTypes.Eat] = new("Eat", Keys.Eaten),
        [QuestTypes.Kill] = new("Kill", _ => Keys.EnemiesKilledTotal, "any enemy"),
        [QuestTypes.SummonBoss] = new("Summon", Keys.TimesSummoned),
        [QuestTypes.SpendCoins] = new("Spend", _ => Keys.TotallySpendCoins, "coins"),
        [QuestTypes.RefreshLocation] = new("Refresh", _ => Keys.TotallyRefreshedLocations, "locations"),
        [QuestTypes.UseRoll] = new("Roll", _ => Keys.TotallyRolls, "times") { Wording = "Roll task" },
        [QuestTypes.UseBackjump] = new("Backjump", _ => Keys.TotallyBackjumps, "times") { Wording = "Backjump task" },
        [QuestTypes.Shoot] = new("Shoot", _ => Keys.TotallyArrows, "arrows"),
        [QuestTypes.Craft] = new("Craft", Keys.Crafted) { HasBar = false },
        [QuestTypes.Build] = new("Build", null) { HasBar = false, HasNumber = false },
        [QuestTypes.Equip] = new("Equip", null) { HasBar = false, HasNumber = false },
        [QuestTypes.VisitLocation] = new("Visit", Keys.Visited) { HasBar = false, HasNumber = false },
    };

    public bool HasBar { get; private init; } = true;
    public bool HasNumber { get; private init; } = true;

    /// <summary>A whole task of its own, filled with the number, where the verb is a term that others share.</summary>
    public string? Wording { get; private init; }

    public static QuestKind Of(string type) => ByType[type];

    public int? Counter(string target) => CounterKey is null ? null : Preferences.GetInt(CounterKey(target));

    public string Task(QuestPreset quest)
    {
        var (verb, noun) = (Localization.Text(Verb), Localization.Text(Noun ?? quest.targetName));
        if (Wording is not null) return Localization.Format(Wording, quest.targetNum);
        if (!HasNumber) return $"{verb} {noun}";

        // A target's name has only its plain form, which not every language can put after a number.
        return Noun is null ? Localization.Format("Counted task", verb, quest.targetNum, noun)
            : $"{verb} {quest.targetNum} {noun}";
    }
}
