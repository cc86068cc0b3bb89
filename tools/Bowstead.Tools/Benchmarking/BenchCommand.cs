/*
 * Runs the chosen trials one after another in a fixed order and gathers their figures in one
 * Results. The drawing trials share a window and a renderer, which are gone before the other
 * trials begin. At the end the figures are saved if a file was given, then printed, and the exit
 * code is 1 if there are findings.
 */
using System.CommandLine;
using Bowstead.Desktop;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Tools.Benchmarking;

public sealed class BenchCommand : Command
{
    private readonly Option<FileInfo> json = new("--json") { Description = "Also write the figures here.", HelpName = "FILE" };
    private readonly Option<Trial[]> only = new("--only") { Description = "Only this trial, for a profiler; may be repeated." };

    public BenchCommand() : base("bench", "Measures speed and memory. A missed target is printed, but is no finding.")
    {
        foreach (var option in (Option[])[json, only]) Add(option);
        SetAction(Run);
    }

    /// <summary>In their order. The tour comes first, so that it meets every scene as cold as a player does.</summary>
    private enum Trial { Tour, Views, Start, Window, Session, Fight, Walk }

    private int Run(ParseResult given)
    {
        // Without --only, every trial runs. The option only selects: asking for Walk and then Tour
        // still runs Tour first, and a trial named twice runs once.
        var wanted = given.GetValue(only) is { Length: > 0 } chosen ? chosen : Enum.GetValues<Trial>();
        var results = new Results();
        if (wanted.Intersect([Trial.Tour, Trial.Views]).Any())
        {
            // Comes before the window and renderer are made, and is skipped when no drawing trial
            // is wanted.
            HeadStart.PrepareHome();
            using var window = new GameWindow(GameWindow.DefaultSize);
            using var renderer = new Renderer();
            Console.WriteLine($"Drawing at {renderer.Quality} quality on {renderer.DeviceName}.");
            if (wanted.Contains(Trial.Tour)) new SceneTour(window, renderer).Measure(results);
            if (wanted.Contains(Trial.Views)) new BusiestViews(renderer).Measure(results);
        }

        if (wanted.Contains(Trial.Start)) ColdStart.Measure(results);
        if (wanted.Contains(Trial.Window)) WindowWalk.Measure(results);
        if (wanted.Contains(Trial.Session)) LongSession.Measure(results);
        if (wanted.Contains(Trial.Fight)) Brawl.Measure(results);
        if (wanted.Contains(Trial.Walk)) Stroll.Measure(results);

        if (given.GetValue(json) is { } file) results.Save(file);
        results.Print();
        return results.Findings.Count == 0 ? 0 : 1;
    }
}
