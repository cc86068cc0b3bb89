namespace Bowstead.Game.Hero.Control;

// The bow is drawn or put away by Q. Work puts it away for a while; only the player's own Q keeps it away in a fight.
public sealed partial class MyHero
{
    /// <summary>An enemy this near that wakes calls the bow back into the hero's hands.</summary>
    private const float WakingNear = 10;

    /// <summary>A press of Q this soon after the bow came back by itself was meant to draw it, not to put it away.</summary>
    private const float SecondsToSeeTheBow = 0.6f;

    private float tookUpBowAt = float.NegativeInfinity;

    /// <summary>The player put the bow away with Q, and wants it kept away until Q again.</summary>
    public bool IsBowStowedByHand { get; private set; }

    /// <summary>Draws the bow or puts it away.</summary>
    public void Arm()
    {
        var drawing = !bow.Active;
        if (!drawing && Time.Elapsed - tookUpBowAt < SecondsToSeeTheBow) return;
        IsBowStowedByHand = !drawing;
        wireControl.gamemodeController.SwitchMode(PlayModes.Here(armed: drawing), sound: true);
    }

    public void ForcedSwitchToArm()
    {
        IsBowStowedByHand = false;
        wireControl.gamemodeController.SwitchMode(PlayModes.Here(armed: true), sound: false);
    }

    public void SetArmed(bool arm, bool playSound)
    {
        if (playSound) Sounds.Drop.Play();
        armed = arm;
        Stats.baseMoveSpeed = arm ? moveSpeedArmed : moveSpeedUnarmed;
        Stats.RestoreMoveSpeed();
        animator.Set(Motions.Bow, arm);
        bow.Active = arm;
        if (!arm) axe.Active = false;
    }

    /// <summary>An enemy has just noticed the hero: whatever work he is at, he drops it for the bow.</summary>
    public void NoticeWaking(Vector3 where)
    {
        if (Position.DistanceTo(where) > WakingNear || !MayTakeUpBow) return;
        InterruptWork();
        TakeUpBow();
    }

    private bool MayTakeUpBow => !armed && !IsBowStowedByHand && Stats.HasBow && Scene.Current.Name != SceneNames.Home;

    /// <summary>Once the work or the dodge that put it away is over, an enemy still awake near brings it back.</summary>
    private void TakeUpBowWhenNeeded()
    {
        if (MayTakeUpBow && !isBusyCollectingOrDigging && IsAnEnemyAwakeNear()) TakeUpBow();
    }

    private bool IsAnEnemyAwakeNear()
    {
        foreach (var enemy in EnemyLibrary.activeEnemies)
        {
            if (enemy.Position.DistanceTo(Position) < WakingNear && enemy.Find<VaskEnemyController>() is { IsAggressive: true })
                return true;
        }

        return false;
    }

    private void TakeUpBow()
    {
        tookUpBowAt = Time.Elapsed;
        wireControl.gamemodeController.SwitchMode(PlayModes.Here(armed: true), sound: true);
    }
}
