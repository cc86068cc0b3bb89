namespace Bowstead.Game.Enemies.Kinds;

/// <summary>An enemy that fights from afar and shifts its ground when its tree asks.</summary>
public abstract class SidesteppingKind : EnemyKind
{
    public SceneObject shootPoint;

    protected override void OnStart()
    {
        base.OnStart();
        ChangePosition();
    }

    protected override void OnPositionChangeStarted() => ChooseSidestep();
}
