namespace Bowstead.Game.Core.Clocks;

/// <summary>Paces the redrawing of an open screen. It counts real time, since a screen stops the game's.</summary>
public sealed class ScreenTicker(float interval)
{
    private float sinceTick;

    /// <summary>Call it once a frame. True in the frame that ends an interval.</summary>
    public bool Advance()
    {
        sinceTick += Time.RealDelta;
        if (sinceTick < interval) return false;
        sinceTick = 0;
        return true;
    }
}
