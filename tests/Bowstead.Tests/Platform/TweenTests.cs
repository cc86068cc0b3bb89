/*
 * Tests tweens by starting them on a scene object and stepping a sandbox through time, then
 * reading the object's position and scale. The sandbox is created before the object and shared by
 * the whole test, so tweens begun together advance together. Completion callbacks are counted or
 * listed to show which tweens ran to their end.
 */
namespace Bowstead.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly Sandbox sandbox = new();
    private readonly SceneObject thing = new("thing");

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void ADelayedTweenStartsFromWhereTheDelayLeavesTheObjectAndCompletesOnce()
    {
        var completions = 0;
        thing.MoveTo(Axis.X, 20, 1).Eased(Ease.Linear).Delayed(1).Then(() => completions++);
        sandbox.Seconds(0.5f);
        thing.Position = new Vector3(10, 7, 0);

        // At 1.5 s the tween is half a second past its delay: halfway from 10 to 20 is 15. Had it
        // started from the X of 0 at the call, it would be at 10. Y keeps its 7 because only X is
        // driven.
        sandbox.Seconds(1);
        Assert.Equal(15, thing.Position.X, 0.01);

        sandbox.Seconds(2);
        Assert.Equal((new Vector3(20, 7, 0), 1), (thing.Position, completions));
    }

    [Fact]
    public void OnlyTweensOnGameTimeWaitOutAPause()
    {
        Time.Scale = 0;
        thing.ScaleTo(2, 0.1f);
        thing.MoveTo(Vector3.One, 0.1f).InGameTime();
        sandbox.Seconds(1);
        Assert.Equal((new Vector3(2), Vector3.Zero), (thing.Scale, thing.Position));
    }

    [Fact]
    public void AdditiveMovesAddUpWhileYoyosAndJoltsComeHome()
    {
        thing.MoveBy(Vector3.UnitX, 0.3f);
        thing.MoveBy(new Vector3(2, 0, 1), 0.5f).Eased(Ease.BounceOut);
        thing.MoveBy(Vector3.UnitY, 0.2f).Yoyo(2);
        thing.JoltScale(0.5f, 0.4f, wobbles: 1);

        sandbox.Seconds(0.1f);
        // One wobble over 0.4 s peaks a quarter of the way in, at 0.1 s, where the scale is 1 +
        // 0.5.
        Assert.Equal(1.5, thing.Scale.X, 0.01);
        sandbox.Seconds(0.1f);
        Assert.Equal(1, thing.Position.Y, 0.01);

        sandbox.Seconds(1);
        // The two plain moves sum to (1, 0, 0) + (2, 0, 1); the yoyo has taken its Y back.
        Assert.True(thing.Position.DistanceTo(new Vector3(3, 0, 1)) < 1e-4f);
        Assert.Equal(Vector3.One, thing.Scale);
    }

    [Fact]
    public void ATweenThatIsStoppedOrLosesItsTargetNeverCompletes()
    {
        var finished = new List<string>();
        SceneObject Begin(string name, int tag)
        {
            var target = new SceneObject(name);
            target.ScaleTo(2, 0.2f).Tagged(tag).Then(() => finished.Add(name));
            return target;
        }

        Begin("stopped", 1).StopTweens();
        Begin("destroyed", 1).Destroy();
        Begin("tagged", 2);
        Begin("left alone", 1);
        // By now only two tweens are running, and the tag spares the one marked 1.
        Tween.StopTagged(2);

        sandbox.Seconds(1);
        Assert.Equal(["left alone"], finished);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        // Throws on its first step; a tween kept after that would add a failure on each later
        // frame.
        Tween.Over(thing, 1, _ => throw new InvalidOperationException());
        thing.ScaleTo(2, 0.1f);
        sandbox.Seconds(0.5f);

        Assert.Single(sandbox.Failures);
        Assert.Equal(new Vector3(2), thing.Scale);
        sandbox.Failures.Clear();
    }
}
