/*
 * Checks single rules of enemy and hazard behaviour by playing short fights in simulated time.
 * Each test puts enemies, shots or hazards into the shared bout, advances it with Seconds or
 * Until, and then reads health, position or what is left in the scene. The test framework builds
 * the class anew for each case, so a bout serves one case only and Dispose ends it. Enemies called
 * with thinks: false hold still, which leaves the rule under test as the only thing that moves or
 * hurts them.
 */
namespace Bowstead.Tests.Enemies;

public sealed class EnemyRuleTests : IDisposable
{
    private readonly Bout bout = new();

    public void Dispose() => bout.Dispose();

    [Fact]
    public void AHitBelowTheArmourTakesNothingButPushesAndRousesTheWholeLine()
    {
        // The far end of the line is 9 from the enemy struck and the loner is 12 from it, so
        // rousing must carry at least 9 along the line yet not reach 12 to the side.
        var line = new[] { 6, 9, 12, 15 }.Select(z => bout.Call("SkeletonWarrior", 0, z, thinks: false).Controller).ToList();
        var loner = bout.Call("SkeletonWarrior", 12, 6, thinks: false).Controller;
        // Armour of 5 is more than the blow of 3, so health stays full, while the push of 0.5
        // still moves the enemy from 6 to 6.5 and the label still shows the 3.
        line[0].stats.currentArmor = 5;
        line[0].TakeDamage(3, 0.5f);

        Assert.Equal(line[0].stats.currentMaxHealth, line[0].stats.currentHealth);
        Assert.Equal(6.5f, line[0].Position.Z, 0.01f);
        Assert.Equal("3", Scene.Find<DamageNumber>()!.label.Text);
        bout.Seconds(0.1f);
        // Speed tells who was roused: those in the line go at their base speed, the loner at a
        // fifth of it.
        Assert.All(line, enemy => Assert.Equal(enemy.stats.enemyData.baseMovementSpeed, enemy.navAgent.Speed));
        Assert.Equal(loner.stats.enemyData.baseMovementSpeed / 5, loner.navAgent.Speed, 0.001f);
    }

    [Fact]
    public void ItGivesUpOnAHeroWhoHasGoneAndWalksHome()
    {
        var wolf = bout.Call("Wolf", 0, 4);
        // The wolf must first have bitten, or its return would prove nothing about giving up a
        // chase.
        Assert.True(bout.Until(() => bout.HealthLost > 0, 6));
        bout.PutHero(0, -25);
        Assert.True(bout.Until(() => wolf.Position.DistanceTo(new Vector3(0, 0, 4)) < 0.5f, 20));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FarFromItsPostItKeepsAfterOnlyAHeroWhoFightsBack(bool fightsBack)
    {
        var jackal = bout.Call("Jackal", -3, 0);
        // Holding D makes the hero walk steadily east, drawing the jackal away from its post at
        // -3.
        Engine.Current.Input.SetKey(Key.D, true);

        for (var second = 0; second < 8; second++)
        {
            // A blow of no damage and no push still counts as fighting back. Without it the jackal
            // is struck only in the first second, which starts the chase but must not sustain it.
            if (fightsBack || second == 0) jackal.Controller.TakeDamage(0, 0);
            bout.Seconds(1);
        }

        // Past 12 the jackal is more than 15 from its post.
        Assert.Equal(fightsBack, jackal.Position.X > 12);
    }

    [Fact]
    public void ASpellIsBrokenOffWhenItsCasterDropsOutOfThePicture()
    {
        var caster = bout.Call("Acolyte", 0, -2, only: "Hands");
        // The hero moves only once the casting clip is playing, so it is a spell already begun
        // that has to be broken off.
        Assert.True(bout.Until(() => caster.Figure.Puppet.StateName == caster.Attack.Clip, 5));

        bout.PutHero(0, 6);

        Assert.False(bout.Until(() => Scene.Find<HandsController>() is not null, 2));
    }

    [Fact]
    public void ACasterWithNoGroundToSidestepToIsOfferedItsOwnPlace()
    {
        var caster = bout.Call("BogMage", 0, 10, thinks: false).Controller;
        // The rock is centred on the caster and covers the ground around it, so no sidestep can be
        // found.
        new SceneObject("Rock") { Position = caster.Position }.AddObstacle(3);

        caster.ChangePosition();

        Assert.Equal(caster.Position, caster.behaviourTree.Variable<Vector3>(TreeVariables.ChangePosition).Value);
    }

    [Theory]
    [InlineData("Acolyte", "Burst", 3)]
    [InlineData("Acolyte", "Ring", 12)]
    [InlineData("Treant", "Spray", 10)]
    [InlineData("SandGolem", "Volley", 8)]
    public void AVolleyHasItsFullNumberOfShots(string name, string attack, int count)
    {
        var enemy = bout.Call(name, 0, 3, attack);
        Assert.True(bout.Until(() => Scene.Find<FlyingShot>() is not null, 6));
        // With its tree off the enemy can't begin a second volley, which would add to the count.
        enemy.Controller.behaviourTree.Enabled = false;
        var shots = new HashSet<FlyingShot>();

        // The condition returns false throughout, so Until runs its full second and serves to look
        // at each frame. The set counts a shot once however many frames it lives, and keeps those
        // already gone.
        bout.Until(
            () =>
            {
                shots.UnionWith(Scene.All<FlyingShot>());
                return false;
            },
            1);

        Assert.Equal(count, shots.Count);
    }

    [Fact]
    public void ASpawnerPlacesOneEnemyWithItsModifiersAndItsDeathEmptiesOnlyItsOwnEntry()
    {
        EnemySpawner[] spawners = [.. Enumerable.Range(0, 3).Select(i => Spawners.Add(new Vector3(8 * i - 8, 0, 12), ["Wolf"]))];
        var all = Spawners.List(new SceneObject("Spawners"), spawners);
        bout.Seconds(0.02f);
        all.Gen();
        // Cleared after Gen, this name leaves its spawner with nobody to place, so two enemies
        // appear; yet its entry in the location data still reads Wolf at the end.
        spawners[0].enemyName = null;
        spawners[1].modsAvailable = [.. new[] { 0.5f, 0.25f }.Select(bonus =>
            new EnemySpawner.Mod(new EnemyModPreset { hpBonus = bonus, sprite = Skin.Empty }, 99))];
        bout.Seconds(2.5f);

        Assert.Equal(2, EnemyLibrary.activeEnemies.Count);
        var wolf = Scene.All<VaskEnemyController>().Single(enemy => enemy.spwnr == spawners[1]);
        // The bonuses add up before they multiply: 1 + 0.5 + 0.25 gives 1.75, where applying them
        // one after the other would give 1.875.
        Assert.Equal(wolf.stats.enemyData.baseHealth * 1.75f, wolf.stats.currentHealth);
        wolf.TakeDamage(1000, 0);
        // A second blow on a dead wolf must not count as another kill.
        wolf.TakeDamage(1000, 0);
        Assert.Equal("Wolf,,Wolf", string.Join(',', CurrentLocationData.EnemyType));
        Assert.Equal(1, Preferences.GetInt(Keys.EnemiesKilledTotal));
    }

    [Fact]
    public void AnUnknownNameIsReportedAndPlacesNobody()
    {
        Assert.Null(bout.Wires.enemyLibrary.SpawnEnemy("Dragon", [], Vector3.Zero, null));
        // RemoveAll counts the report and also takes it out of the bout's failures, since here it
        // is expected.
        Assert.NotEqual(0, bout.Failures.RemoveAll(entry => entry.Text == "Enemy with name Dragon not found in library!"));
    }

    [Fact]
    public void BurningTicksTwiceASecondAndASecondCurseDoesNotPutOffTheFirst()
    {
        var enemy = bout.Call("BogTreant", 0, 8, thinks: false).Controller;
        var status = enemy.Owner.Get<StatusEffectControl>();
        var (fire, shadow) = (bout.Wires.heroStats[Perk.Fire], bout.Wires.heroStats[Perk.Shadow]);
        (fire.impactDamage, fire.chanceToDoDOT, fire.damagePerSecond, fire.seconds) = (10, 100, 3, 1.3f);
        (shadow.seconds, shadow.damageExplosion) = (3, 6);
        status.SetFire(bout.Wires);
        status.SetShadow(bout.Wires);
        bout.Seconds(2);
        // Fire takes 10 on impact, then 3 at each half second: 1.3 seconds hold two ticks, so 10 +
        // 6 = 16. The curse needs 3 seconds and has taken nothing yet.
        Assert.Equal(16, enemy.stats.currentMaxHealth - enemy.stats.currentHealth);

        // Cursing again after 2 seconds must not restart the wait, so the first curse still lands
        // at 3. It uses the damage set by then, with the fraction dropped: 16 + 50 = 66.
        shadow.damageExplosion = 50.9f;
        status.SetShadow(bout.Wires);
        bout.Seconds(1.1f);
        Assert.Equal(66, enemy.stats.currentMaxHealth - enemy.stats.currentHealth);
    }

    [Fact]
    public void APoisonBallHitsOnceAndPoisonsAndABallThatHitsNothingIsRemoved()
    {
        var template = ShotTemplates.PoisonBall(Color.White, gravity: 0);
        Throw(new Vector3(0, 0.5f, 1), Turn.Yaw(180));
        var stray = Throw(new Vector3(5, 1, 0), Turn.Degrees(-80, 0, 0));
        bout.Seconds(0.4f);
        // The ball's damage is 7, so a loss of exactly 7 means it struck once.
        Assert.Equal(7, bout.HealthLost);
        Assert.InRange(bout.Wires.poisonBar.poisonValue, 8, 11);

        bout.Seconds(9.4f);
        // The stray is still there after 9.8 seconds and gone by 10.2, which puts the end of its
        // life at about ten.
        Assert.True(stray.IsAlive);
        bout.Seconds(0.4f);
        Assert.False(stray.IsAlive);

        PoisonBallFly Throw(Vector3 from, Quaternion aim)
        {
            var ball = template.Make(from).Get<PoisonBallFly>();
            ball.Activate(from, aim, 10, 7);
            return ball;
        }
    }

    [Theory]
    [InlineData("goo", 0, 1)]
    [InlineData("goo", 1.5f, 0)]
    [InlineData("lightning", 0, 1)]
    [InlineData("lightning", 1, 0)]
    [InlineData("meteor", 0, 1)]
    [InlineData("bomb", 0, 1)]
    [InlineData("flies", 0, 1)]
    [InlineData("blood ball", 0, 1)]
    [InlineData("blood tree", 0, 3)]
    [InlineData("wave", 0, 1)]
    [InlineData("wave", 1, 0)]
    public void AHazardHurtsAsOftenAsItShould(string hazard, float heroAside, int hits)
    {
        var afar = new SceneObject("Caster") { Position = new Vector3(0, 0, -3) };
        // The entries are actions, so that only the hazard named by the row is made, and only
        // after the hero is in place.
        Dictionary<string, Action> hazards = new()
        {
            ["goo"] = () => HazardTemplates.GooBomb(1).Make(),
            ["lightning"] = () => HazardTemplates.Lightning(1, Color.White).Make(),
            ["meteor"] = () => HazardTemplates.DropMeteor(Vector3.Zero, 1),
            ["bomb"] = () => HazardTemplates.LobBomb(afar.Position, Vector3.Zero, 1),
            ["flies"] = () => HazardTemplates.LooseFlies(afar.Position, Vector3.Zero, 1),
            ["blood ball"] = () => HazardTemplates.RollBloodBall(afar, 1, 0),
            ["blood tree"] = () => AbilityTemplates.BloodTree.Make().Get<BloodTreeController>().Init(1),
            ["wave"] = () => AbilityTemplates.GroundWave.Make(afar.Position).Get<TravellingWave>().Init(1, -afar.Position),
        };
        bout.PutHero(heroAside, 0);
        hazards[hazard]();
        bout.Seconds(8);
        // Each hazard is made with a damage of 1, so the health lost equals the number of hits.
        Assert.Equal(hits, bout.HealthLost);
    }
}
