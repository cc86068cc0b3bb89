using System.CommandLine;
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

public sealed class MonkeyCommand : Command
{
    private const float FreshShare = 0.12f;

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
        var (seconds, findings) = (0.0, 0);
        foreach (var each in Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)))
        {
            var dice = new Dice(each);
            var saves = DrawSaves(dice, stages, tally);
            using var game = new HeadlessGame(each, storage: saves);
            var monkey = new Monkey(game, saves, dice, tally);
            try
            {
                monkey.Play(given.GetValue(minutes) * 60);
            }
            catch (Exception finding)
            {
                findings++;
                var replay = $"monkey --seed {each} --minutes {given.GetValue(minutes)}{(stages is null ? "" : " --piloted")}";
                Console.Error.WriteLine($"{replay}: after {game.SecondsPlayed:F0} s in {Sight.Here}, ending {monkey.LastWhims}");
                Console.Error.WriteLine($"  {(finding is FindingException ? finding.Message : finding)}");
            }

            seconds += game.SecondsPlayed;
        }

        foreach (var line in tally.Lines()) Console.WriteLine(line);
        Console.WriteLine($"{seconds / 60:F0} game minutes over {given.GetValue(seeds)} seeds, {findings} findings");
        return findings == 0 ? 0 : 1;
    }

    private static MemoryBacking DrawSaves(Dice dice, Stages? stages, Tally tally)
    {
        var quest = dice.Passes(FreshShare) ? 0 : dice.Whole(1, QuestChain.All.Length + 1);
        tally.Add("Began at", quest == 0 ? "a fresh folder" : $"quests {quest / 10}0-{quest / 10}9");
        return quest == 0 ? new MemoryBacking() : stages?.Played(quest) ?? Hoard.At(quest, dice);
    }
}
