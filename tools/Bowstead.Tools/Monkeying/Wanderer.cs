using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>The monkey's sense of purpose: blind input alone would never leave the entrance.</summary>
public sealed class Wanderer(Paws paws, Dice dice, Watchdog watchdog, Tally tally)
{
    private const float LongestWalkSeconds = 20;
    private const float FartherThanAnyLocation = 500;
    private const float BowShot = 4;

    /// <summary>Where things are made, bought, paid for or looted: each is sought out until it has been used once.</summary>
    public static readonly IReadOnlySet<string> Stations = new HashSet<string>(
    [
        .. BuildingTable.All.Keys, InteractionTypes.ManaWell, InteractionTypes.Barricade, InteractionTypes.GoldDeposite,
        InteractionTypes.Witch, InteractionTypes.RingGoblin, InteractionTypes.Chest, InteractionTypes.LootSack,
        InteractionTypes.BeachLoot,
    ], StringComparer.Ordinal);

    private readonly HashSet<string> used = [];
    private readonly Whereabouts whereabouts = new();

    private bool IsFree => watchdog.Hub is { uiController.someScreenOpened: false };

    /// <summary>Whether a station not used yet stands here, or a site that may hold one lies on the map.</summary>
    public bool HasWorkHere => IsFree && (Around().Any(thing => IsUnused(KindOf(thing))) || UnvisitedSite() is not null);

    /// <summary>Whether no enemy's sack has been opened yet: for that one falls first.</summary>
    public bool WantsLoot => IsUnused(InteractionTypes.LootSack);

    /// <summary>
    /// Mostly the nearest station not used yet, so that a few minutes see every one; else a kind drawn first, or the many
    /// bushes would leave the one altar no chance. Failing a station in sight, the way to a site on the map that may be one.
    /// </summary>
    public void UseSomething()
    {
        if (!IsFree) return;
        var around = Around();
        whereabouts.Saw(Scene.Current.Name, around.Select(KindOf).Where(Stations.Contains));
        var unused = around.FindAll(thing => IsUnused(KindOf(thing)));
        if (unused.Count == 0 && dice.Passes(0.85f) && UnvisitedSite() is { } site)
        {
            Walk(site.Owner, () => site.activated);
            return;
        }

        if (around.Count == 0) return;
        var thing = unused.Count > 0 && dice.Passes(0.95f) ? Nearest(unused)!
            : Nearest(dice.Pick(around.GroupBy(KindOf).ToList()))!;
        var button = watchdog.Hub!.interactionWithClosest;
        if (!Walk(thing.Owner, () => button.currentClosestObject == thing.Owner)) return;
        tally.Add("Used", KindOf(thing));
        used.Add(KindOf(thing));
        paws.Input.Tap(Key.E);
        paws.Wait(dice.Between(0, 2));
    }

    /// <summary>
    /// A location where a station not used yet stands, when none is left here; none once all have been used. The monkey
    /// goes there as a development run starts in a scene.
    /// </summary>
    public string? ElsewhereToGo()
    {
        var unused = Stations.Except(used).ToHashSet();
        if (unused.Count == 0 || !IsFree) return null;
        var here = Around().Select(KindOf).Where(unused.Contains).ToList();
        whereabouts.Saw(Scene.Current.Name, here);
        if (here.Count > 0 || UnvisitedSite() is not null) return null;
        var places = whereabouts.Holding(unused, besides: Scene.Current.Name);
        return places.Count > 0 ? dice.Pick(places) : null;
    }

    /// <summary>The one thing that no player can do. On foot it would die long before it saw a location's far end.</summary>
    public void Leap()
    {
        var sites = Scene.All<Monument>().Concat<Component>(Scene.All<EnemySpawner>()).GroupBy(site => site.GetType()).ToList();
        if (!IsFree || sites.Count == 0 || WalkableArea.Current is not { } area) return;
        var hero = watchdog.Hub!.myHero;
        var beside = dice.Pick(dice.Pick(sites).ToList()).Position + (dice.InCircle() * BowShot).AtHeight();
        if (area.Nearest(beside, BowShot) is not { } landing || !area.CanReach(hero.Position, landing, within: 0.1f)) return;
        hero.m_Rigidbody.Teleport(landing with { Y = hero.Position.Y });
        paws.Wait(dice.Between(0, 2));
    }

    public void PickAFight()
    {
        if (!IsFree || Nearest(Scene.All<VaskEnemyController>().Where(one => IsAround(one.Owner))) is not { } enemy) return;
        if (!Walk(enemy.Owner, () => Sight.DistanceTo(enemy.Position) < BowShot)) return;
        if (!watchdog.Hub!.myHero.armed) paws.Input.Tap(Key.Q);
        tally.Add("Fought", enemy.Owner.Name);
        paws.Await(() => !enemy.IsAlive || !IsFree, dice.Between(1, 12));
    }

    /// <summary>Runs and rolls blindly on, into whatever edge or corner lies that way.</summary>
    public void Charge()
    {
        paws.Steer(dice.InCircle());
        for (var rolls = dice.Whole(1, 6); rolls > 0 && IsFree; rolls--)
        {
            paws.Wait(dice.Between(0, 1));
            paws.Input.Tap(Key.Space);
        }
    }

    private static List<Component> Around() => [
        .. Scene.All<IInteractive>().OfType<Component>()
            .Where(prompt => IsAround(prompt.Owner.Parent!)), // the prompt itself may be off until the hero comes
    ];

    /// <summary>
    /// The nearest site of the map that has not shown itself on this visit, as a chest or gold not used yet, or as an unknown
    /// that might be either. Its station appears as the hero comes near.
    /// </summary>
    private Monument? UnvisitedSite() => Scene.All<Monument>()
        .Where(site => !site.activated && IsAround(site.Owner) && StationsAt(site).Any(IsUnused))
        .MinBy(site => Sight.DistanceTo(site.Position));

    private static string[] StationsAt(Monument site) => site.typeOfMon switch
    {
        Monument.Chest or Monument.CursedChest => [InteractionTypes.Chest],
        Monument.Gold => [InteractionTypes.GoldDeposite],
        Monument.Unknown => [InteractionTypes.Chest, InteractionTypes.GoldDeposite],
        _ => [],
    };

    private bool IsUnused(string kind) => Stations.Contains(kind) && !used.Contains(kind);

    private static bool IsAround(SceneObject thing) => thing.ActiveInScene && thing.Position.Length() < FartherThanAnyLocation;

    private static Component? Nearest(IEnumerable<Component> things) => things.MinBy(thing => Sight.DistanceTo(thing.Position));

    private static string KindOf(Component thing) => thing switch
    {
        InteractionSpot spot => spot.typeOfSpot,
        InteractionZone zone => zone.type,
        _ => thing.GetType().Name,
    };

    private bool Walk(SceneObject goal, Func<bool> arrived)
    {
        var route = new Route();
        var isOver = paws.Await(() =>
        {
            if (!goal.IsAlive || !IsFree || arrived()) return true;
            paws.Steer(route.Toward(goal.Position));
            return false;
        }, LongestWalkSeconds);
        paws.Steer(Vector2.Zero);
        return isOver && goal.IsAlive && IsFree;
    }
}
