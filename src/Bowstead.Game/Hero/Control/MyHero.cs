/*
 * Each physics step turns moveVector, set through VaskMove, into a force relative to the camera.
 * The same step either drops work and attack because the body moves, or looks for an enemy to
 * shoot at because it rests. Frames take care of roll charges, the bow's return and poison, while
 * contacts switch swimming and poison on and off. The steering kept in inputMove is what a dodge
 * reads later.
 */
namespace Bowstead.Game.Hero.Control;

/// <summary>The archer: a body pushed by forces. This half moves it; the others aim, roll and wake the world around it.</summary>
public sealed partial class MyHero : Component
{
    private const float SpeedAnimMul = 3;
    private const float SpeedAnimDampSeconds = 0.13f;
    private const float StandingSpeed = 0.05f;
    private const float LeastSteering = 0.05f;
    private const float SwimmingSpeedShare = 0.5f;
    private const float LowestArrival = 0.35f;
    private const float SafeArrivalHeight = 0.4f;

    public WireControl wireControl;
    public Puppet animator;
    public SceneObject bow;
    public SceneObject axe;
    public float moveSpeedArmed;
    public float moveSpeedUnarmed;
    public Vector3 moveVector;
    public SceneObject rotatingObject;
    public float poisonFactor;
    public float extraGravity;
    public float zeroFriction;
    public float bigFriction;
    public Collider capsule;
    public bool tapHappening;
    public bool isBusyCollectingOrDigging;
    public bool armed;

    /// <summary>
    /// Steering as the last physics step left it: of length 1, or under 0.05 when the stick is as
    /// good as idle. A dodge compares it with 0.3 to choose between a roll and a jump back.
    /// </summary>
    private Vector3 inputMove;

    public Body m_Rigidbody => field ??= Owner.Get<Body>();

    public TiltController tiltController =>
        field ??= rotatingObject.Find<TiltController>() ?? rotatingObject.Add(new TiltController());

    private HeroStats Stats => wireControl.heroStats;

    public void VaskMove(Vector2 input) => moveVector = input.AtHeight();

    /// <summary>The heal action has no effect: food and potions are used from the quick slots.</summary>
    public void HealUp() { }

    /// <summary>Puts the hero where it left this location.</summary>
    public void BlinkToDeparturePosition()
    {
        if (Scene.Current.Name == SceneNames.Home) return;
        var arrival = CurrentLocationData.departurePos;
        // An arrival below 0.35 is lifted to 0.4, so the zero position that Died stores becomes
        // (0, 0.4, 0).
        m_Rigidbody.Teleport(arrival.Y < LowestArrival ? arrival with { Y = SafeArrivalHeight } : arrival);
        m_Rigidbody.Velocity = Vector3.Zero;
    }

    protected override void OnStart()
    {
        // Gives a defined unarmed state until GamemodeController's delayed first switch sets the
        // mode for the scene.
        SetArmed(arm: false, playSound: false);
        Run(KeepPulsing());
    }

    protected override void OnFrame()
    {
        animator.Set(Motions.IsAttacking, m_Attack);
        RegainRolls();
        TakeUpBowWhenNeeded();
        if (wireControl.poisonBar.staying) wireControl.poisonBar.AddPoison(poisonFactor * Time.Delta);
    }

    protected override void OnPhysicsStep()
    {
        animator.Set(Motions.AttackSpeed, Stats.currentAttackSpeed);
        m_Rigidbody.Push(Vectors.Up * extraGravity);
        // A moving hero cannot work or shoot. At rest, IsThereEnemies also renews currentTarget as
        // a side effect of its line of sight check.
        if (m_Rigidbody.Speed > StandingSpeed) InterruptWork();
        else m_Attack = IsThereEnemies();

        // Any push past the threshold gives full force.
        var steering = moveVector.Length() >= LeastSteering;
        if (steering) moveVector = moveVector.Direction();
        // Comes before the friction is chosen, because it may end the roll: once rollSpeed drops
        // to 0, bigFriction is back in this same step, unless tapHappening holds it off.
        SlideAlongWhatTheRollMeets();
        capsule.Friction = tapHappening || IsRolling ? zeroFriction : bigFriction;
        Move();
        inputMove = moveVector;

        tiltController.SetTilt(steering ? m_Rigidbody.Velocity : Vector3.Zero);
        // Faces the way the body really goes, not the way it is steered. Without steering the
        // facing is left alone, so that CorrentTrajectory can turn the hero to its target.
        if (steering) tiltController.SetRotation(m_Rigidbody.Velocity);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.HasTag(Tags.PoisonZone)) wireControl.poisonBar.staying = true;
        if (!other.HasTag(Tags.SwimSensor)) return;
        animator.Set(Motions.Swimming, true);
        // Set again at each contact, since a change of mode in the water restores the full speed.
        // A base of 3 gives 1.5.
        Stats.currentMoveSpeed = Stats.baseMoveSpeed * SwimmingSpeedShare;
    }

    protected override void OnContactEnd(Collider other)
    {
        if (other.HasTag(Tags.PoisonZone)) wireControl.poisonBar.staying = false;
        if (!other.HasTag(Tags.SwimSensor)) return;
        animator.Set(Motions.Swimming, false);
        Stats.RestoreMoveSpeed();
    }

    private void InterruptWork()
    {
        // Clearing FoundNewTarget makes the next PerformRangedAttack search for a target afresh.
        m_Attack = FoundNewTarget = isBusyCollectingOrDigging = false;
        animator.Set(Motions.Chopping, false);
        animator.Set(Motions.Collecting, false);
        axe.Active = false;
    }

    private void Move()
    {
        var view = Camera.Main?.Owner ?? Owner;
        // Both axes are flattened and brought back to length 1, so a camera that looks steeply
        // down does not weaken the push. Without a main camera the hero's own axes serve.
        var direction = view.Forward.Flat().Direction() * moveVector.Z + view.Right.Flat().Direction() * moveVector.X;
        animator.Damp(Motions.MovingSpeed, m_Rigidbody.Speed * SpeedAnimMul, SpeedAnimDampSeconds, Time.PhysicsStep);
        m_Rigidbody.Push(direction * Stats.currentMoveSpeed);
    }
}
