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
        using var stages = given.GetValue(piloted) ? new Stages() : null;
        var tally = new Tally();
        var findings = 0;
        foreach (var each in Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)))
        {
            var seedsTally = new Tally();
            var found = MonkeyRun.Play(each, given.GetValue(minutes), seedsTally, stages);
            tally.AddAll(seedsTally);
            Console.WriteLine(StationsUsed(each, seedsTally));
            if (found is not var (finding, where)) continue;
            findings++;
            var replay = $"monkey --seed {each} --minutes {given.GetValue(minutes)}{(stages is null ? "" : " --piloted")}";
            Console.Error.WriteLine($"{replay}: {where}");
            Console.Error.WriteLine($"  {finding}");
        }

        var seconds = tally.Count("Game seconds", "played");
        foreach (var line in tally.Lines().Where(line => !line.StartsWith("Game seconds", StringComparison.Ordinal)))
            Console.WriteLine(line);
        Console.WriteLine($"{seconds / 60.0:F0} game minutes over {given.GetValue(seeds)} seeds, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    /// <summary>Which stations one seed got to work, and which it never reached.</summary>
    private static string StationsUsed(int seed, Tally seedsTally)
    {
        var used = seedsTally.Names("Used").Where(Wanderer.Stations.Contains).ToHashSet();
        var unused = Wanderer.Stations.Where(station => !used.Contains(station)).Order(StringComparer.Ordinal);
        return $"Seed {seed} used {used.Count} of {Wanderer.Stations.Count} stations; not {string.Join(", ", unused)}";
    }
}
