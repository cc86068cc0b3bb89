/*
 * Boils many played games down to one row for each location. The visits are put in order of seed,
 * then grouped by location, and each figure is picked on its own, so the numbers in a row may come
 * from different seeds. Each therefore carries the seed it came from.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Over many seeds, the most deaths, the most tries at each boss and the fastest full bar of one location.</summary>
public sealed record WorstOfEachLocation(
    string Location, (int Deaths, int Seed) Deaths, IReadOnlyList<(string Boss, int Tries, bool Fell, int Seed)> Bosses,
    (double Seconds, string Foes, int Seed)? FastestFullBar)
{
    public const string Heading =
        "location         most deaths  most tries at each boss                                fastest full bar";

    /// <summary>In the order in which the games went there.</summary>
    public static IEnumerable<WorstOfEachLocation> Of(IReadOnlyList<SeedRecord> played)
    {
        var visits = played.OrderBy(record => record.Seed)
            .SelectMany(record => record.Stages.Select(stage => (record.Seed, Stage: stage))).ToList();
        foreach (var location in visits.Select(visit => visit.Stage.Location).Distinct())
        {
            var here = visits.Where(visit => visit.Stage.Location == location).ToList();
            // Of equal counts the first wins, which is the lowest seed.
            var deaths = here.MaxBy(visit => visit.Stage.Deaths);
            // A boss left standing counts as one more try. Standing after 3 tries weighs 4 and
            // beats a fall after 3, but the printed number stays 3.
            var bosses = here
                .SelectMany(visit => visit.Stage.Bosses.Select(boss => (boss.Boss, boss.Tries, boss.Fell, visit.Seed)))
                .GroupBy(boss => boss.Boss).Select(boss => boss.MaxBy(fight => fight.Tries + (fight.Fell ? 0 : 1))).ToList();
            // The cast to a nullable tuple matters: MinBy gives null for an empty sequence of
            // those, but throws for plain tuples.
            var fastest = here.Select(visit => (Window: visit.Stage.FastestWindow(), visit.Seed))
                .Where(bar => bar.Window is not null)
                .Select(bar => ((double, string, int)?)(bar.Window!.Value.Seconds, bar.Window.Value.Foes, bar.Seed))
                .MinBy(bar => bar!.Value.Item1);
            yield return new WorstOfEachLocation(location, (deaths.Stage.Deaths, deaths.Seed), bosses, fastest);
        }
    }

    public override string ToString()
    {
        var bosses = string.Join(", ", Bosses.Select(boss => $"{boss.Boss} {boss.Tries}{(boss.Fell ? "" : " stands")} "
            + $"({boss.Seed})"));
        var fastest = FastestFullBar is { } bar
            ? FormattableString.Invariant($"{bar.Seconds:F1} s ({bar.Seed}: {bar.Foes})")
            : "-";
        return $"{Location,-15}  {$"{Deaths.Deaths} ({Deaths.Seed})",-11}  {bosses,-53}  {fastest}";
    }
}
