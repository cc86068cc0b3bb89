/*
 * Plays one seeded game to its end or until the pilot gets stuck, then gathers what went wrong. A
 * stuck pilot becomes the first finding, and the faults that PersonsLimits sees in the logged
 * stages follow it.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>What one whole game with a person's hands cost, location by location, and what it found too hard.</summary>
public sealed record SeedRecord(int Seed, IReadOnlyList<StageRecord> Stages, int Quests, List<string> Findings)
{
    public static SeedRecord Play(int seed)
    {
        using var game = new HeadlessGame(seed);
        var campaign = new Campaign(game, asAPerson: true);
        var (quests, findings) = (0, new List<string>());
        try
        {
            // Counting is what drives the game. If the pilot gets stuck, the assignment never
            // happens and the count stays zero.
            quests = campaign.Play().Count();
        }
        catch (PilotStuckException stuck)
        {
            findings.Add($"Stuck in {Sight.Here}: {stuck.Message}");
        }

        var stages = campaign.Pilot.Log.Stages.ToList();
        findings.AddRange(stages.SelectMany(PersonsLimits.Faults));
        return new SeedRecord(seed, stages, quests, findings);
    }

    public override string ToString() =>
        $"seed {Seed,5}: {Quests} quests, {Stages.Sum(stage => stage.Deaths)} deaths, {Findings.Count} findings";
}
