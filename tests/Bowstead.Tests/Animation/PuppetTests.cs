/*
 * Tests the puppet on a rig of two joints and a small choreography whose timings are simple enough
 * to work out by hand. The constructor assembles the rig under a model and adds the puppet and an
 * Ear to it. Tests then change parameters or fire triggers, let the sandbox run, and look at the
 * state name, the events heard or the place of the hand. The rig and the choreography are static
 * and shared, while the model and the sandbox are new for each test.
 */
namespace Bowstead.Tests.Animation;

public sealed class PuppetTests : IDisposable
{
    /// <summary>
    /// At rest the hand hangs one below an arm that sits at height 1, so it is at the origin.
    /// Raised turns the arm by -90 degrees, which brings the hand to (0, 1, 1).
    /// </summary>
    private static readonly Rig Rig = new([new Joint("Arm", null, Vector3.UnitY), new Joint("Hand", "Arm", -Vector3.UnitY)]);
    private static readonly Pose Raised = Pose.Rest.Turn("Arm", -90);

    /// <summary>
    /// The events lie inside their clips at known times, Beat at 0.5 of a one-second lap and Hit at
    /// 0.25 s, and the expected counts in the tests rest on these. Tempo is the number that sets
    /// the rate of Wave.
    /// </summary>
    private static readonly Choreography Moves = new ChoreographyBuilder(Rig)
        .State(ClipBuilder.Loop("Idle", 1, Pose.Rest))
        .State(ClipBuilder.Loop("Wave", 1, Raised).Event(0, "Begin").Event(0.5f, "Beat"), "Tempo")
        .State(ClipBuilder.Once("Punch", 0.5f, Pose.Rest).Key(0.25f, Raised).Event(0.25f, "Hit", "hard"))
        .FinalState(ClipBuilder.Once("Dead", 0.5f, Pose.Rest))
        .GoFromAny("Dead", 0, When.Fired("Die"))
        .GoFromAny("Punch", 0, When.Fired("Punch"))
        .GoFromAny("Wave", 0.2f, When.On("Waving"))
        .Go("Wave", "Idle", 0.2f, When.Off("Waving"))
        .GoAtEnd("Punch", "Idle", 0)
        .Build();

    private readonly Sandbox sandbox = new();
    private readonly Puppet puppet;
    private readonly SceneObject hand;
    private readonly Ear ear;

    public PuppetTests()
    {
        var model = new SceneObject("Model");
        var parts = Rig.Assemble(model);
        hand = parts[1];
        puppet = model.Add(new Puppet(Moves, parts));
        ear = model.Add(new Ear());
    }

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 3)]
    [InlineData(2.5f, 7)]
    [InlineData(101f, 293)] // more than one lap in a frame
    public void ALoopRaisesEachEventOnceALapAtAnyRate(float tempo, int laps)
    {
        puppet.Set("Tempo", tempo);
        puppet.Set("Waving", true);
        sandbox.Seconds(2.9f);
        // Beat falls at half of each lap: 2.9 s at rate 2.5 make 7.25 laps and 7 beats, and at
        // rate 101 they make 292.9 laps and 293 beats.
        Assert.Equal(laps, ear.Heard.Count(heard => heard == "Beat"));
        // Begin lies on the seam between laps, so a lap that has started but not reached its
        // middle gives one more: 8 against 7 at rate 2.5.
        Assert.InRange(ear.Heard.Count(heard => heard == "Begin"), laps, laps + 1);
    }

    [Fact]
    public void ATriggerPlaysItsClipOnceAndMovesTheParts()
    {
        puppet.Fire("Punch");
        sandbox.Seconds(0.2f);
        Assert.Empty(ear.Heard);
        sandbox.Seconds(0.1f);
        // The punch has no key after 0.25 s, so at 0.3 s the hand still holds the raised place.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 1), hand.Position), 0.001f);
        sandbox.Seconds(2);
        Assert.Equal(["Hit hard"], ear.Heard);
        Assert.Equal("Idle", puppet.StateName);
    }

    [Fact]
    public void AFinalStateWinsCutsOffTheBlowAndIsNeverLeft()
    {
        puppet.Fire("Punch");
        sandbox.Seconds(0.2f);
        puppet.Fire("Punch");
        // Both triggers are fired in the same frame, 0.05 s before the first punch would raise
        // Hit; silence afterwards shows that neither blow landed.
        puppet.Fire("Die");
        sandbox.Seconds(1);
        puppet.Set("Waving", true);
        sandbox.Seconds(1);
        Assert.Equal("Dead", puppet.StateName);
        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void FadesThatInterruptEachOtherNeverJump()
    {
        var highest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = hand.Position;
            // Flips every five frames, before the fade of 0.2 s can finish.
            puppet.Set("Waving", frame / 5 % 2 == 0);
            sandbox.Frames();
            Assert.InRange(Vector3.Distance(before, hand.Position), 0, 0.3f);
            highest = MathF.Max(highest, hand.Position.Y);
        }
        // Above 0.4 the hand has truly moved, and below 0.99 no fade was completed, so each change
        // did interrupt another.
        Assert.InRange(highest, 0.4f, 0.99f);
    }

    [Fact]
    public void ATriggerWaitsOutAPause()
    {
        Time.Scale = 0;
        puppet.Fire("Punch");
        sandbox.Seconds(1);
        Assert.Empty(ear.Heard);
        Time.Scale = 1;
        sandbox.Seconds(0.3f);
        Assert.Single(ear.Heard);
    }

    [Fact]
    public void ADampedNumberClosesInTheSameWayWhateverTheStep()
    {
        for (var step = 0; step < 10; step++) puppet.Damp("Tempo", 11, dampSeconds: 0.2f, elapsed: 0.02f);
        // Ten steps of 0.02 s add up to one damping time, which shrinks the gap by a factor of e.
        // Tempo starts at 1, so the gap of 10 becomes 3.68 and the number 7.32.
        Assert.Equal(11 - 10 / MathF.E, puppet.Number("Tempo"), 0.001f);
    }
}
