/*
 * Tests particles and trails by counting the quads that a batch collects for a camera. The camera
 * stands at the origin and sees the point at z = 5 but not the one at z = -5, so moving the object
 * between them hides or shows its effect. Time advances through the sandbox, while Drawn may be
 * called repeatedly without altering an effect.
 */
namespace Bowstead.Tests.Platform;

public sealed class EffectTests : IDisposable
{
    private static readonly Vector3 InView = new(0, 0, 5);

    private readonly Sandbox sandbox = new();
    private readonly Camera camera = new SceneObject("camera").Add(new Camera());
    private readonly SceneObject thing = new("thing") { Position = InView };
    private readonly QuadBatch batch = new();

    public void Dispose() => sandbox.Dispose();

    private int Drawn() => batch.Collect(camera).Length;

    [Fact]
    public void AStreamIsInFullFlowWhenItComesIntoViewAndDiesDownWhenStopped()
    {
        var emitter = thing.Add(new Emitter(new ParticleStyle { Rate = 20, Life = 1 }));
        thing.Position = -InView;
        sandbox.Seconds(30);
        Assert.Equal(0, Drawn());

        thing.Position = InView;
        // A rate of 20 with a life of 1 keeps about 20 particles alive, and they must be there at
        // once, with no frame stepped since the object came into view.
        Assert.InRange(Drawn(), 19, 20);

        emitter.Stop();
        sandbox.Seconds(0.5f);
        // Half a life after the stop, about half of the particles are left.
        Assert.InRange(Drawn(), 9, 11);
        sandbox.Seconds(0.6f);
        Assert.Equal(0, Drawn());
    }

    [Fact]
    public void EachBurstFiresOnceHoweverOftenItIsDrawnAndTheRulesDiceAreLeftAlone()
    {
        var emitter = thing.Add(new Emitter(new ParticleStyle { Burst = 2, Life = 5, Speed = (1, 2) }) { PlaysAtOnce = false });
        sandbox.Frames();
        Assert.Equal(0, Drawn());

        emitter.Repeats = 3;
        emitter.Play();
        for (var frame = 0; frame < 60; frame++)
        {
            Drawn();
            sandbox.Frames();
        }

        // Three bursts of 2 make 6, all still alive because their life of 5 seconds outlasts the
        // frames.
        Assert.Equal(6, Drawn());
        // A fresh dice with the same seed gives the same first number only if the random speeds
        // drew nothing from the engine's dice.
        Assert.Equal(new Dice(sandbox.Engine.Setup.Seed).Fraction(), sandbox.Engine.Dice.Fraction());
    }

    [Fact]
    public void ATrailLiesBehindItsObjectAndIsGoneSoonAfterItStops()
    {
        thing.Add(new Trail { Seconds = 0.2f });
        thing.MoveBy(Vector3.UnitX, 0.5f).Eased(Ease.Linear);
        sandbox.Seconds(0.5f);
        // The object moves 2 units a second and stands at 1, so a trail of 0.2 seconds reaches
        // back 0.4, to about 0.6.
        Assert.InRange(batch.Collect(camera).ToArray().Min(quad => quad.A.X), 0.5f, 0.65f);

        sandbox.Seconds(0.5f);
        Assert.Equal(0, Drawn());
    }
}
