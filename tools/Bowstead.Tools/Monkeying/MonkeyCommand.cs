/*
 * Plays a row of seeds through MonkeyRun.Play and reports what they turned up. Each seed fills a
 * tally of its own, which is merged into a total and also gives that seed's line on stations. A
 * finding goes to the error stream with a command line for its seed, and the row carries on. After
 * the last seed come the merged tally and the totals, and the exit code is 1 if anything was
 * found.
 */
using System.CommandLine;
namespace Bowstead.Tools.Monkeying;

public sealed class MonkeyCommand : Command
{
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<double> minutes = new("--minutes") { Description = "For each seed.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> seeds = new("--seeds") { Description = "How many in a row.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> piloted = new("--piloted") { Description = "Start from the pilot's saves, not made-up ones." };

    public MonkeyCommand() : base("monkey", "Random input, restarts and clock jumps, over saves from every stage of the game.")
    {
        foreach (var option in (Option[])[seed, minutes, seeds, piloted]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // One instance serves the whole row, because it keeps the pilot's progress between seeds.
        // When null, MonkeyRun builds made-up saves through Hoard.
        using var stages = given.GetValue(piloted) ? new Stages() : null;
        var tally = new Tally();
        var findings = 0;
        var (used, held) = (0, 0);
        // With --seed 5 and --seeds 3 this plays 5, 6 and 7.
        foreach (var each in Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)))
        {
            // StationsUsed needs the names of this seed alone, which the merged tally could not
            // tell apart.
            var seedsTally = new Tally();
            var found = MonkeyRun.Play(each, given.GetValue(minutes), seedsTally, stages);
            tally.AddAll(seedsTally);
            var stations = StationsUsed(each, seedsTally);
            (used, held) = (used + stations.Used, held + stations.Held);
            Console.WriteLine(stations.Line);
            if (found is not var (finding, where)) continue;
            findings++;
            var replay = $"monkey --seed {each} --minutes {given.GetValue(minutes)}{(stages is null ? "" : " --piloted")}";
            Console.Error.WriteLine($"{replay}: {where}");
            Console.Error.WriteLine($"  {finding}");
        }

        // Taken out of the listing below, since the last line gives it as minutes.
        var seconds = tally.Count("Game seconds", "played");
        foreach (var line in tally.Lines().Where(line => !line.StartsWith("Game seconds", StringComparison.Ordinal)))
            Console.WriteLine(line);
        Console.WriteLine($"Stations used of those that each save holds: {used} of {held}, "
            + $"{(double)used / given.GetValue(seeds):F1} of {(double)held / given.GetValue(seeds):F1} a seed");
        Console.WriteLine($"{seconds / 60.0:F0} game minutes over {given.GetValue(seeds)} seeds, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    /// <summary>
    /// Which stations one seed got to work of those that its save holds, as a person could use them there, and which it
    /// never reached.
    /// </summary>
    private static (int Used, int Held, string Line) StationsUsed(int seed, Tally seedsTally)
    {
        var held = seedsTally.Names("Held").ToHashSet();
        // A station used but not held at the start is dropped, so the used count cannot exceed the
        // held one.
        var used = seedsTally.Names("Used").Where(held.Contains).ToHashSet();
        var unused = held.Where(station => !used.Contains(station)).Order(StringComparer.Ordinal).ToList();
        var absent = Wanderer.Stations.Where(station => !held.Contains(station)).Order(StringComparer.Ordinal).ToList();
        var line = $"Seed {seed} used {used.Count} of the {held.Count} stations that its save holds"
            + (unused.Count > 0 ? $"; not {string.Join(", ", unused)}" : ", all")
            + (absent.Count > 0 ? $"; it holds no {string.Join(", ", absent)}" : "");
        return (used.Count, held.Count, line);
    }
}
