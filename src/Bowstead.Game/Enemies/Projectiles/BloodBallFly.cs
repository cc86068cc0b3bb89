namespace Bowstead.Game.Enemies.Projectiles;

/// <summary>A ball that skims the ground with a wobble and hurts through armour, each time it touches.</summary>
public sealed class BloodBallFly : Component
{
    public const float Range = 20f;

    private const float CruisingHeight = 0.26f;
    private const float SinkSeconds = 0.6f;
    private const float WobbleSeconds = 0.4f;

    public int damage;

    /// <param name="_variation">How far to the caster's right of straight ahead it ends.</param>
    public void Activate(SceneObject lich, int _damage, float _variation)
    {
        damage = _damage;
        var (seconds, ease) = _variation != 0 ? (2.3f, Ease.QuadIn) : (2f, Ease.SineIn);
        Owner.MoveBy(lich.Forward * Range + lich.Right * _variation, seconds).Eased(ease).InGameTime().Then(Explode);
        Glide(Vectors.Up * (CruisingHeight - Position.Y), SinkSeconds);
        Glide(lich.Right, WobbleSeconds);
        Glide(-lich.Right, WobbleSeconds).Delayed(WobbleSeconds);
    }

    protected override void OnContactBegin(Collider other) => other.AsHero()?.GetPureDamage(damage);

    private void Explode() => Owner.Destroy();

    private Tween Glide(Vector3 offset, float seconds) => Owner.MoveBy(offset, seconds).Eased(Ease.SineInOut).InGameTime();
}
