namespace Bowstead.Content.BehaviourTrees;

/// <summary>What an enemy does in a fight: series of attacks, taken in turn with a rest after each.</summary>
public sealed record Tactics(params Attack[][] Series)
{
    /// <summary>The series of a boss that has lost half its health.</summary>
    public Attack[][]? Enraged { get; init; }

    /// <summary>Its answer to a hero who stands right in front of it.</summary>
    public Attack? Riposte { get; init; }

    /// <summary>It shifts its ground while it rests.</summary>
    public bool Sidesteps { get; init; }

    public IEnumerable<Attack> Attacks =>
        Series.Concat(Enraged ?? []).SelectMany(series => series).Append(Riposte).OfType<Attack>()
            .DistinctBy(attack => attack.Name);
}
