/*
 * Measures how the hero moves: response and speed, camera, steering devices, obstacles, dodges and
 * swimming. Tests feed raw input to the field, let frames or seconds pass and compare position or
 * velocity with limits. Input stays as it was set until the test changes it, so a key pressed
 * early goes on steering through later steps. Several tests run at more than one frame rate or
 * over a range of starting points, because the faults they look for show only at some of them.
 */
using Xunit.Abstractions;

namespace Bowstead.Tests.Hero;

public sealed class MovementTests(ITestOutputHelper output)
{
    /// <summary>
    /// Big enough to hold the hero wherever a test takes him.
    /// </summary>
    private static readonly Vector3 Everywhere = new(100, 2, 100);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheHeroAnswersAtOnceAndIsAtSpeedAndAtRestWithinAThirdOfASecond(int fps)
    {
        using var field = new PracticeField(fps: fps, realGround: true);
        field.Archer.Arm(); // puts the bow away
        var body = field.Archer.m_Rigidbody;
        field.Input.SetKey(Key.D, down: true);
        var answer = SecondsUntil(() => body.Speed > 0.1f);
        // Waits only for what is left of 0.3 s, so the early speed is taken at the same moment at
        // each frame rate.
        field.Seconds(0.3f - answer);
        var early = body.Speed;
        field.Seconds(1);
        var full = body.Speed;
        field.Input.SetKey(Key.D, down: false);
        var stop = SecondsUntil(() => body.Speed < 0.05f);

        output.WriteLine($"answer {answer:0.000} s, {early:0.00} of {full:0.00} after 0.3 s, at rest in {stop:0.000} s");
        // A key is read on a frame and moves the body on a physics step, so the worst delay is one
        // of each.
        Assert.InRange(answer, 0, Time.PhysicsStep + 1f / fps);
        Assert.InRange(early / full, 0.85f, 1);
        Assert.InRange(full, 3, 3.4f);
        Assert.InRange(stop, 0, 0.3f);

        // Gives up after one second of frames and then returns 1, which is beyond the limit for
        // stopping, so a hero who never stops fails the test and does not hang it.
        float SecondsUntil(Func<bool> reached)
        {
            var frames = 0;
            for (; frames < fps && !reached(); frames++) field.Frames();
            return (float)frames / fps;
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void ARunningHeroStandsStillOnTheScreen(int fps)
    {
        using var field = new PracticeField(fps: fps);
        field.Input.SetKey(Key.S, down: true);
        field.Input.SetKey(Key.A, down: true);
        // Time for the camera to catch up, so that the loop measures steady running and not the
        // start.
        field.Seconds(5);

        var worst = 0f;
        for (var frame = 0; frame < fps; frame++)
        {
            var before = Camera.Main!.ToScreen(field.Archer.Position);
            field.Frames();
            // Keeps the worst single frame: an average would hide one jerk among smooth frames.
            worst = MathF.Max(worst, Vector2.Distance(before, Camera.Main.ToScreen(field.Archer.Position)));
        }

        output.WriteLine($"{fps} fps: at most {worst:0.000} pixels a frame");
        Assert.InRange(worst, 0, 0.25f);
    }

    [Theory]
    [InlineData(true, 0.9f, 0.27f)]
    [InlineData(true, 5, CamFollow.MostOffHero)]
    [InlineData(true, 6, 0)]
    [InlineData(false, 5, 0)]
    public void TheCameraLeansToANearEnemyWhileTheBowIsDrawn(bool armed, float distance, float lean)
    {
        using var field = new PracticeField();
        if (!armed) field.Archer.Arm();
        field.Dummy(distance, 0);

        field.Seconds(2);

        // The hero stands at X 0, so the camera's X is the lean itself.
        Assert.Equal(lean, field.Wires.camControl.Position.X, 0.02);
    }

    [Fact]
    public void KeysGamepadAndALightlyPulledStickMoveTheHeroAlike()
    {
        // A fresh field for each way of steering, so the velocities compare from the same start.
        static Vector3 After(Action<PracticeField> steer)
        {
            using var field = new PracticeField();
            steer(field);
            field.Seconds(2);
            return field.Archer.m_Rigidbody.Velocity;
        }

        static void Pull(PracticeField field, float pixels)
        {
            field.Input.MovePointer(new Vector2(300, 200));
            field.Input.SetPointerButton(down: true);
            // The press has to be seen at its first point before the pointer moves, because the
            // pull is measured from there.
            field.Frames();
            field.Input.MovePointer(new Vector2(300, 200 + pixels));
        }

        var byKey = After(field => field.Input.SetKey(Key.Up, down: true));
        Assert.True(byKey.Z > 2);
        // A pull of 15 pixels and a stick pushed halfway both give the full speed of a key, while
        // the 3 pixels below count as no pull at all.
        Assert.True(byKey.DistanceTo(After(field => Pull(field, 15))) < 0.01f);
        Assert.True(byKey.DistanceTo(After(field =>
        {
            field.Input.SetPadConnected(true);
            field.Input.SetStick(new Vector2(0, 0.5f));
        })) < 0.01f);
        Assert.True(After(field => Pull(field, 3)).Length() < 0.01f);
    }

    [Theory]
    [InlineData("keys", "focus lost")]
    [InlineData("pointer", "focus lost")]
    [InlineData("gamepad", "focus lost")]
    [InlineData("gamepad", "unplugged")]
    [InlineData("pointer", "resized, then let go")]
    public void SteeringThatIsInterruptedLeavesTheHeroStandingAndFreeToWalk(string steering, string interruption)
    {
        using var field = new PracticeField();
        var (input, body) = (field.Input, field.Archer.m_Rigidbody);
        input.SetKey(Key.W, down: steering == "keys");
        // The gamepad is connected in all cases, with its stick centred unless it steers, so an
        // idle pad must not disturb keys or pointer.
        input.SetPadConnected(true);
        input.SetStick(steering == "gamepad" ? Vector2.UnitY : Vector2.Zero);
        input.MovePointer(new Vector2(300, 200));
        input.SetPointerButton(down: steering == "pointer");
        field.Frames();
        input.MovePointer(new Vector2(300, 260));
        field.Seconds(1);
        // He must really be running, or standing still after the interruption would mean nothing.
        Assert.True(body.Speed > 2);

        if (interruption == "focus lost") input.ReleaseAll();
        else if (interruption == "unplugged") input.SetPadConnected(false);
        else
        {
            Engine.Current.ScreenSize = new Vector2(320, 240);
            field.Frames();
            // The button comes up only after the screen has changed size under the held pointer.
            input.SetPointerButton(down: false);
        }

        field.Seconds(0.4f);
        Assert.True(body.Speed < 0.05f);

        // A stick or pointer still held in memory would fight this key or block it.
        input.SetKey(Key.D, down: true);
        field.Seconds(1);
        Assert.True(body.Velocity.X > 2);
    }

    [Fact]
    public void TheHeroSlidesAlongAWallAndCannotRollThroughAThinOne()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        // Only 0.1 thick, so a roll that checked just its end point could land beyond it.
        PracticeField.Box(new Vector3(0, 1, 1), new Vector3(40, 2, 0.1f), Tags.Enviroment);
        field.Input.SetKey(Key.W, down: true);
        field.Seconds(0.15f);
        field.Tap(Key.Space);
        // W is still down, so he presses against the wall while D carries him along it.
        field.Hold(Key.D, 2);

        Assert.InRange(field.Archer.Position.Z, 0.6f, 0.8f);
        Assert.True(field.Archer.Position.X > 3.8f);
    }

    [Fact]
    public void ARollDoesNotSqueezeTheHeroThroughAGapTooNarrowToWalkBackOutOf()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        // The posts leave a gap of 1 - 2 * 0.315 = 0.37 between them.
        foreach (var x in new[] { -0.5f, 0.5f }) new SceneObject("Post") { Position = new Vector3(x, 0, 3) }.AddObstacle(0.315f);
        field.Input.SetKey(Key.W, down: true);

        // Small shifts of the start make the roll meet the posts at different moments, since
        // squeezing through might happen at only some of them.
        for (var start = 0.5f; start < 2; start += 0.05f)
        {
            field.Archer.m_Rigidbody.Teleport(new Vector3(0, HeroAssembly.StandingHeight, start));
            field.Seconds(0.2f);
            field.Archer.FreeRoll();
            field.Seconds(0.6f);
            Assert.True(field.Archer.Position.Z < 3, $"through from {start}");
        }
    }

    [Theory]
    [InlineData(SceneNames.Beach)]
    [InlineData(SceneNames.Darkwood)]
    [InlineData(SceneNames.Cemetery)]
    [InlineData(SceneNames.Swamp)]
    [InlineData(SceneNames.Tower)]
    public void RunningAndRollingBlindlyIntoSceneryNeverLiftsOrWedgesTheHero(string scene)
    {
        using var field = new PracticeField(scene, realGround: true);
        // A fixed seed repeats the same 40 directions, so a failure can be run again.
        var dice = new Dice(1);
        field.Input.SetPadConnected(true);
        for (var dash = 0; dash < 40; dash++)
        {
            var way = dice.InCircle().Direction();
            Run(way, 0.5f);
            field.Archer.FreeRoll();
            Run(way, 1.5f);
            // Scenery may stop him but not lift him: a slope or edge that he climbs would change
            // his height.
            Assert.Equal(HeroAssembly.StandingHeight, field.Archer.Position.Y, 0.05);

            // Having slid round something, the hero may have it right behind.
            Vector2[] waysOut = [-way, way, new(way.Y, -way.X), new(-way.Y, way.X)];
            // Any stops at the first way that gains more than half a unit. Each attempt starts
            // where the last one ended, so he counts as wedged only if all four fail.
            Assert.True(waysOut.Any(wayOut => Run(wayOut, 0.6f) > 0.5f), $"wedged at {field.Archer.Position}");
        }

        float Run(Vector2 way, float seconds)
        {
            var start = field.Archer.Position;
            field.Input.SetStick(way);
            // Enemies are put out and health filled before each run, so that only scenery can stop
            // him.
            foreach (var enemy in EnemyLibrary.activeEnemies) enemy.Active = false;
            field.Stats.Heal(field.Stats.maxHp);
            field.Seconds(seconds);
            return start.DistanceTo(field.Archer.Position);
        }
    }

    [Fact]
    public void APromptOverTheSticksAreaTakesItsOwnClicks()
    {
        using var field = new PracticeField();
        var clicks = 0;
        // Placed in the part of the screen where a press would otherwise start the stick.
        var prompt = field.Wires.hpBarsWrapper.Area("Prompt").Sized(100).At(Anchors.BottomLeft, 400, 400);
        field.Click(prompt.Pressable(() => clicks++));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ADodgeIsARollWhenSteeredAndABackJumpOtherwiseAndCostsACharge()
    {
        using var field = new PracticeField();
        field.Tap(Key.Space);
        field.Tap(Key.Space); // too soon
        field.Seconds(0.6f);
        // He faces positive Z, so a jump backwards shows as a negative Z.
        var jumped = -field.Archer.Position.Z;
        // The second press came too soon and costs nothing: one of three charges is gone and one
        // jump is counted.
        Assert.Equal((2, 1), (field.Archer.rollChargesLeft, Preferences.GetInt(Keys.TotallyBackjumps)));

        field.Input.SetKey(Key.D, down: true);
        field.Seconds(0.1f);
        field.Tap(Key.Space);
        // D is held through the roll, so the distance below includes the short run before it and
        // after it.
        field.Hold(Key.D, 0.45f);
        output.WriteLine($"back jump {jumped:0.00}, half a second of rolling {field.Archer.Position.X:0.00}");
        Assert.Equal((1, 1), (field.Archer.rollChargesLeft, Preferences.GetInt(Keys.TotallyRolls)));
        Assert.InRange(jumped, 1.4f, 2.2f);
        Assert.InRange(field.Archer.Position.X, 2.8f, 3.8f);

        // Charges come back one after another, so the two that are spent need two cooldowns.
        field.Seconds(2 * field.Archer.rollReplenishCooldown);
        Assert.Equal(3, field.Archer.rollChargesLeft);
    }

    [Fact]
    public void ASpeedBonusOutlastsArmingAScreenAndASwimInWhichThereIsNoRolling()
    {
        using var field = new PracticeField(SceneNames.Darkwood);
        field.Wear((EffectNames.Swiftness, 3.2f));
        // Reads only what is added to the base speed, which is what must survive each change of
        // state.
        float Bonus() => field.Stats.currentMoveSpeed - field.Stats.baseMoveSpeed;

        field.Tap(Key.Q);
        Assert.True(field.Archer.armed);
        Assert.Equal(1, Bonus(), 0.001);

        field.Tap(Key.I);
        field.Tap(Key.Escape);
        Assert.Equal(1, Bonus(), 0.001);

        var water = PracticeField.Box(Vector3.Zero, Everywhere, Tags.SwimSensor, solid: false);
        field.Seconds(0.1f);
        field.Tap(Key.Space);
        // In water the speed is half the base, without the bonus, and the press on Space has left
        // all three charges.
        Assert.Equal((field.Stats.baseMoveSpeed / 2, 3), (field.Stats.currentMoveSpeed, field.Archer.rollChargesLeft));
        // Once out of the water the bonus must return by itself, with nothing worn anew.
        water.Destroy();
        field.Seconds(0.1f);
        Assert.Equal(1, Bonus(), 0.001);
    }

    [Fact]
    public void KeysDoNothingWhileADialogHidesTheControls()
    {
        using var field = new PracticeField();
        field.Wires.uiController.ShowDialog();
        field.Tap(Key.Space);
        field.Hold(Key.W, 1);
        // Height is left out, so that only a step or a dodge over the ground can fail this.
        Assert.True(field.Archer.Position.Flat().Length() < 0.01f);
    }

    [Theory]
    [InlineData(SceneNames.Home, false, true, 55)]
    [InlineData(SceneNames.Beach, true, false, 55)]
    [InlineData(SceneNames.Darkwood, false, false, 55)]
    public void EachSceneStartsInItsOwnModeAndView(string scene, bool armed, bool canBuild, float fieldOfView)
    {
        using var field = new PracticeField(scene);
        Assert.Equal((armed, canBuild), (field.Archer.armed, field.Wires.uiController.buildButton!.Active));
        Assert.Equal(fieldOfView, Camera.Main!.FieldOfView, 0.1);
    }
}
