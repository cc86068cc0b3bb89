namespace Bowstead.Desktop.World;

/// <summary>How far something that may stand in the way has thinned out.</summary>
internal struct Fading()
{
    public const float FaintestOpacity = 0.25f;
    private const float OpacityPerSecond = 3.5f;

    /// <summary>Keeps a crown from blinking as someone passes the gaps in it.</summary>
    private const float SecondsHeld = 0.4f;

    private float secondsSinceInTheWay = float.MaxValue;

    public float Opacity { get; private set; } = 1;

    public void Advance(bool isInTheWay, float seconds)
    {
        secondsSinceInTheWay = isInTheWay ? 0 : secondsSinceInTheWay + seconds;
        var change = seconds * (secondsSinceInTheWay < SecondsHeld ? -OpacityPerSecond : OpacityPerSecond);
        Opacity = Math.Clamp(Opacity + change, FaintestOpacity, 1);
    }
}
