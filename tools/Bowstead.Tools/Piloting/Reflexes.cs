namespace Bowstead.Tools.Piloting;

/// <summary>How the pilot's hands answer what it sees in a fight: at once, in the very frame, unless a person's.</summary>
public class Reflexes(Hands hands)
{
    /// <summary>The way that the keys now held lead.</summary>
    public Vector2 Held { get; private set; }

    /// <summary>How long before the moment to roll it makes up its mind, to be in time.</summary>
    public virtual float Foresight => 0;

    protected Hands Hands => hands;

    public virtual void Steer(Vector2 way) => Press(way);

    public virtual void Roll() => hands.Flick(Key.Space);

    /// <summary>Does something that it has made up its mind to do, such as eating, once its hands get to it.</summary>
    /// <param name="what">What it is about; it does not decide on the same thing twice while it is still on its way.</param>
    public virtual void Soon(object what, Action act) => act();

    /// <summary>Lets go of the movement keys, and of whatever it was about to do.</summary>
    public virtual void Halt() => Press(Vector2.Zero);

    protected void Press(Vector2 way)
    {
        Held = way;
        hands.Steer(way);
    }
}
