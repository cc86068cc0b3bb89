/*
 * Adds a separate shadow object to the solid shot, moved after each frame to the rock's X and Z at
 * a fixed height, and destroyed along with the rock.
 */
namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A thrown rock, with a shadow that shows where it is over the ground.</summary>
public sealed class RockProjectile : SolidShot
{
    private const float ShadowHeight = 0.07f;

    public Template shadow;

    private SceneObject? _newShadow;

    protected override float LaunchDelay => 0.01f;

    private Vector3 ShadowPoint => Position with { Y = ShadowHeight };

    protected override void OnStart()
    {
        base.OnStart();
        _newShadow = shadow.Make(ShadowPoint);
    }

    protected override void FinallyShoot()
    {
        // SolidShot's launch gives no forward push, so it has to come from here.
        PushAlongAim();
        base.FinallyShoot();
    }

    protected override void OnAfterFrame() => _newShadow?.Position = ShadowPoint;

    protected override void OnDestroy() => _newShadow?.Destroy();
}
