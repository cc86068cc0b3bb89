namespace Bowstead.Game.Hero.Abilities;

/// <summary>A small bomb that is tossed up, falls, and goes off when its fuse has run down.</summary>
public sealed class Grenade : Component
{
    private const float FuseSpread = 0.4f;
    private const float Loft = 4;

    public WireControl? wires;
    public float delay;
    public int damage;
    public Template grenadeExplosion;
    public Body rig;
    public float mult;

    protected override void OnStart()
    {
        rig.Push((Vectors.Up * Loft + Chance.InCube()) * mult);
        After(delay + Chance.Between(-FuseSpread, FuseSpread), Explode);
    }

    private void Explode()
    {
        var anyWayUp = Turn.Degrees(Chance.Whole(0, 360), Chance.Whole(0, 360), Chance.Whole(0, 360));
        grenadeExplosion.Make(Position, anyWayUp).Get<GrenadeExplosion>().Activate(wires, damage);
        Owner.Destroy();
    }
}
