/*
 * Plays the campaign once for each chosen window shape and reports how much the interface hides
 * during fights. For each shape, Run makes a new game and a FightSampler that listens to its
 * steps, then lets a Campaign drive the game while the sampler fills its records. Rows are printed
 * as each shape ends, while the findings of all shapes are gathered and written last, and decide
 * the exit code.
 */
using System.CommandLine;
using Bowstead.Desktop;
using Bowstead.Desktop.Windowing;
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Framing;

public sealed class FramingCommand : Command
{
    private readonly Option<string[]> shapes =
        new("--shape") { Description = "16:9, 4:3 or 21:9; may be repeated. All three unless given." };
    private readonly Option<int?> untilQuest =
        new("--until-quest") { Description = "Stop once the quest of this index has begun." };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    /// <summary>
    /// The sampler turns this into a gap in game time: 2 leaves at least half a second between
    /// samples.
    /// </summary>
    private readonly Option<float> perSecond = new("--per-second")
    {
        Description = "Frames drawn and measured in each second of fighting.",
        DefaultValueFactory = _ => 2,
    };
    private readonly Option<int> height = new("--height")
    {
        Description = "Of the window, in pixels. The interface scales with it, but not all of the game does.",
        DefaultValueFactory = _ => 1080,
    };
    private readonly Option<DirectoryInfo> pictures =
        new("--out") { Description = "Where to save the worst frames of each location and shape." };

    public FramingCommand() : base("framing",
        "Plays the fights with a person's hands at each shape of window, and measures how much of the hero, the enemies "
        + "within reach, the shots and the red marks the interface covers.")
    {
        // Other names are refused while parsing, so the filter in Run cannot come out empty.
        shapes.AcceptOnlyFromAmong([.. WindowShape.All.Select(shape => shape.Name)]);
        foreach (var option in (Option[])[shapes, untilQuest, seed, perSecond, height, pictures]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The shapes run in the order of WindowShape.All, whatever order they were given in, and a
        // repeated name counts once.
        var chosen = given.GetValue(shapes) is { Length: > 0 } names
            ? WindowShape.All.Where(shape => names.Contains(shape.Name)).ToList() : [.. WindowShape.All];
        // The window stays hidden at its smallest size; the measured size is the one that the
        // sampler sets on the game's engine.
        using var window = new GameWindow(GameWindow.SmallestSize, hidden: true);
        using var renderer = new Renderer(Quality.Fast);
        var (records, findings) = (new List<FramingRecord>(), new List<string>());
        Console.WriteLine(FramingRecord.Heading);
        foreach (var shape in chosen)
        {
            using var game = new HeadlessGame(given.GetValue(seed));
            var sampler = new FightSampler(game, renderer, shape, given.GetValue(height), given.GetValue(perSecond));
            try
            {
                // The loop body is empty because the items are not needed: going through them
                // carries the play on, and the sampler does its work from the game's Stepped
                // event.
                foreach (var _ in new Campaign(game, asAPerson: true).Play(given.GetValue(untilQuest) ?? int.MaxValue)) { }
            }
            catch (PilotStuckException stuck)
            {
                // A stuck pilot ends only this shape's run. What was sampled until then is still
                // printed and judged, and the next shape follows.
                findings.Add($"At {shape} the pilot is stuck in {Sight.Here}: {stuck.Message}");
            }

            sampler.Records.ToList().ForEach(Console.WriteLine);
            records.AddRange(sampler.Records);
            if (given.GetValue(pictures) is { } folder) Save(sampler, folder);
        }

        findings.AddRange(records.SelectMany(record => record.Findings()));
        // Without this, a run that measured nothing would return 0 and pass for a success.
        if (records.Count == 0) findings.Add("No fight was seen.");
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{records.Sum(record => record.Frames)} frames of {records.Count} fights' locations and shapes, "
            + $"{findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    private static void Save(FightSampler sampler, DirectoryInfo folder)
    {
        folder.Create();
        foreach (var frame in sampler.WorstFrames)
            Overlay.Of(frame.Subjects, frame.Interface).SavePng(Path.Combine(folder.FullName, frame.Name + ".png"));
    }
}
