namespace Bowstead.Game.Hero.Control;

// A dodge is a roll in the direction steered, or with none a jump backwards.
public sealed partial class MyHero
{
    private const int StartingCharges = 3;
    private const float SecondsBetweenRolls = 0.3f;
    private const float FastestToDodge = 5;
    private const float LeastSteeringToRoll = 0.3f;
    private const float RollForce = 150;
    private const float BackJumpForce = 140;
    private const float FreeRollForce = 200;
    private const float RollVolume = 0.4f;
    /// <summary>Slower than this, a roll has come to a running pace and has nothing left to carry along a wall.</summary>
    private const float SlowestSlide = 3.5f;

    /// <summary>Any slower than this share of the roll's speed on open ground, it has run into something.</summary>
    private const float BlockedShare = 0.95f;

    public int rollChargesLeft = StartingCharges;
    public float rollReplenishCooldown;

    private float rollCooldown;

    /// <summary>How fast the dodge under way would carry the hero over open ground; 0 once it is spent.</summary>
    private float rollSpeed;

    /// <summary>The dodge's push waits for the next physics step.</summary>
    private bool isRollPending;
    private float rollReplenishTimer;

    public int rollMaxCharges => Stats.maxRolls;

    /// <summary>When it last rolled or jumped back, in game time; an enemy that was aiming at it loses it then.</summary>
    public float DodgedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>A dodge under way slides along what it meets instead of sticking to it.</summary>
    private bool IsRolling => rollSpeed > 0;

    private bool IsSteeringToRoll => inputMove.Length() >= LeastSteeringToRoll;

    public void VaskRoll()
    {
        if (rollChargesLeft <= 0 || rollCooldown >= 0 || animator.IsSet(Motions.Swimming)) return;
        rollCooldown = SecondsBetweenRolls;
        rollChargesLeft--;
        if (TryDodge(RollForce, BackJumpForce))
        {
            Preferences.Add(IsSteeringToRoll ? Keys.TotallyRolls : Keys.TotallyBackjumps, 1);
            wireControl.questV.Refresh(IsSteeringToRoll ? QuestTypes.UseRoll : QuestTypes.UseBackjump);
        }

        wireControl.hpBarVidget.RefreshRolls();
    }

    /// <summary>A longer dodge that costs nothing and counts for nothing.</summary>
    public void FreeRoll() => TryDodge(FreeRollForce, FreeRollForce);

    private bool TryDodge(float rollForce, float backJumpForce)
    {
        Sounds.PlayerRoll.Play(volume: RollVolume);
        if (m_Rigidbody.Speed > FastestToDodge) return false;

        if (IsSteeringToRoll) tiltController.SnapTo(inputMove);
        var push = IsSteeringToRoll ? inputMove * rollForce : rotatingObject.Forward * -backJumpForce;
        m_Rigidbody.Push(push);
        animator.Fire(IsSteeringToRoll ? Motions.Roll : Motions.Jump);
        DodgedAt = Time.Elapsed;
        rollSpeed = AfterDrag((m_Rigidbody.Velocity + push * Time.PhysicsStep / m_Rigidbody.Mass).Flat().Length());
        isRollPending = true;
        return true;
    }

    /// <summary>
    /// A roll that meets a wall, a rock or a boss at a slant keeps its speed along it, where the solver would have taken the
    /// share that went into it; so it carries the hero on past instead of stopping him dead in the marked ground.
    /// </summary>
    private void SlideAlongWhatTheRollMeets()
    {
        if (isRollPending)
        {
            isRollPending = false;
            return;
        }

        if (rollSpeed == 0) return;
        var velocity = m_Rigidbody.Velocity.Flat();
        var speed = velocity.Length();
        if (speed < rollSpeed * BlockedShare && speed > StandingSpeed)
        {
            m_Rigidbody.Kick((velocity / speed * rollSpeed - velocity) * m_Rigidbody.Mass);
            speed = rollSpeed;
        }

        rollSpeed = AfterDrag(MathF.Max(speed, rollSpeed));
        if (rollSpeed < SlowestSlide) rollSpeed = 0;
    }

    private float AfterDrag(float speed) => speed * (1 - m_Rigidbody.Drag * Time.PhysicsStep);

    private void RegainRolls()
    {
        if (rollCooldown >= 0) rollCooldown -= Time.Delta;
        if (rollChargesLeft >= rollMaxCharges) return;

        rollReplenishTimer += Time.Delta * (armed ? 1 : 2);
        if (rollReplenishTimer < rollReplenishCooldown) return;
        rollReplenishTimer = 0;
        rollChargesLeft++;
        wireControl.hpBarVidget.RefreshRolls();
    }
}
