/*
 * Runs a whole playthrough from the command line and judges it. Campaign yields a report per
 * quest, which is printed at once and kept; afterwards the stage records from the pilot's log are
 * printed too. Anything wrong is gathered in one list of findings, which goes to standard error
 * and decides the exit code.
 */
using System.CommandLine;

namespace Bowstead.Tools.Piloting;

public sealed class PlaythroughCommand : Command
{
    /// <summary>No quest may take the pilot longer.</summary>
    private const double MostMinutes = 12;

    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int?> untilQuest =
        new("--until-quest") { Description = "Stop once the quest of this index has begun." };
    private readonly Option<DirectoryInfo> folder =
        new("--data-dir") { Description = "Where the saves go; in memory unless given." };
    private readonly Option<bool> person = new("--person")
    {
        Description = "Fight with a person's hands and eyes: only what shows on the screen, slower to react, now and then "
            + "a way off, late to roll or to eat. It still reads each warning's time to the frame and each enemy's health.",
    };

    public PlaythroughCommand()
        : base("playthrough", "The pilot plays a new game, and prints the minutes and deaths of each quest.")
    {
        foreach (var option in (Option[])[seed, untilQuest, folder, person]) Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // Declared before the game, so it is disposed after it; null leaves the saves in memory.
        using var disk = given.GetValue(folder) is { } place ? new DiskBacking(place.FullName) : null;
        using var game = new HeadlessGame(given.GetValue(seed), storage: disk);
        var reports = new List<QuestReport>();
        var findings = new List<string>();
        var campaign = new Campaign(game, given.GetValue(person));
        Console.WriteLine(QuestReport.Heading);
        try
        {
            // Without a limit, int.MaxValue lets the campaign run on to its own end.
            foreach (var report in campaign.Play(given.GetValue(untilQuest) ?? int.MaxValue))
            {
                Console.WriteLine(report);
                reports.Add(report);
            }
        }
        catch (PilotStuckException stuck)
        {
            // Getting stuck becomes a finding instead of ending the command, so the quests
            // reported so far are still judged and summed up. Other exceptions are not caught
            // here.
            findings.Add($"Stuck at quest {Preferences.GetInt(Keys.CurrentQuest)} in {Sight.Here}: {stuck}");
        }

        // Exactly 12 minutes still passes, and a quest that got stuck has no report to be
        // measured.
        findings.AddRange(reports.Where(report => report.Minutes > MostMinutes)
            .Select(report => $"Quest {report.Index} takes too long."));
        var stages = campaign.Pilot.Log.Stages.ToList();
        Console.WriteLine();
        Console.WriteLine(StageRecord.Heading);
        stages.ForEach(Console.WriteLine);
        // These limits describe a person's endurance, so they are checked only when the pilot
        // fought with a person's hands.
        if (given.GetValue(person)) findings.AddRange(stages.SelectMany(PersonsLimits.Faults));
        findings.ForEach(Console.Error.WriteLine);
        var deaths = reports.Sum(report => report.Deaths);
        Console.WriteLine(FormattableString.Invariant(
            $"{reports.Count} quests in {game.SecondsPlayed / 60:F0} game minutes, {deaths} deaths, {findings.Count} findings"));
        // A script can rely on this: 0 means no findings, 1 means at least one.
        return findings.Count == 0 ? 0 : 1;
    }
}
