/*
 * Flies one arrow from launch to removal. The maker sets stats and perks and then calls Activate,
 * which places the arrow and launches it a moment later; from then on each physics step pulls it
 * down. Contact with the surroundings makes it stick, while contact with an enemy works the perks,
 * may spawn ricochets, and deals the damage last. The perk flags and currentDamage are the state
 * that these steps share, so their order matters.
 */
namespace Bowstead.Game.Hero.Arrows;

/// <summary>An arrow of the hero's: it arcs to its target, and there works its perks and deals its damage.</summary>
public sealed class ArrowFly : Component
{
    private const float LaunchDelay = 0.02f;
    private const float Loft = 3;
    private const float LongestFlight = 3;
    private const float SecondsStuck = 0.6f;
    private const float HitFxLead = 0.3f;
    private const float HitFxSeconds = 0.4f;
    private const float HighestCriticalValue = 100;
    private const int Ricochets = 2;
    private const float WidestRicochet = 160;

    public float speed;
    public int currentDamage;
    public float knockback;
    public float GravityAmount = 8;
    public Body _rig;
    public Template HitFx;
    public SceneObject body;
    public SceneObject? critTrail;
    public SceneObject? fireTrail;

    /// <summary>Ricochets have no perks, and so need neither the hub nor a template for further ricochets.</summary>
    public WireControl? wires;

    public Template? RicocheArrow;

    /// <summary>The enemy that this arrow bounced off.</summary>
    public SceneObject? ExcludeEnemy;

    public bool isFire;
    public bool isFrost;
    public bool isLightning;
    public bool isPoison;
    public bool isBleed;
    public bool isShadow;
    public bool isHoly;
    public bool isCrit;
    public bool isMultishot;
    public bool isPhase;
    public bool isRicochet;

    public void Give(Perk perk)
    {
        switch (perk)
        {
            case Perk.Fire: isFire = true; break;
            case Perk.Frost: isFrost = true; break;
            case Perk.Lightning: isLightning = true; break;
            case Perk.Poison: isPoison = true; break;
            case Perk.Bleed: isBleed = true; break;
            case Perk.Shadow: isShadow = true; break;
            case Perk.Holy: isHoly = true; break;
            case Perk.Crit: isCrit = true; break;
            case Perk.Multishot: isMultishot = true; break;
            case Perk.Phase: isPhase = true; break;
            case Perk.Ricochet: isRicochet = true; break;
        }
    }

    /// <summary>
    /// Perks must be given before this call, because the trails read isCrit and isFire only here.
    /// </summary>
    public void Activate(Vector3 position, Quaternion rotation)
    {
        After(LaunchDelay, FinallyShoot);
        _rig.Teleport(position, rotation);
        critTrail?.Active = isCrit;
        fireTrail?.Active = isFire;
        Owner.DestroyAfter(LongestFlight);
    }

    /// <summary>
    /// Speed and knockback are not passed on, so a ricochet keeps those of its own template.
    /// </summary>
    public void CopyStats(ArrowFly target, SceneObject exclude)
    {
        target.currentDamage = currentDamage;
        target.ExcludeEnemy = exclude;
    }

    /// <summary>
    /// The pull is scaled by the length of the step. It goes on until Stick sets GravityAmount to
    /// zero.
    /// </summary>
    protected override void OnPhysicsStep() => _rig.Push(-Vectors.Up * (GravityAmount * Time.PhysicsStep));

    protected override void OnContactBegin(Collider other)
    {
        // An arrow that sticks here stays visible until it is removed, unlike one that stops in an
        // enemy, whose body is hidden.
        if (other.HasTag(Tags.Enviroment)) Stick();
        else if (other.HasTag(Tags.Enemy) && other.Owner != ExcludeEnemy) Hit(other.Owner);
    }

    private void FinallyShoot() => _rig.Kick(Owner.Forward * speed + Owner.Up * Loft);

    private void Hit(SceneObject enemy)
    {
        Sounds.ArrowHit.Play(Pitch.Varied(), Chance.Between(0.45f, 0.6f));
        HitFx.Make(Position + Owner.Forward * HitFxLead).DestroyAfter(HitFxSeconds);
        // This comes before Ricochet and TakeDamage because a critical hit raises currentDamage,
        // which both of them read.
        if (wires is not null && enemy.FindAbove<StatusEffectControl>() is { } status) WorkPerks(status, wires);
        // A phase arrow skips this, so its collider stays on and it flies on to further enemies.
        if (!isPhase)
        {
            Stick();
            body.Active = false;
        }

        if (isRicochet) Ricochet(enemy);
        // An enemy without a controller above it takes no damage, though the sound, the effect and
        // any ricochets have already happened.
        enemy.FindAbove<VaskEnemyController>()?.TakeDamage(currentDamage, knockback);
    }

    private void WorkPerks(StatusEffectControl status, WireControl hub)
    {
        if (isFire) status.SetFire(hub);
        if (isFrost) status.SetFrost(hub);
        if (isLightning) status.SetLightning(hub);
        if (isPoison) status.SetPoison(hub);
        if (isBleed) status.SetBleed(hub);
        if (isShadow) status.SetShadow(hub);
        if (isHoly) status.SetHoly(hub);
        if (!isCrit) return;

        // The clamp keeps the multiplier between the base value and 100. A multiplier of 2.5 turns
        // 15 damage into 37, as the fraction is floored.
        var multiplier = Math.Clamp(hub.heroStats[Perk.Crit].criticalValue, PerkClass.BaseCriticalValue, HighestCriticalValue);
        currentDamage = (int)MathF.Floor(multiplier * currentDamage);
        status.SetCrit(hub);
    }

    private void Ricochet(SceneObject enemy)
    {
        // The arrow itself must also pass over this enemy from now on, which matters when it is
        // still flying.
        ExcludeEnemy = enemy;
        for (var i = 0; i < Ricochets && RicocheArrow is not null; i++)
        {
            var copy = RicocheArrow.Make(Position).Get<ArrowFly>();
            CopyStats(copy, enemy);
            // The turn is relative to this arrow's heading and goes up to 160 degrees either way,
            // so a ricochet never sets off straight back.
            copy.Activate(Position, Turn.Yaw(Chance.Between(-WidestRicochet, WidestRicochet)) * Owner.Rotation);
        }
    }

    private void Stick()
    {
        // With the collider off, an arrow at rest makes no further hits while it waits to be
        // removed.
        Owner.Get<Collider>().Enabled = false;
        _rig.IsKinematic = true;
        GravityAmount = 0;
        Owner.DestroyAfter(SecondsStuck);
    }
}
