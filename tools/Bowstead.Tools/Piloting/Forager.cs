/*
 * Carries out trips for materials, enemies and bosses. Gather, Hunt and Slay all begin with
 * SetOutFor, which readies the hero, travels and looks around. Gather and Hunt then pick a goal
 * through Nearest; when it finds none they have the location refreshed and return without a yield,
 * leaving the next try to the caller. Goals that failed are remembered in outOfReach, which both
 * share.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Gathers, hunts and summons in the locations, and has one refreshed when it is picked clean.</summary>
public sealed class Forager(Pilot pilot)
{
    /// <summary>
    /// Holds loot spots and spawners alike, and is not emptied here, so a goal that failed once is
    /// passed over for as long as that same object is met.
    /// </summary>
    private readonly HashSet<Component> outOfReach = [];

    private Hands Hands => pilot.Hands;

    /// <summary>
    /// The whole switch is the right side of the comparison: a tool power of 2 suffices for a
    /// needed power of 2, but not of 3. Other tools count as bare hands.
    /// </summary>
    public static bool HasToolFor(string tool, int power) => power <= tool switch
    {
        Digging.WoodTool => Sight.Wires.heroStats.woodToolPower,
        Digging.StoneTool => Sight.Wires.heroStats.stoneToolPower,
        _ => Digging.PowerOfBareHands,
    };

    /// <summary>Digs one spot.</summary>
    public void Gather(string item, string location)
    {
        SetOutFor(location);
        var spots = Scene.All<LootSpot>()
            .Where(spot => spot.presetToLoot.itemName == item && spot is { IsSpent: false, Owner.Active: true });
        // Spots beyond the hero's tools are dropped first, so a location with nothing else left
        // counts as picked clean.
        if (Nearest(spots.Where(spot => HasToolFor(spot.tool, spot.neededPower))) is not { } nearest)
        {
            pilot.Traveller.Refresh(location);
            return;
        }

        if (pilot.Legs.TryUse(nearest.Owner)) Hands.Await(() => !nearest.isDiggingNow, seconds: 5);
        else outOfReach.Add(nearest);
    }

    /// <summary>Kills one enemy of these kinds, and whatever stands with it.</summary>
    public void Hunt(IReadOnlyCollection<string> kinds, string location)
    {
        SetOutFor(location);
        var spawners = Sight.Wires.saveLoadLocation.allSpawners!.allSpawn;
        // Spawners and EnemyType run in parallel: the index of a spawner is also that of its
        // enemy's kind.
        if (Nearest(spawners.Where((_, index) => kinds.Contains(CurrentLocationData.EnemyType[index]))) is not { } lair)
        {
            pilot.Traveller.Refresh(location);
            return;
        }

        var slot = Array.IndexOf(spawners, lair);
        // Stops 2 short of the lair, or earlier if its enemy dies in a fight on the way.
        pilot.Legs.TryWalk(lair.Position, () => IsSlain() || Sight.DistanceTo(lair.Position) < 2);
        // The enemy may have wandered from its lair, so it is sought by its spawner rather than by
        // place.
        if (!IsSlain() &&
            EnemyLibrary.activeEnemies.FirstOrDefault(enemy => enemy.Get<VaskEnemyController>().spwnr == lair) is { } strayed)
        {
            pilot.Fighter.Fight(strayed);
            pilot.Fighter.Loot();
        }

        // Still not slain after all that, so the next hunt turns to another lair.
        if (!IsSlain()) outOfReach.Add(lair);

        bool IsSlain() => CurrentLocationData.EnemyType[slot] == "";
    }

    /// <summary>Summons a boss, fights it to the end and takes the reward.</summary>
    public void Slay(string boss)
    {
        var location = LocationFacts.All.First(facts => facts.Value.Bosses.Contains(boss)).Key;
        SetOutFor(location);
        // The refresh should bring the altar back, hence the second search below, which relies on
        // finding it.
        if (AltarOf(boss) is null) pilot.Traveller.Refresh(location);
        var zone = AltarOf(boss)!.Owner.FindBelow<InteractionZone>()!;
        pilot.Legs.TryWalkTo(zone.Position, within: 3);
        // Eats before the summoning, since the fight follows at once.
        pilot.Packer.EatUntil(0.9f);
        pilot.Legs.Open(zone.Owner, ScreenNames.BossSummon);
        Hands.Click(Sight.Screens.bossSummonV!, "Summon it");
        Hands.Expect(() => EnemyLibrary.activeEnemies.Any(IsBoss), "the boss to come");
        pilot.Fighter.Fight(EnemyLibrary.activeEnemies.First(IsBoss));
        pilot.Fighter.Loot();

        static bool IsBoss(SceneObject enemy) => enemy.Get<VaskEnemyController>().isBoss;
    }

    /// <summary>None once its statue has gone.</summary>
    private static BossSummonHelper? AltarOf(string boss) =>
        Scene.All<BossSummonHelper>().FirstOrDefault(altar => altar.mainName == boss && altar.Owner.Active);

    /// <summary>Goes there; by way of Home when it is hurt and has nothing left to eat.</summary>
    private void SetOutFor(string location)
    {
        pilot.Packer.MakeRoom();
        pilot.Packer.EatUntil(0.6f);
        // Below 0.4 health with no provisions, Home comes first; eating has been tried just
        // before, so this is the last resort.
        if (Sight.Here != SceneNames.Home && Sight.HealthShare < 0.4f &&
            Packer.Provisions == 0) pilot.Traveller.GoTo(SceneNames.Home);
        pilot.Traveller.GoTo(location);
        pilot.Explorer.LookAround();
    }

    /// <summary>
    /// Gives the closest candidate that has not failed before and can be walked to within 0.9, or
    /// null if there is none.
    /// </summary>
    private T? Nearest<T>(IEnumerable<T> candidates) where T : Component => candidates
        .OrderBy(candidate => Sight.DistanceTo(candidate.Position))
        .FirstOrDefault(candidate => !outOfReach.Contains(candidate) &&
        WalkableArea.Current!.CanReach(Sight.Feet, candidate.Position, within: 0.9f));
}
