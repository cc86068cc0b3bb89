using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Framing;

/// <summary>Finds what a player must see of the fight in this frame.</summary>
public static class Subjects
{
    /// <summary>The bow's.</summary>
    public const float Reach = 8;

    /// <summary>A warning this near the hero's feet lands on the hero unless it steps out of it.</summary>
    private const float MarkMargin = 1;

    public static IEnumerable<SceneObject> EnemiesInReach => EnemyLibrary.activeEnemies.Where(enemy =>
        enemy.IsAlive && enemy.Get<VaskEnemyController>().stats.currentHealth > 0 && Sight.DistanceTo(enemy.Position) <= Reach);

    public static List<Subject> Now()
    {
        var subjects = new List<Subject> { new(SubjectKind.Hero, [Sight.Hero.Owner]) };
        subjects.AddRange(EnemiesInReach.Select(enemy => new Subject(SubjectKind.Enemy, [enemy])));
        foreach (var mark in DangerMark.All)
        {
            if (mark.Owner.ActiveInScene && mark.Covers(Sight.Feet, MarkMargin))
                subjects.Add(new Subject(SubjectKind.Mark, [mark.Owner]));
        }

        AddTogether(subjects, SubjectKind.Shot,
            Scene.All<FlyingShot>().Select(shot => shot.Owner).Concat(Scene.All<ArrowFly>().Select(arrow => arrow.Owner)));
        AddTogether(subjects, SubjectKind.Number, Scene.All<DamageNumber>().Select(number => number.Owner));
        return subjects;
    }

    private static void AddTogether(List<Subject> subjects, SubjectKind kind, IEnumerable<SceneObject> bodies)
    {
        var alive = bodies.Where(body => body.ActiveInScene).ToList();
        if (alive.Count > 0) subjects.Add(new Subject(kind, alive));
    }
}
