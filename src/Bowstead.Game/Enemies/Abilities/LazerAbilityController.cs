/*
 * StartLazer arms the damage zone and moves the target dot; after each frame FollowEnds puts the
 * beam between the two dots, and Finish stops it when the move ends.
 */
namespace Bowstead.Game.Enemies.Abilities;

/// <summary>A beam whose burning end is drawn along the ground, through the place where the hero was aimed at.</summary>
public sealed class LazerAbilityController : Component
{
    public const float SweepSeconds = 1f;

    private const float AimsBelowTarget = 0.25f;
    private const float FadeSeconds = 0.5f;

    public SceneObject sourceDot;
    public SceneObject targetDot;
    public Beam line;
    public Emitter[] parts;
    public DamageAreaLogic damageArea;

    private SceneObject? shootPoint;

    /// <param name="_target">Where the hero's middle was.</param>
    public void StartLazer(float _damage, SceneObject _shootPoint, SceneObject _enemyRoot, Vector3 _target)
    {
        shootPoint = _shootPoint;
        // The cast drops the fraction: 7.9 becomes 7.
        damageArea.damage = (int)_damage;
        var onward = (_target - _enemyRoot.Position).Direction();
        var middle = _target.Raised(-AimsBelowTarget);
        // Starts one direction vector short of the aimed point and ends one beyond it, so the
        // aimed point is the middle of the path.
        targetDot.Position = middle - onward;
        targetDot.MoveTo(middle + onward, SweepSeconds).InGameTime().Then(Finish);
        FollowEnds();
    }

    protected override void OnAfterFrame() => FollowEnds();

    private void FollowEnds()
    {
        // Once the shooter's point is gone, the beam keeps its last source.
        if (shootPoint is { IsAlive: true }) sourceDot.Position = shootPoint.Position;
        line.From = sourceDot.Position;
        line.To = targetDot.Position;
    }

    private void Finish()
    {
        line.Enabled = false;
        foreach (var emitter in parts) emitter.Stop();
        Owner.DestroyAfter(FadeSeconds);
    }
}
