using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>One seed of the monkey, from the drawing of its saves to its finding, if any.</summary>
public static class MonkeyRun
{
    private const float FreshShare = 0.12f;

    /// <param name="vary">Changes what the engine is handed, such as the storage in front of the saves.</param>
    /// <param name="stepped">Runs after every frame, before the watchdog looks.</param>
    /// <returns>What went wrong, and where; none when nothing did.</returns>
    public static (string Finding, string Where)? Play(
        int seed, double minutes, Tally tally, Stages? stages = null,
        Func<MemoryBacking, Func<EngineSetup, EngineSetup>?>? vary = null, Action<HeadlessGame>? stepped = null)
    {
        var dice = new Dice(seed);
        var saves = DrawSaves(dice, stages, tally);
        using var game = new HeadlessGame(seed, storage: saves, vary: vary?.Invoke(saves));
        if (stepped is not null) game.Stepped += () => stepped(game);
        foreach (var station in StationsHeld.In(saves)) tally.Add("Held", station);
        var monkey = new Monkey(game, saves, dice, tally);
        try
        {
            monkey.Play(minutes * 60);
            return null;
        }
        catch (Exception finding)
        {
            return (finding is FindingException ? finding.Message : $"{finding}",
                $"after {game.SecondsPlayed:F0} s in {Sight.Here}, ending {monkey.LastWhims}");
        }
        finally
        {
            tally.Add("Game seconds", "played", (int)game.SecondsPlayed);
        }
    }

    private static MemoryBacking DrawSaves(Dice dice, Stages? stages, Tally tally)
    {
        var quest = dice.Passes(FreshShare) ? 0 : dice.Whole(1, QuestChain.All.Length + 1);
        tally.Add("Began at", quest == 0 ? "a fresh folder" : $"quests {quest / 10}0-{quest / 10}9");
        return quest == 0 ? new MemoryBacking() : stages?.Played(quest) ?? Hoard.At(quest, dice);
    }
}
