namespace Bowstead.Tools.Piloting;

/// <summary>What a person may be asked to bear in each location, played with a person's hands.</summary>
public static class PersonsLimits
{
    public const int MostDeaths = 2;
    public const int MostTries = 3;
    public const double FewestSecondsToFall = 5;

    public static IEnumerable<string> Faults(StageRecord stage)
    {
        if (stage.Deaths > MostDeaths) yield return $"{stage.Location} costs {stage.Deaths} deaths.";
        if (stage.FastestFullBar < FewestSecondsToFall)
            yield return FormattableString.Invariant(
                $"A pack in {stage.Location} takes a full bar of health in {stage.FastestFullBar:F1} s.");
        foreach (var (boss, tries, _) in stage.Bosses.Where(boss => boss.Tries > MostTries))
            yield return $"{boss} takes {tries} tries.";
    }
}
