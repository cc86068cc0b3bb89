using System.Text.Json;
using static System.FormattableString;

namespace Bowstead.Tools.Benchmarking;

/// <summary>The figures of a run, each beside the most that it is meant to be.</summary>
internal sealed class Results
{
    private readonly List<(string Key, double Value, double Target)> figures = [];

    /// <summary>Whatever makes a figure untrue: an error in the game, or a trial that was not what it claims to be.</summary>
    public List<string> Findings { get; } = [];

    public void Add(string key, double value, double target = double.PositiveInfinity) =>
        figures.Add((key, Math.Round(value, 3), Math.Round(target, 3)));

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
        foreach (var (key, value, target) in figures)
        {
            var verdict = double.IsFinite(target) ? Invariant($"{(value <= target ? "within" : "OVER")} {target}") : "";
            Remark($"{key,-20}{value,12}  {verdict}");
        }

        Remark($"{figures.Count} figures, {figures.Count(figure => figure.Value > figure.Target)} over, {Findings.Count} findings");
    }
}
