namespace Bowstead.Platform.Animation;

/// <summary>
/// A condition of a transition: a parameter lies in a range. A bool or a trigger counts as 1 when set and 0 otherwise.
/// </summary>
public readonly record struct When(string Parameter, float Least, float Most, bool IsTrigger = false)
{
    public static When On(string flag) => new(flag, 1, 1);

    public static When Off(string flag) => new(flag, 0, 0);

    public static When Fired(string trigger) => new(trigger, 1, 1, IsTrigger: true);

    public static When Above(string number, float limit) => new(number, MathF.BitIncrement(limit), float.PositiveInfinity);

    public static When Below(string number, float limit) => new(number, float.NegativeInfinity, MathF.BitDecrement(limit));
}
