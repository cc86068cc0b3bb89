using System.Text.Json;
using static System.FormattableString;

namespace Bowstead.Tools.Benchmarking;

/// <summary>The figures of a run, each beside the most that it is meant to be.</summary>
internal sealed class Results
{
    private readonly List<(string Key, double Value, double Target, bool IsLeast)> figures = [];

    /// <summary>Whatever makes a figure untrue: an error in the game, or a trial that was not what it claims to be.</summary>
    public List<string> Findings { get; } = [];

    public void Add(string key, double value, double target = double.PositiveInfinity) =>
        figures.Add((key, Math.Round(value, 3), Math.Round(target, 3), IsLeast: false));

    /// <summary>For a figure that is meant to be at least its target, such as a frame rate.</summary>
    public void AddAtLeast(string key, double value, double least) =>
        figures.Add((key, Math.Round(value, 3), Math.Round(least, 3), IsLeast: true));

    public void Expect(bool holds, string otherwise)
    {
        if (!holds) Findings.Add(otherwise);
    }

    public void AddFailuresOf(HeadlessGame game) =>
        Findings.AddRange(game.Failures.Select(failure => $"{failure.Text}\n{failure.StackTrace}").Distinct());

    public static void Remark(FormattableString text) => Console.WriteLine(Invariant(text));

    public void Save(FileInfo file)
    {
        file.Directory!.Create();
        var flat = figures.ToDictionary(figure => figure.Key, figure => figure.Value);
        File.WriteAllText(file.FullName, JsonSerializer.Serialize(flat, new JsonSerializerOptions { WriteIndented = true }));
    }

    public void Print()
    {
        Findings.ForEach(Console.Error.WriteLine);
        foreach (var figure in figures)
        {
            var miss = figure.IsLeast ? "UNDER" : "OVER";
            var verdict = double.IsFinite(figure.Target) ? Invariant($"{(Meets(figure) ? "within" : miss)} {figure.Target}") : "";
            Remark($"{figure.Key,-20}{figure.Value,12}  {verdict}");
        }

        Remark($"{figures.Count} figures, {figures.Count(figure => !Meets(figure))} missed, {Findings.Count} findings");
    }

    private static bool Meets((string Key, double Value, double Target, bool IsLeast) figure) =>
        figure.IsLeast ? figure.Value >= figure.Target : figure.Value <= figure.Target;
}
