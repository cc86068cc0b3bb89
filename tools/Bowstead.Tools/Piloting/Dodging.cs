namespace Bowstead.Tools.Piloting;

/// <summary>Reads the warnings on the ground and the shots in the air, and finds the way out of them.</summary>
internal static class Dodging
{
    private const float RunSpeed = 2.4f;
    private const float Margin = 0.32f;
    private const float ShotMargin = 0.42f;
    private const float LookAhead = 0.9f;
    private const int Glances = 6;

    /// <summary>A warning is only acted on this long after it could first be seen by the blow that it announces.</summary>
    private const float SecondsOfNotice = 1.2f;

    private static readonly Vector2[] Ways =
        [.. Enumerable.Range(0, 8).Select(octant => Turn.Yaw(octant * 45).Rotate(Vector3.UnitZ).FromAbove())];

    /// <summary>None while standing still is safe.</summary>
    /// <param name="going">The way it is running already, which it keeps to unless another is plainly better.</param>
    /// <param name="shut">A way that the hero has just pressed along in vain.</param>
    public static Vector2? WayOut(Vector2 going, Vector2? shut)
    {
        var shots = Scene.Roots.Select(root => root.Find<FlyingShot>())
            .Where(shot => shot is { IsAlive: true, _rig.Speed: > 0.5f } && Sight.Shows(shot.Position)).ToList();
        if (Peril(Vector2.Zero, shots!) == 0) return null;
        return Ways.MinBy(way => Peril(way, shots!) + Crowding(way) + Shutness(way, shut) - Vector2.Dot(way, going) * 0.2f);
    }

    /// <summary>Whether a blow is about to land where the hero would still be after running.</summary>
    /// <param name="foresight">How much sooner to tell, for hands that are slow to move.</param>
    public static bool IsTooLateToRun(Vector2 way, float foresight)
    {
        foreach (var mark in DangerMark.All)
        {
            if (mark.SecondsLeft - foresight is > 0.1f and < 0.45f && Sight.Shows(mark) &&
                mark.Covers(After(way, mark.SecondsLeft * 0.8f), Margin / 2)) return true;
        }

        return false;
    }

    private static Vector3 After(Vector2 way, float seconds) =>
        WalkableArea.Current!.Grid.Slide(Sight.Feet.FromAbove(), way * RunSpeed * seconds).AtHeight();

    private static float Peril(Vector2 way, List<FlyingShot> shots)
    {
        var peril = 0f;
        for (var glance = 1; glance <= Glances; glance++)
        {
            var seconds = LookAhead * glance / Glances;
            var place = way == Vector2.Zero ? Sight.Feet : After(way, seconds);
            foreach (var mark in DangerMark.All)
            {
                if (mark.SecondsLeft < SecondsOfNotice && mark.Covers(place, Margin) && Sight.Shows(mark))
                    peril += seconds >= mark.SecondsLeft ? 3 : 1;
            }

            peril += 3 * shots.Count(shot => Passes(shot, place, seconds));
        }

        return peril;
    }

    /// <summary>Whether it flies by a place during the glance that ends so many seconds from now.</summary>
    private static bool Passes(FlyingShot shot, Vector3 place, float seconds)
    {
        var (from, velocity) = (shot.Position.Flat(), shot._rig.Velocity.Flat());
        var nearestAt = Vector3.Dot(place - from, velocity) / MathF.Max(velocity.LengthSquared(), 0.01f);
        return (from + velocity * Math.Clamp(nearestAt, seconds - LookAhead / Glances, seconds)).DistanceTo(place) < ShotMargin;
    }

    /// <summary>As much as the worst crowding, for the shut way and those that lean into it.</summary>
    private static float Shutness(Vector2 way, Vector2? shut) =>
        shut is { } blocked ? MathF.Max(0, Vector2.Dot(way, blocked)) * RunSpeed * LookAhead : 0;

    /// <summary>How much a way ends in a wall or among the enemies on the screen.</summary>
    private static float Crowding(Vector2 way)
    {
        var end = After(way, LookAhead);
        var blocked = RunSpeed * LookAhead - Sight.DistanceTo(end);
        return blocked + EnemyLibrary.activeEnemies.Where(enemy => Sight.Shows(enemy.Position))
            .Sum(enemy => MathF.Max(0, 2.5f - enemy.Position.DistanceTo(end))) / 2;
    }
}
