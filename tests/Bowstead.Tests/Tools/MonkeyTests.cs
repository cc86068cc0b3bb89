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
            var (fault, tally) = (plant(), new Tally());
            var finding = MonkeyRun.Play(seed, minutes, tally, vary: fault.Between, stepped: fault.AfterFrame);
            // A run whose saves are tampered with is not held to what a restart loads, nor so to harm at that moment.
            var isHeld = !fault.IsAtALoad || tally.Count("Saves", "left alone") > 0;
            return (Touched: isHeld ? fault.Touched : null, finding?.Finding);
        }).ToList();
        // A fresh folder, or a young one, may hold nothing to harm.
        var harmed = outcomes.Count(outcome => outcome.Touched is not null);
        var caught = outcomes.Count(outcome => outcome is { Touched: { } item, Finding: { } finding } && finding.Contains(item));
        output.WriteLine($"{kind}: caught on {caught} of the {harmed} seeds harmed, of {seeds}");
        Assert.True(harmed >= Math.Min(seeds / 2, LeastHarmed) && caught > harmed / 2, string.Join("\n", outcomes));
    }

    /// <summary>
    /// A made-up save holds every station, quest or none; an empty folder only Home's merchants and well and what the
    /// Beach has, with no building yet standing, though the buildings file lists them all, off the map, and no enemy's sack,
    /// for the hero has no bow yet.
    /// </summary>
    [Theory]
    [InlineData(1, 19)]
    [InlineData(60, 19)]
    [InlineData(0, 6)]
    public void ASaveHoldsTheStationsThatAPersonCouldUseThere(int quest, int stations)
    {
        var saves = quest == 0 ? new MemoryBacking() : Hoard.At(quest, new Dice(quest));
        using var game = new HeadlessGame(scene: SceneNames.Home, storage: saves);
        Scene.Find<BuildingControl>()!.SavePos(); // as placing the first building does
        game.Restart(SceneNames.Home);

        var held = StationsHeld.In(saves);

        Assert.Equal(stations, held.Count);
        Assert.Subset(Wanderer.Stations.ToHashSet(), held.ToHashSet());
        Assert.Equal(quest > 0, held.Contains(InteractionTypes.GoldDeposite) && held.Contains(BuildingNames.Postbox));
    }

    /// <summary>The world map has no hero, but it holds the items, and pays out of them for what it opens.</summary>
    [Fact]
    public void AStackLostOnTheWorldMapIsFound()
    {
        var saves = Hoard.At(QuestChain.All.Length / 2, new Dice(1));
        using var game = new HeadlessGame(scene: SceneNames.Map, storage: saves);
        var watchdog = new Watchdog(game, new Tally(), saves);
        game.Step();
        watchdog.Look();

        var stack = VaskInventory.Instance.At(Places.Inventory).First(stack => stack.itemName != ItemNames.Coin);
        var lost = $"{stack.quantity} {stack.itemName} lost";
        VaskInventory.Instance.Nulify(stack.location, stack.indexInLocation);
        game.Step();

        Assert.StartsWith(lost, Record.Exception(watchdog.Look)?.Message);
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
