using Bowstead.Tools.Sparring;

namespace Bowstead.Tests.Enemies;

/// <summary>A running sparring ground whose hero stands still, shoots nothing and cannot die.</summary>
internal sealed class Bout : Sitting
{
    public Bout(Action? furnish = null) : base(
        SparringGround.SceneName, vary: setup => setup with { Game = SparringGround.Game(furnish) }, seed: 0, settling: 0.5f) =>
        SparringGround.MakeHeroADummy();

    public int HealthLost => Wires.heroStats.maxHp - Wires.heroStats.currentHp;

    /// <summary>An enemy that has started.</summary>
    public Fighter Call(string enemy, float x, float z, string? only = null, bool thinks = true)
    {
        var fighter = SparringGround.Call(enemy, new Vector3(x, 0, z), only);
        fighter.Controller.behaviourTree.Enabled = thinks;
        Frames();
        return fighter;
    }

    public void PutHero(float x, float z) => Wires.myHero.m_Rigidbody.Teleport(Wires.myHero.Position with { X = x, Z = z });
}
