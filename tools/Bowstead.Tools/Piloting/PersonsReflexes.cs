namespace Bowstead.Tools.Piloting;

/// <summary>
/// A person's hands: it takes in the fight a few times a second, acts on what it saw about a third of a second later, steers a
/// little off the way that it meant, and now and then rolls late or not at all. Its dice are its own, so that a run replays.
/// </summary>
public sealed class PersonsReflexes(Hands hands, Dice dice) : Reflexes(hands)
{
    private const float ShortestReaction = 0.22f;
    private const float LongestReaction = 0.4f;
    private const float ShortestGlance = 0.2f;
    private const float LongestGlance = 0.32f;
    private const float SlipDegrees = 15;
    private const float BadSlipDegrees = 45;
    private const float BadSlipChance = 0.15f;
    private const float LateRollChance = 0.2f;
    private const float SecondsLate = 0.25f;
    private const float MissedRollChance = 0.15f;

    /// <summary>Once a person has pressed roll, or chosen to take a blow, it does not think of rolling again so soon.</summary>
    private const float SecondsBetweenRolls = 0.6f;

    private readonly Queue<(double At, Vector2 Way)> ways = new();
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

    public override void Halt()
    {
        ways.Clear();
        rollAt = null;
        nextGlance = 0;
        base.Halt();
    }

    private float Reaction() => dice.Between(ShortestReaction, LongestReaction);

    private Vector2 Slip(Vector2 way)
    {
        if (way == Vector2.Zero) return way;
        var most = dice.Passes(BadSlipChance) ? BadSlipDegrees : SlipDegrees;
        var (sin, cos) = MathF.SinCos(dice.Between(-most, most) * MathF.PI / 180);
        return new Vector2(way.X * cos - way.Y * sin, way.X * sin + way.Y * cos);
    }
}
