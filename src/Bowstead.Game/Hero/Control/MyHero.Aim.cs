namespace Bowstead.Game.Hero.Control;

// The hero shoots by itself while it is armed, stands still and sees the closest enemy on the screen, under the HUD or not.
public sealed partial class MyHero
{
    private const float EyeHeight = 0.5f;
    private const float MostSteeringWhileAiming = 0.1f;
    private const float ShotVolume = 0.5f;

    /// <summary>How far inside the edge of the screen an enemy's middle has to be, as a share of it, to be shot at.</summary>
    private const float InViewMargin = 0.02f;

    public float shootDistance = 8;
    public SceneObject? currentTarget;

    private bool FoundNewTarget;

    public bool m_Attack { get; private set; }

    public SceneObject? FindTarget()
    {
        currentTarget = GetClosestEnemy();
        CorrentTrajectory();
        return currentTarget;
    }

    public void PerformRangedAttack()
    {
        Sounds.AnyShot.Play(Pitch.Varied(), ShotVolume);
        if (FoundNewTarget) CorrentTrajectory();
        else FindTarget();
        FoundNewTarget = true;
        wireControl.arrowGenerator.Shoot();
    }

    public void KilledEnemy()
    {
        FoundNewTarget = false;
        if (!IsThereEnemies()) m_Attack = false;
        wireControl.gameplayController.AddExp(1);
        CreateActivationPulse();
    }

    /// <summary>Turns to the target, unless the player is steering.</summary>
    private void CorrentTrajectory()
    {
        if (currentTarget is not { IsAlive: true } || moveVector.Length() > MostSteeringWhileAiming) return;
        tiltController.SetRotation((currentTarget.Position - Position).Flat());
    }

    private bool IsThereEnemies() => EnemyLibrary.activeEnemies.Count > 0 && checkLineOfSight() && armed;

    private bool checkLineOfSight()
    {
        currentTarget = GetClosestEnemy();
        if (currentTarget is null) return false;

        var eye = Position.Raised(EyeHeight);
        var sight = new Ray(eye, (currentTarget.Position - Position).Direction());
        if (Probe.Along(sight, shootDistance, Layers.LineOfSightMask)?.Collider.HasTag(Tags.Enemy) == true) return true;

        // A ray cannot see an enemy so close that it starts inside it.
        Probe.Around(eye, radius: 0.01f, Layers.EnemiesMask, nearby);
        return nearby.Count > 0;
    }

    /// <summary>
    /// The closest enemy near enough to fight that shows inside the screen. One under a widget counts too: the widget fades
    /// while it covers the fight, and the hero's reach must not hang on the window's shape.
    /// </summary>
    private SceneObject? GetClosestEnemy()
    {
        SceneObject? closest = null;
        var least = float.MaxValue;
        foreach (var enemy in listOfActivatedEnemies)
        {
            if (!enemy.IsAlive || !IsOnScreen(enemy)) continue;
            var distance = Vector3.DistanceSquared(enemy.Position, Position);
            if (distance < least) (closest, least) = (enemy, distance);
        }

        return closest;
    }

    /// <summary>The player sees it, so that no fight is won or lost off the screen.</summary>
    private static bool IsOnScreen(SceneObject enemy)
    {
        if (Camera.Main is not { } camera) return true;
        var middle = camera.ToScreen(enemy.Position.Raised(EyeHeight));
        var share = middle / Engine.Current.ScreenSize;
        var depth = Vector2.Min(share, Vector2.One - share);
        return MathF.Min(depth.X, depth.Y) > InViewMargin;
    }
}
