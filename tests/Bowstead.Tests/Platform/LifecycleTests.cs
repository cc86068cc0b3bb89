/*
 * Tests when components are created, started, stepped and destroyed, along with delayed calls,
 * scene loads and the camera's geometry. The nested Probe writes its owner's name and the callback
 * into a list, so a test can compare the whole order of calls. The sandbox can take a delegate
 * that fills the scene; creation and starting are done by the time its constructor returns, and
 * Frames then adds the frame calls.
 */
namespace Bowstead.Tests.Platform;

public class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void ASceneIsCreatedWholeThenStartedEvenWhereItIsHiddenMeanwhile()
    {
        SceneObject screen = null!, asleep = null!;
        using var box = new Sandbox(() =>
        {
            // The lambda reads the screen variable when it runs, so it relies on no component
            // being created until the whole delegate has filled the scene.
            new SceneObject("a").Add(new Probe(calls) { Creating = () => screen.Active = false });
            (screen = new SceneObject("screen")).Add(new Probe(calls));
            (asleep = new SceneObject("asleep") { Active = false }).Add(new Probe(calls));
        });
        box.Frames();
        // The screen is hidden during the first creation, yet it is still created and started; it
        // only misses the frame. The object that began inactive gets no call until it is
        // activated.
        Assert.Equal(["a create", "screen create", "a start", "screen start", "a frame"], calls);

        calls.Clear();
        asleep.Active = true;
        box.Frames();
        Assert.Equal(["asleep create", "asleep start", "a frame", "asleep frame"], calls);
    }

    [Fact]
    public void DelayedCallsFollowGameTimeOutliveHidingAndDieWithTheirObject()
    {
        using var box = new Sandbox();
        var hidden = new SceneObject("hidden").Add(new Probe([]));
        var doomed = new SceneObject("doomed").Add(new Probe([]));
        var cancelled = new SceneObject("cancelled").Add(new Probe([]));
        foreach (var probe in new[] { hidden, doomed, cancelled }) probe.After(1, () => calls.Add(probe.Owner.Name));
        hidden.Owner.Active = false;
        doomed.Owner.DestroyAfter(0.5f);
        cancelled.CancelDelayedCalls();

        // With the scale at 0, two seconds of frames pass without any game time, so the one-second
        // delays do not move.
        Time.Scale = 0;
        box.Seconds(2);
        Assert.Empty(calls);
        Time.Scale = 1;
        box.Seconds(1.1f);
        // The doomed object goes at 0.5, before its call is due at 1.
        Assert.Equal(["hidden"], calls);
    }

    [Fact]
    public void AFailingComponentIsLoggedAndTheFrameGoesOn()
    {
        using var box = new Sandbox(() =>
        {
            new SceneObject("bad").Add(new Probe([]) { Creating = () => throw new InvalidOperationException("broken") });
            new SceneObject("good").Add(new Probe(calls));
        });
        // The throw in one component's creation does not keep the next from being created and
        // started.
        Assert.Equal(["good create", "good start"], calls);
        Assert.Contains("broken", Assert.Single(box.Failures).Text);
        box.Failures.Clear();
    }

    [Fact]
    public void ALoadDestroysEachComponentOnceAndSparesWhatIsPersistent()
    {
        using var box = new Sandbox();
        var keeper = new SceneObject("keeper") { Persistent = true };
        var child = new SceneObject("child", new SceneObject("parent"));
        child.Add(new Probe(calls));
        child.Destroy();
        // The child is destroyed before its parent and before the load, so three events could each
        // destroy its component; one call must be recorded.
        child.Parent!.Destroy();
        Scene.Load(Sandbox.SceneName);
        box.Frames();
        Assert.Equal(["child create", "child destroy"], calls);
        Assert.Equal([keeper], Scene.Roots);
    }

    [Fact]
    public void AChildFollowsItsParentAndTheCameraSeesWhatItsRaysPointAt()
    {
        using var box = new Sandbox();
        var rig = new SceneObject("rig");
        var eye = new SceneObject("eye", rig) { LocalPosition = new(0, 4, -3), LocalRotation = Turn.Degrees(54, 0, 0) };
        var camera = eye.Add(new Camera());
        Assert.True(eye.Forward.Y < 0);
        rig.Position = new Vector3(10, 0, 0);

        var point = new Vector3(11, 0, 2);
        var onScreen = camera.ToScreen(point);
        // The middle of the view meets the ground near (10, 0, -0.1), so a point further right and
        // further off lies right of and above the screen's centre.
        Assert.True(onScreen is { X: > 640, Y: > 360 });
        // Going to the screen and back must return the point, given its distance from the eye.
        Assert.True(camera.RayThrough(onScreen).At(eye.Position.DistanceTo(point)).DistanceTo(point) < 1e-3f);
        Assert.True(Turn.Degrees(20, -130, 45).ToDegrees().DistanceTo(new(20, -130, 45)) < 1e-2f);
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Action? Creating { get; init; }

        protected override void OnCreate()
        {
            // The note comes first, so it is kept even if Creating throws.
            Note("create");
            Creating?.Invoke();
        }

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
