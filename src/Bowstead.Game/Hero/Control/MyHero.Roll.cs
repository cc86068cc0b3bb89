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

    public int rollChargesLeft = StartingCharges;
    public float rollReplenishCooldown;

    private float rollCooldown;
    private float rollReplenishTimer;

    public int rollMaxCharges => Stats.maxRolls;

    /// <summary>When it last rolled or jumped back, in game time; an enemy that was aiming at it loses it then.</summary>
    public float DodgedAt { get; private set; } = float.NegativeInfinity;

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
        m_Rigidbody.Push(IsSteeringToRoll ? inputMove * rollForce : rotatingObject.Forward * -backJumpForce);
        animator.Fire(IsSteeringToRoll ? Motions.Roll : Motions.Jump);
        DodgedAt = Time.Elapsed;
        return true;
    }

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
