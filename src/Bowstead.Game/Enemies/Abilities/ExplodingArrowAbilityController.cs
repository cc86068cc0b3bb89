/*
 * Drops the arrow on start and, once delay has passed, hides it and makes an explosion that is
 * armed with the damage. Both timers start together in OnStart, so damage and delay have to be set
 * before then.
 */
namespace Bowstead.Game.Enemies.Abilities;

/// <summary>An arrow that drops from the sky, sticks, and bursts after a while.</summary>
public sealed class ExplodingArrowAbilityController : Component
{
    private const float DropHeight = 5f;
    private const float StuckHeight = -0.1f;
    private const float DropSeconds = 0.3f;
    private const float BlastDepth = 0.2f;
    private const float LifeSeconds = 4f;

    public int damage;
    public SceneObject arrow;
    public Template explosion;
    public float delay;

    protected override void OnStart()
    {
        arrow.LocalPosition = Vectors.Up * DropHeight;
        arrow.MoveLocalTo(Axis.Y, StuckHeight, DropSeconds).InGameTime();
        After(delay, Explode);
        // Delay has to stay below these 4 seconds for the blast to come first.
        Owner.DestroyAfter(LifeSeconds);
    }

    private void Explode()
    {
        Sounds.SkillMagicExplode.Play(pitch: 1, volume: 0.4f);
        arrow.Active = false;
        explosion.Make(Position.Raised(-BlastDepth), Owner.Rotation, Owner).Get<SimpleExplosionLogic>().Activate(damage);
    }
}
