namespace Bowstead.Tests.Enemies;

/// <summary>Each enemy's attacks against a person: warned in time, and escaped by a roll out of the marked ground.</summary>
public sealed class FairWarningTests
{
    /// <summary>A person's reaction and the start of a roll.</summary>
    private const float LeastLeadSeconds = 0.6f;

    /// <summary>Somewhat less than that, for a blow that lands as its warning fills.</summary>
    private const float SettledSeconds = 0.58f;

    /// <summary>A shot's lane settles sooner, as the shot still has its flight to make.</summary>
    private const float SettledShotSeconds = 0.38f;

    /// <summary>A person's reaction to what it has seen coming.</summary>
    private const float ReactionSeconds = 0.3f;

    /// <summary>Time for a person to see one blow land and to start a roll from the next.</summary>
    private const float LeastGapBetweenBlows = 0.55f;

    /// <summary>Somewhat less than a roll carries the hero, so that the way chosen is clear of the marks by a margin.</summary>
    private const float RollReach = 1.4f;

    private const float HeroRadius = 0.15f;

    /// <summary>The burst of a roll, after which walking carries the hero on.</summary>
    private const float RollSeconds = 0.2f;
    private const float ShotsWatchedSeconds = 1;
    private const float ShotRoom = 1.2f;
    private const float SecondsAfterTheBlow = 1f;

    private static readonly Key[][] Ways =
        [[Key.W], [Key.W, Key.D], [Key.D], [Key.S, Key.D], [Key.S], [Key.S, Key.A], [Key.A], [Key.W, Key.A]];

    public static TheoryData<string> Foes => [.. EnemyTemplates.All.Select(foe => foe.Data.codeName)];

    /// <summary>At once, and as late as a person who was not expecting it.</summary>
    public static TheoryData<string, float> FoesAndReactions()
    {
        var data = new TheoryData<string, float>();
        foreach (var boss in EnemyTemplates.All)
        {
            data.Add(boss.Data.codeName, 0);
            data.Add(boss.Data.codeName, ReactionSeconds);
        }

        return data;
    }

    /// <summary>A warning that follows a hero who walks lies still for a person's reaction and a roll's start.</summary>
    [Theory]
    [MemberData(nameof(Foes))]
    public void EachWarningSettlesInTimeToRollOutOfIt(string foe) =>
        Assert.All(AttacksOf(foe), attack =>
            Assert.InRange(SettledLead(foe, attack), FliesAfterItsMark(foe, attack) ? SettledShotSeconds : SettledSeconds, 10));

    [Theory]
    [MemberData(nameof(Foes))]
    public void EachAttackMarksTheHerosGroundInTimeToDodge(string boss) =>
        Assert.All(AttacksOf(boss), attack =>
        {
            using var bout = new Bout();
            bout.Call(boss, 0.5f, -4, attack);
            Assert.True(bout.Until(() => IsMarked(bout.Wires.myHero.Position), 12), "Nothing marked the hero's ground.");
            var marked = Time.Elapsed;
            Assert.True(bout.Until(() => bout.HealthLost > 0, 12), "It never landed.");
            Assert.InRange(Time.Elapsed - marked, LeastLeadSeconds, 10);
        });

    [Theory]
    [MemberData(nameof(FoesAndReactions))]
    public void ARollOutOfTheMarkedGroundEscapesEachAttack(string boss, float reaction) =>
        Assert.All(AttacksOf(boss), attack =>
        {
            using var bout = new Bout();
            var enemy = bout.Call(boss, 0.5f, -4, attack);
            var hero = bout.Wires.myHero;
            Assert.True(bout.Until(() => IsMarked(hero.Position), 12));
            enemy.Tactics = new Tactics([enemy.Attack with { Farthest = 0 }]);
            var dodged = new HashSet<DangerMark>();
            for (var calm = 0f; calm < SecondsAfterTheBlow; calm += 1f / 60)
            {
                bout.Frames();
                if (NewMarkOn(hero.Position, dodged) is not { } mark) continue;
                calm = 0;
                dodged.Add(mark);
                bout.Seconds(reaction);
                RollOut(bout, enemy, mark);
            }

            Assert.Equal(0, bout.HealthLost);
        });

    /// <summary>
    /// The widest fan, rolled out of sideways from its middle at the distance it is thrown from, as late as a person who saw
    /// it settle.
    /// </summary>
    [Theory]
    [InlineData("SandGolem")]
    [InlineData("Dreadoroth")]
    public void ASidewaysRollFromTheMiddleOfARockFanEscapesIt(string golem)
    {
        using var bout = new Bout();
        var enemy = bout.Call(golem, 0, -3.2f, "Volley");
        var hero = bout.Wires.myHero;
        Assert.True(bout.Until(() => NewMarkOn(hero.Position, []) is not null, 12));
        var mark = NewMarkOn(hero.Position, [])!;
        enemy.Tactics = new Tactics([enemy.Attack with { Farthest = 0 }]);
        bout.Seconds(mark.SecondsLeft - SettledSeconds + ReactionSeconds);
        RollOut(bout, enemy, mark, [Key.D]);
        bout.Seconds(SecondsAfterTheBlow);
        Assert.Equal(0, bout.HealthLost);
    }

    /// <summary>One that was already awake, and so does not stop to be startled.</summary>
    [Theory]
    [InlineData("Wolf")]
    [InlineData("SandGolem")]
    [InlineData("Og'Marg")]
    public void AnEnemyNewOnTheScreenWaitsForAPersonToHaveSeenItBeforeItBeginsABlow(string foe)
    {
        using var bout = new Bout();
        var seen = Time.Elapsed;
        var enemy = bout.Call(foe, 0.5f, -1.5f, thinks: false);
        enemy.Controller.behaviourTree.Variable<bool>(TreeVariables.Aggro).Value = true;
        enemy.Controller.behaviourTree.Enabled = true;
        Assert.True(bout.Until(IsAnyMarkShown, 5), "It never attacked.");
        Assert.InRange(Time.Elapsed - seen, ReactionSeconds, 5);
    }

    /// <summary>
    /// A pack round a hero who stands: each blow lands long enough after the last to dodge it, a shot when it has flown to
    /// the hero. Two that land in one frame take more than any one of them does. Waves are spaced by when they are loosed,
    /// and so are left out.
    /// </summary>
    [Theory]
    [InlineData("Wolf", "Wolf", "SkeletonWarrior")]
    [InlineData("GraveArcher", "SkeletonArcher", "SkeletonWarrior")]
    public void APackTakesTurnsSoThatNoTwoBlowsLandTooCloseTogether(string left, string right, string ahead)
    {
        using var bout = new Bout();
        var pack = new[] { bout.Call(left, -1.2f, -1.5f), bout.Call(right, 1.2f, -1.5f), bout.Call(ahead, 0, -1.5f) };
        var mostInOneBlow = pack.Max(foe => foe.Damage) - (int)bout.Wires.heroStats.armor;
        var (lost, blows) = (0, new List<float>());
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            bout.Frames();
            if (bout.HealthLost == lost) continue;
            Assert.InRange(bout.HealthLost - lost, 1, mostInOneBlow);
            lost = bout.HealthLost;
            blows.Add(Time.Elapsed);
        }

        Assert.True(blows.Count >= 6, $"Only {blows.Count} blows landed.");
        Assert.All(blows.Zip(blows.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, LeastGapBetweenBlows, 10));
    }

    [Fact]
    public void EveryRingOfGooLeavesAKeyboardWayToRollOutBetweenItsBombs()
    {
        using var bout = new Bout();
        var hero = bout.Wires.myHero;
        bout.Call("Treant", 0.5f, -4, "Spores");
        for (var ring = 0; ring < 4; ring++)
        {
            Assert.True(bout.Until(() => Scene.All<GooBombComtroller>().Any(bomb => bomb.timer > 1.5f), 12), "No ring came.");
            bout.Frames();
            var feet = hero.Position;
            Assert.Contains(Ways, keys => Enumerable.Range(1, 12)
                .Select(step => feet + Along(keys) * (RollReach * 1.6f * step / 12))
                .All(point => !IsInGoo(point)));
            bout.Until(() => !Scene.All<GooBombComtroller>().Any(), 12);
        }
    }

    [Fact]
    public void ARingsFireballsStayMarkedUntilTheyAreGone()
    {
        using var bout = new Bout();
        bout.Call("Maelthor", 0.5f, -4, "Ring");
        Assert.True(bout.Until(() => Scene.All<FireballFly>().Count() >= VaskLichAI.OrbsInRing, 12));
        var flights = 0;
        bout.Until(() =>
        {
            foreach (var ball in Scene.All<FireballFly>())
            {
                flights++;
                Assert.True(IsStillMarked(ball.Position), "A fireball flew off its mark.");
            }

            return !Scene.All<FireballFly>().Any();
        }, 12);
        Assert.True(flights > VaskLichAI.OrbsInRing * 10, "The fireballs did not fly.");
    }

    /// <summary>
    /// From when the warning stops following a hero who walks across the enemy's front while it shows, to when the blow
    /// lands.
    /// </summary>
    private static float SettledLead(string foe, string attack)
    {
        using var bout = new Bout();
        bout.Call(foe, 0.5f, -4, attack);
        var still = new Dictionary<DangerMark, (Matrix4x4 Pose, float Since)>();
        var lead = float.NaN;
        bout.Until(() =>
        {
            var warned = false;
            foreach (var mark in DangerMark.All)
            {
                var pose = mark.Owner.ToWorld;
                if (still.TryGetValue(mark, out var was))
                {
                    if (mark.SecondsLeft <= 0) return !float.IsNaN(lead = Time.Elapsed - was.Since);
                    if (!Alike(pose, was.Pose)) still[mark] = (pose, Time.Elapsed);
                    warned = true;
                }
                else if (mark.SecondsLeft > LeastLeadSeconds)
                {
                    still[mark] = (pose, Time.Elapsed);
                    warned = true;
                }
            }

            bout.Input.SetKey(Key.D, warned);
            return false;
        }, 12);
        bout.Input.SetKey(Key.D, false);
        return lead;
    }

    /// <summary>
    /// Whether a hero who stands still is hurt other than as the warning under it fills: later, or by what flew in.
    /// </summary>
    private static bool FliesAfterItsMark(string foe, string attack)
    {
        using var bout = new Bout();
        bout.Call(foe, 0.5f, -4, attack);
        var hero = bout.Wires.myHero;
        DangerMark? mark = null;
        Assert.True(bout.Until(() => (mark = NewMarkOn(hero.Position, [])) is not null, 12));
        Assert.True(bout.Until(() => mark!.SecondsLeft <= 0, 12));
        var filled = Time.Elapsed;
        if (bout.HealthLost > 0) return true;
        Assert.True(bout.Until(() => bout.HealthLost > 0, 12));
        return Time.Elapsed - filled > 0.1f;
    }

    private static bool Alike(Matrix4x4 one, Matrix4x4 other) =>
        one.Translation.DistanceTo(other.Translation) < 0.002f && MathF.Abs(one.M13 - other.M13) < 0.002f &&
        MathF.Abs(one.M11 - other.M11) < 0.002f;

    /// <summary>
    /// Rolls along whichever of the keyboard's eight ways leaves the marks the farthest behind, and runs on while the
    /// ground that was marked is still underfoot, as it is after the rolls have run out. A mark that moved after the hero
    /// is not run from again. Unless they have run out, the roll itself must take the hero off the marked ground, or as far
    /// as a roll goes: a walk alone never passes.
    /// </summary>
    private static void RollOut(Bout bout, Fighter enemy, DangerMark mark, Key[]? sideways = null)
    {
        var hero = bout.Wires.myHero.Position;
        Matrix4x4.Invert(mark.Owner.ToWorld, out var toMarked);
        var away = (hero - enemy.Position).Flat().Direction();
        var way = sideways ?? Ways.MinBy(keys =>
            Peril(hero, hero + Along(keys) * RollReach) + 0.1f * MathF.Abs(Vector3.Dot(Along(keys), away)))!;
        foreach (var key in way) bout.Input.SetKey(key, true);
        bout.Frames(2);
        var rolls = bout.Wires.myHero.rollChargesLeft > 0;
        bout.Input.Tap(Key.Space);
        bout.Seconds(RollSeconds);
        var rolled = bout.Wires.myHero.Position.DistanceTo(hero);
        Assert.False(rolls && IsIn() && rolled < RollReach, $"The roll left the hero on the marked ground, {rolled:0.00} m on.");
        bout.Seconds(0.35f - RollSeconds);
        bout.Until(() => !IsIn(), 1);
        foreach (var key in way) bout.Input.SetKey(key, false);
        bout.Frames(2);

        bool IsIn() => mark.Zone.Covers(Vector3.Transform(bout.Wires.myHero.Position, toMarked), HeroRadius);
    }

    private static Vector3 Along(Key[] keys)
    {
        var sum = Vector3.Zero;
        foreach (var key in keys)
            sum += key switch { Key.W => Vector3.UnitZ, Key.S => -Vector3.UnitZ, Key.D => Vector3.UnitX, _ => -Vector3.UnitX };
        return sum.Direction();
    }

    /// <summary>The marks at the end of a roll, and the shots that can be seen flying at it.</summary>
    private static float Peril(Vector3 from, Vector3 to)
    {
        var peril = 0f;
        foreach (var mark in DangerMark.All)
        {
            if (mark.Covers(to, HeroRadius)) peril += 1;
        }

        foreach (var shot in Scene.All<FlyingShot>())
        {
            var (start, flight) = (shot.Position.Flat(), shot._rig.Velocity.Flat() * ShotsWatchedSeconds);
            var nearest = Vector3.Dot(to.Flat() - start, flight) / MathF.Max(flight.LengthSquared(), 0.01f);
            if ((start + flight * nearest.Clamp01()).DistanceTo(Vector3.Lerp(from, to, 0.5f).Flat()) < ShotRoom) peril += 1;
        }

        return peril;
    }

    /// <summary>A person rolls once out of each mark; one that follows the hero is not escaped by rolling again.</summary>
    private static DangerMark? NewMarkOn(Vector3 point, HashSet<DangerMark> dodged)
    {
        foreach (var mark in DangerMark.All)
        {
            if (!dodged.Contains(mark) && mark.SecondsLeft > 0 && mark.Covers(point)) return mark;
        }

        return null;
    }

    private static bool IsInGoo(Vector3 point)
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.Owner.FindAbove<GooBombComtroller>() is not null && mark.Covers(point, HeroRadius)) return true;
        }

        return false;
    }

    private static bool IsAnyMarkShown()
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.Owner.ActiveInScene) return true;
        }

        return false;
    }

    private static bool IsStillMarked(Vector3 point)
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.Owner.Active && mark.Covers(point, HeroRadius)) return true;
        }

        return false;
    }

    private static bool IsMarked(Vector3 point)
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.SecondsLeft > -0.05f && mark.Covers(point)) return true;
        }

        return false;
    }

    private static List<string> AttacksOf(string boss)
    {
        using var bout = new Bout();
        return [.. bout.Call(boss, 0, 20).Tactics.Attacks.Select(attack => attack.Name)];
    }
}
