namespace Bowstead.Tools.Piloting;

/// <summary>
/// A person's hands: it takes in the fight a few times a second, acts on what it saw about a third of a second later, at one
/// glance in five presses the keys of the way next to the one that it meant, and now and then rolls late or not at all. It
/// eats, casts and draws the bow as late as it moves. Its dice are its own, so that a run replays.
/// <para>
/// What it still knows that a person does not: how long each warning that it sees has left, to the frame, where a person
/// judges a filling shape; the exact outline of every warning and the path of every shot on the screen; the walkable ground
/// and the way round each obstacle; where the enemy that it fights has gone when it leaves the screen; the health of every
/// enemy as a number, those off the screen too, by which it tells a fight that is going nowhere; and which den each enemy
/// came from. It never fumbles a key other than by the way that it steers, and never forgets what it has seen.
/// </para>
/// </summary>
public sealed class PersonsReflexes(Hands hands, Dice dice) : Reflexes(hands)
{
    /// <summary>How often a glance presses the keys of a neighbouring way: a whole eighth of a turn off.</summary>
    public const float SlipChance = 0.2f;

    private const float ShortestReaction = 0.22f;
    private const float LongestReaction = 0.4f;
    private const float ShortestGlance = 0.2f;
    private const float LongestGlance = 0.32f;
    private const float SlipDegrees = 45;
    private const float LateRollChance = 0.2f;
    private const float SecondsLate = 0.25f;
    private const float MissedRollChance = 0.15f;

    /// <summary>From the movement keys to a quick slot's number or to Q.</summary>
    private const float SecondsToReachAKey = 0.15f;

    /// <summary>Once a person has pressed roll, or chosen to take a blow, it does not think of rolling again so soon.</summary>
    private const float SecondsBetweenRolls = 0.6f;

    private readonly Queue<(double At, Vector2 Way)> ways = new();
    private readonly Dictionary<object, (double At, Action Act)> intentions = [];
    private double nextGlance;
    private double nextRollThought;
    private double? rollAt;

    /// <summary>It sees a warning fill, and so can time its roll for the moment that it expects its hands to move.</summary>
    public override float Foresight => (ShortestReaction + LongestReaction) / 2;

    /// <summary>
    /// Called every frame of a fight with what it would do now; it acts only on what it saw at a glance, and later.
    /// </summary>
    public override void Steer(Vector2 way)
    {
        var now = Hands.Now;
        if (now >= nextGlance)
        {
            ways.Enqueue((now + Reaction(), Slip(way)));
            nextGlance = now + dice.Between(ShortestGlance, LongestGlance);
        }

        while (ways.TryPeek(out var due) && due.At <= now) Press(ways.Dequeue().Way);
        foreach (var (what, (at, act)) in intentions.Where(intention => intention.Value.At <= now).ToList())
        {
            intentions.Remove(what);
            act();
        }

        if (rollAt <= now)
        {
            rollAt = null;
            Hands.Flick(Key.Space);
        }
    }

    public override void Roll()
    {
        var now = Hands.Now;
        if (now < nextRollThought || rollAt is not null) return;
        nextRollThought = now + SecondsBetweenRolls;
        if (dice.Passes(MissedRollChance)) return;
        rollAt = now + Reaction() + (dice.Passes(LateRollChance) ? SecondsLate : 0);
    }

    /// <summary>Once it has seen the need, it takes a reaction and the reach for the key.</summary>
    public override void Soon(object what, Action act)
    {
        if (!intentions.ContainsKey(what)) intentions[what] = (Hands.Now + Reaction() + SecondsToReachAKey, act);
    }

    public override void Halt()
    {
        ways.Clear();
        intentions.Clear();
        rollAt = null;
        nextGlance = 0;
        base.Halt();
    }

    private float Reaction() => dice.Between(ShortestReaction, LongestReaction);

    private Vector2 Slip(Vector2 way)
    {
        if (way == Vector2.Zero || !dice.Passes(SlipChance)) return way;
        var (sin, cos) = MathF.SinCos((dice.Passes(0.5f) ? SlipDegrees : -SlipDegrees) * MathF.PI / 180);
        return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }
}
