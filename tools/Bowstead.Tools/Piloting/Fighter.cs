namespace Bowstead.Tools.Piloting;

/// <summary>Stands and shoots, steps out of what is announced, eats when hurt, and picks up what falls.</summary>
public sealed class Fighter(Pilot pilot)
{
    private const float ThreatRange = 4.5f;
    private const float ShootingRange = 5f;
    private const float LootRange = 9f;
    private const float SecondsBeforeClosingIn = 0.5f;
    private const float HealthToRisk = 0.5f;
    private const float EnemyMiddle = 0.5f;
    private const float SpeedOfOneComing = 0.5f;

    private readonly HashSet<SceneObject> leftLying = [];
    private bool isLooting;

    /// <summary>False for a hero who stands in every blow, to show what a boss does to one.</summary>
    public bool Dodges { get; set; } = true;

    private Hands Hands => pilot.Hands;
    private Reflexes Reflexes => pilot.Reflexes;

    /// <summary>Fights all that is near, if anything is. Returns whether it did.</summary>
    public bool DealWithThreats()
    {
        if (Threat() is null) return false;
        while (Threat() is { } enemy) Fight(enemy);
        if (isLooting) return true;
        Loot();
        pilot.Packer.EatUntil(0.7f);
        return true;
    }

    /// <summary>Until it is dead, or another enemy has come between.</summary>
    public void Fight(SceneObject enemy)
    {
        var (route, stalemate, blockage, body) = (new Route(), new Stalemate(), new Blockage(), enemy.Get<VaskEnemyController>());
        var (going, lastSeen) = (Vector2.Zero, Hands.Now);
        pilot.Log.Engage(body);
        while (body.stats.currentHealth > 0 && enemy.IsAlive)
        {
            if (Sight.Screens.OpenScreen is not null) TakeLoot();
            if (Time.Frame % 10 == 0) UseHud(body.isBoss);
            if (Sight.Hero.m_Attack) lastSeen = Hands.Now;
            stalemate.Watch();

            var standsFirm = !Dodges || (stalemate.CallsForNerve && !body.isBoss && Sight.HealthShare > HealthToRisk);
            var wayOut = standsFirm ? null : Dodging.WayOut(going, blockage.Shut);
            var mustCloseIn = Sight.DistanceTo(enemy.Position) > ShootingRange
                || Hands.Now - lastSeen > SecondsBeforeClosingIn || stalemate.CallsForACharge;
            going = wayOut ?? (mustCloseIn ? route.Toward(enemy.Position).Direction() : Vector2.Zero);
            if (wayOut is not null || Hands.Now - lastSeen > 2 * SecondsBeforeClosingIn) lastSeen = Hands.Now;
            Reflexes.Steer(going);
            Hands.Frame();
            pilot.Log.Watch(body);
            blockage.Watch(Reflexes.Held);
            if (wayOut is not null && Dodging.IsTooLateToRun(going, Reflexes.Foresight)) Reflexes.Roll();
        }

        Reflexes.Halt();
        pilot.Log.Disengage();
        if (body.isBoss) Hands.Expect(() => Sight.Screens.OpenScreen == ScreenNames.Loot, "the boss's reward after its fall");
        if (Sight.Screens.OpenScreen is not null) TakeLoot();
    }

    /// <summary>Empties the sacks that lie about.</summary>
    public void Loot()
    {
        isLooting = true;
        try
        {
            while (Sacks().MinBy(sack => Sight.DistanceTo(sack.Position)) is { } sack)
            {
                pilot.Packer.MakeRoom();
                if (pilot.Legs.TryUse(sack) && Sight.Screens.OpenScreen == ScreenNames.Loot) TakeLoot();
                leftLying.Add(sack);
            }
        }
        finally
        {
            isLooting = false;
        }
    }

    /// <summary>Takes all from the open loot window, and closes it.</summary>
    public void TakeLoot()
    {
        var window = Sight.Screens.lootV!;
        pilot.Packer.MakeRoom(Sight.At(window.lootLocation).Count);
        if (Sight.At(window.lootLocation).Count > 0) Hands.Click(window.lootAll);
        pilot.Reader.Close();
    }

    private static SceneObject? Threat()
    {
        SceneObject? nearest = null;
        var least = float.MaxValue;
        foreach (var enemy in EnemyLibrary.activeEnemies)
        {
            var distance = Sight.DistanceTo(enemy.Position);
            var range = enemy.Get<VaskEnemyController>().isBoss ? 3 * ThreatRange : ThreatRange;
            if (distance < MathF.Min(range, least) && IsInReach(enemy)) (nearest, least) = (enemy, distance);
        }

        return nearest;
    }

    /// <summary>
    /// One that the player can see, and not on the far side of a wall or a barricade unless it is plainly coming round.
    /// </summary>
    private static bool IsInReach(SceneObject enemy)
    {
        if (!Sight.Shows(enemy.Position.Raised(EnemyMiddle))) return false;
        var area = WalkableArea.Current!;
        if (area.Grid.IsClear(Sight.Feet.FromAbove(), enemy.Position.FromAbove())) return true;
        return IsComing(enemy) && area.CanReach(Sight.Feet, enemy.Position, within: 0.5f);
    }

    /// <summary>It runs at the hero, as one does that has noticed him.</summary>
    private static bool IsComing(SceneObject enemy)
    {
        var toHero = (Sight.Feet - enemy.Position.Flat()).Direction();
        return Vector3.Dot(enemy.Get<VaskEnemyController>().navAgent.Velocity.Flat(), toHero) > SpeedOfOneComing;
    }

    private IEnumerable<SceneObject> Sacks() => Scene.Roots
        .Select(root => root.Find<LootSackHelper>()?.interactionSpot.Owner)
        .OfType<SceneObject>()
        .Where(sack => sack.IsAlive && !leftLying.Contains(sack) && Sight.DistanceTo(sack.Position) < LootRange);

    private void UseHud(bool againstBoss)
    {
        if (!Sight.Hero.armed) Reflexes.Soon(Key.Q, () => Hands.Flick(Key.Q));
        if (Sight.HealthShare < HealthToRisk + 0.1f) Reflexes.Soon(ItemType.Food, pilot.Packer.Bite);
        if (againstBoss && Sight.Flasks > Traveller.FlasksToKeep) Reflexes.Soon(ItemType.Skill, pilot.Packer.Cast);
    }
}
