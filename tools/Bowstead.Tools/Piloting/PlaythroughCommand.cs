using System.CommandLine;

namespace Bowstead.Tools.Piloting;

public sealed class PlaythroughCommand : Command
{
    /// <summary>No quest may take the pilot longer.</summary>
    private const double MostMinutes = 12;

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int?> untilQuest = new("--until-quest") { Description = "Stop once the quest of this index has begun." };
    private readonly Option<DirectoryInfo> folder = new("--data-dir") { Description = "Where the saves go; in memory unless given." };

    public PlaythroughCommand() : base("playthrough", "The pilot plays a new game, and prints the minutes and deaths of each quest.")
    {
        foreach (var option in (Option[])[seed, untilQuest, folder]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var disk = given.GetValue(folder) is { } place ? new DiskBacking(place.FullName) : null;
        using var game = new HeadlessGame(given.GetValue(seed), storage: disk);
        var reports = new List<QuestReport>();
        var findings = new List<string>();
        Console.WriteLine(QuestReport.Heading);
        try
        {
            foreach (var report in new Campaign(game).Play(given.GetValue(untilQuest) ?? int.MaxValue))
            {
                Console.WriteLine(report);
                reports.Add(report);
            }
        }
        catch (PilotStuckException stuck)
        {
            findings.Add($"Stuck at quest {Preferences.GetInt(Keys.CurrentQuest)} in {Sight.Here}: {stuck}");
        }

        findings.AddRange(reports.Where(report => report.Minutes > MostMinutes).Select(report => $"Quest {report.Index} takes too long."));
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine(FormattableString.Invariant(
            $"{reports.Count} quests in {game.SecondsPlayed / 60:F0} game minutes, {reports.Sum(report => report.Deaths)} deaths, {findings.Count} findings"));
        return findings.Count == 0 ? 0 : 1;
    }
}
