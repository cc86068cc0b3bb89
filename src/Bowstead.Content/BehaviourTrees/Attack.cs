namespace Bowstead.Content.BehaviourTrees;

/// <summary>One thing that an enemy does to the hero: the clip that it plays, from how far, and how it is announced.</summary>
/// <param name="Clip">The motion to start; the enemy's kind decides what its event does.</param>
/// <param name="Farthest">It walks up until the hero is this near.</param>
/// <param name="Warning">Marked on the ground during the wind-up. None when what it makes brings its own.</param>
public sealed record Attack(string Name, string Clip, float Farthest, DangerZone? Warning)
{
    /// <summary>It first backs off from a hero who is nearer than this.</summary>
    public float Nearest { get; init; }

    /// <summary>
    /// For this share of the wind-up it keeps turning after the hero, unless the hero dodges; the rest is the hero's time to
    /// get away.
    /// </summary>
    public float Tracking { get; init; } = 0.5f;

    /// <summary>The flag of the tree that is true for this attack and false for the others.</summary>
    public string? Flag { get; init; }

    /// <summary>The warning lies under the hero instead of before the enemy.</summary>
    public bool MarksHero { get; init; }

    /// <summary>It rushes in at the end of the wind-up, to land this far from where the hero stood at its start.</summary>
    public float? LandsAt { get; init; }

    /// <summary>
    /// Its shots spread from the body, so it is neither begun nor let go at a hero within arm's reach, who would be inside
    /// them all as they are made: the riposte answers that hero instead.
    /// </summary>
    public bool KeepsAtArmsLength { get; init; }

    /// <summary>How fast what it lets go flies, so that its blow lands only when the shot has come to the hero.</summary>
    public float? ShotSpeed { get; init; }

    /// <summary>How high that rush takes it.</summary>
    public float Hop { get; init; }

    /// <summary>A boss's own addition, started with the wind-up.</summary>
    public Action<Fighter>? Conjures { get; init; }

    /// <summary>The same attack with a conjuring, under another name.</summary>
    public Attack With(string name, Action<Fighter> conjuring) => this with { Name = name, Conjures = conjuring };
}
