using Bowstead.Tools.Monkeying;

namespace Bowstead.Tests.Tools;

/// <summary>The monkey's stocktaking finds each kind of lost or conjured item, wherever and whenever it happens.</summary>
public sealed class MonkeyTests
{
    private const int Seeds = 6;
    private const double Minutes = 1;

    private static readonly Dictionary<string, Func<PlantedFault>> Faults = new()
    {
        ["a stack lost in play, unsaved"] = () => new InPlay(isLoss: true, isSaved: false),
        ["a stack lost in play, saved"] = () => new InPlay(isLoss: true, isSaved: true),
        ["one made in play, unsaved"] = () => new InPlay(isLoss: false, isSaved: false),
        ["one made in play, saved"] = () => new InPlay(isLoss: false, isSaved: true),
        ["a stack lost at a change of scene"] = () => new AtASceneChange(isLoss: true),
        ["one made at a change of scene"] = () => new AtASceneChange(isLoss: false),
        ["a stack lost at a restart"] = () => new AtARestart(isLoss: true),
        ["one made at a restart"] = () => new AtARestart(isLoss: false),
        ["a kind left out of every write"] = () => new InEveryWrite(),
    };

    public static TheoryData<string> Kinds => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItReportsAPlantedFaultOnMostSeeds(string kind)
    {
        var outcomes = Enumerable.Range(1, Seeds).Select(seed =>
        {
            var fault = Faults[kind]();
            var finding = MonkeyRun.Play(seed, Minutes, new Tally(), vary: fault.Between, stepped: fault.AfterFrame);
            return (fault.Touched, finding?.Finding);
        }).ToList();
        // A fresh folder, or a young one, may hold nothing to harm.
        var harmed = outcomes.Count(outcome => outcome.Touched is not null);
        var caught = outcomes.Count(outcome => outcome is { Touched: { } item, Finding: { } finding } && finding.Contains(item));
        Assert.True(harmed >= Seeds / 2 && caught > harmed / 2, string.Join("\n", outcomes));
    }
}
