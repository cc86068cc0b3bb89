using Bowstead.Tools.Sparring;

namespace Bowstead.Tests.Enemies;

/// <summary>A running sparring ground whose hero stands still, shoots nothing and cannot die.</summary>
internal sealed class Bout : IDisposable
{
    private readonly Engine engine;

    public Bout(int seed = 0, Action? furnish = null)
    {
        engine = new Engine(SparringGround.Setup(seed, furnish));
        engine.Logged += Log.Add;
        engine.Start();
        Seconds(0.5f);
        SparringGround.MakeHeroADummy();
    }

    public List<LogEntry> Log { get; } = [];
    public WireControl Wires => SparringGround.Wires;
    public int HealthLost => Wires.heroStats.maxHp - Wires.heroStats.currentHp;

    /// <summary>An enemy that has started.</summary>
    public Fighter Call(string enemy, float x, float z, string? only = null, bool thinks = true)
    {
        var fighter = SparringGround.Call(enemy, new Vector3(x, 0, z), only);
        fighter.Controller.behaviourTree.Enabled = thinks;
        engine.Step(Sandbox.FrameSeconds);
        return fighter;
    }

    public void PutHero(float x, float z) => Wires.myHero.m_Rigidbody.Teleport(Wires.myHero.Position with { X = x, Z = z });

    public void Seconds(float seconds) => Until(() => false, seconds);

    public bool Until(Func<bool> done, float mostSeconds)
    {
        for (var frame = 0; frame < MathF.Round(mostSeconds / Sandbox.FrameSeconds); frame++)
        {
            if (done()) return true;
            engine.Step(Sandbox.FrameSeconds);
        }
        return false;
    }

    public void Dispose()
    {
        engine.Dispose();
        Assert.Empty(Log.Where(entry => entry.IsFailure).Select(entry => entry.Text + entry.StackTrace).Distinct());
    }
}
