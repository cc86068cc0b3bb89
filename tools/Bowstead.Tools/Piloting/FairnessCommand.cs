using System.CommandLine;

namespace Bowstead.Tools.Piloting;

/// <summary>
/// Plays a whole game with a person's hands on each of many seeds side by side, and prints the worst that any of them met in
/// each location.
/// </summary>
public sealed class FairnessCommand : Command
{
    /// <summary>None of them is among the seeds that the balance was tuned on, 1 to 12.</summary>
    private static readonly int[] UntriedSeeds = [5151, 2027, 3131, 9191, 4242, .. Enumerable.Range(13, 35)];

    /// <summary>A whole game runs deep enough to want more than a pool thread's stack.</summary>
    private const int StackBytes = 64 << 20;

    private readonly Option<int[]> seeds = new("--seeds")
    {
        Description = "The seeds to play; 40 that no balance was fitted to unless given.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => UntriedSeeds,
    };

    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many games to play at once.",
        DefaultValueFactory = _ => 4,
    };

    public FairnessCommand()
        : base("fairness", "Plays with a person's hands on many seeds at once, and prints the worst of each location.")
    {
        Add(seeds);
        Add(jobs);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var queue = new Queue<int>(given.GetValue(seeds)!);
        var played = new List<SeedRecord>();
        var workers = Enumerable.Range(0, Math.Max(1, given.GetValue(jobs))).Select(_ => new Thread(() =>
        {
            while (true)
            {
                int seed;
                lock (queue)
                {
                    if (!queue.TryDequeue(out seed)) return;
                }

                var record = SeedRecord.Play(seed);
                lock (played)
                {
                    played.Add(record);
                    Console.WriteLine(record);
                    record.Findings.ForEach(finding => Console.WriteLine($"    {finding}"));
                }
            }
        }, StackBytes)).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());

        Console.WriteLine();
        Console.WriteLine(WorstOfEachLocation.Heading);
        foreach (var worst in WorstOfEachLocation.Of(played)) Console.WriteLine(worst);
        var failing = played.Count(record => record.Findings.Count > 0);
        Console.WriteLine($"{played.Count} seeds played, {failing} with findings");
        return failing == 0 ? 0 : 1;
    }
}
