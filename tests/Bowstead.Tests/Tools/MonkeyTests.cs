using Bowstead.Tests.Items;
using Bowstead.Tools.Monkeying;
using Xunit.Abstractions;

namespace Bowstead.Tests.Tools;

/// <summary>The monkey's stocktaking finds each kind of lost or conjured item, wherever and whenever it happens.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int Seeds = 6;
    private const int LeastHarmed = 3;

    /// <summary>Long enough for most seeds to meet the fault's chance: a making, a restart, a loot window.</summary>
    private static readonly Dictionary<string, (Func<PlantedFault> Plant, double Minutes, int Seeds)> Faults = new()
    {
        ["a stack lost in play, unsaved"] = (() => new InPlay(isLoss: true, isSaved: false), 1, Seeds),
        ["a stack lost in play, saved"] = (() => new InPlay(isLoss: true, isSaved: true), 1, Seeds),
        ["one made in play, unsaved"] = (() => new InPlay(isLoss: false, isSaved: false), 1, Seeds),
        ["one made in play, saved"] = (() => new InPlay(isLoss: false, isSaved: true), 1, Seeds),
        ["a stack lost at a change of scene"] = (() => new AtASceneChange(isLoss: true), 3, Seeds),
        ["one made at a change of scene"] = (() => new AtASceneChange(isLoss: false), 3, Seeds),
        ["a stack lost at the first start"] = (() => new AtTheFirstStart(), 1, Seeds),
        ["a stack lost at a restart"] = (() => new AtARestart(isLoss: true), 3, Seeds),
        ["one made at a restart"] = (() => new AtARestart(isLoss: false), 3, Seeds),
        ["a kind left out of every write"] = (() => new InEveryWrite(), 3, Seeds),
        ["one more taken in a trade"] = (() => new InATrade(isLoss: true), 3, Seeds),
        ["one fewer taken in a trade"] = (() => new InATrade(isLoss: false), 3, Seeds),
        ["wear or effects lost at a restart"] = (() => new WearAtARestart(), 3, Seeds),
        ["a stack lost on the way to or from Home"] = (() => new AtHomesDoor(), 3, 12),
        ["a stack slipped into a loot window"] = (() => new IntoTheLoot(), 3, 16),
    };

    public static TheoryData<string> Kinds => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItReportsAPlantedFaultOnMostSeeds(string kind)
    {
        var (plant, minutes, seeds) = Faults[kind];
        var outcomes = Enumerable.Range(1, seeds).Select(seed =>
        {
            var fault = plant();
            var finding = MonkeyRun.Play(seed, minutes, new Tally(), vary: fault.Between, stepped: fault.AfterFrame);
            return (fault.Touched, finding?.Finding);
        }).ToList();
        // A fresh folder, or a young one, may hold nothing to harm; a tampered one is not held to what was left.
        var harmed = outcomes.Count(outcome => outcome.Touched is not null);
        var caught = outcomes.Count(outcome => outcome is { Touched: { } item, Finding: { } finding } && finding.Contains(item));
        output.WriteLine($"{kind}: caught on {caught} of the {harmed} seeds harmed, of {seeds}");
        Assert.True(harmed >= Math.Min(seeds / 2, LeastHarmed) && caught > harmed / 2, string.Join("\n", outcomes));
    }

    /// <summary>An edge turns a weapon into another kind of itself, which the stone pays for: thirty, not one more.</summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "31 Stone taken for sharpening")]
    public void ASharpeningIsHeldToItsPrice(int taken, string? finding)
    {
        using var game = new HomeVisit();
        game.Put(Places.Inventory, "Stone*40", "Iron Sword");
        var tally = new Tally();
        var watchdog = new Watchdog(game.Game, tally);
        game.Open(ScreenNames.Sharpen);
        game.Drag(game.BagSlots[1], game.BagSlots[1].drag.sharpenSlot!);
        watchdog.Look();

        game.Click("Sharpen it");
        Bag.Take(ItemNames.Stone, taken);

        var caught = Record.Exception(watchdog.Look);
        Assert.Equal(finding, caught?.Message[..(finding?.Length ?? 0)]);
        Assert.Equal(1, tally.Count("Counted items", "sharpened"));
    }
}
