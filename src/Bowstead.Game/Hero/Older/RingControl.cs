namespace Bowstead.Game.Hero.Older;

/// <summary>Makes its first child, the ring of the level-up screen, grow from nothing as it flips over.</summary>
public sealed class RingControl : Component
{
    public const float FullScale = 400;

    public void PlayDelay(float delay)
    {
        var ring = Owner.Children[0];
        ring.StopTweens();
        ring.Scale = Vector3.Zero;
        ring.ScaleTo(FullScale, 0.4f).Eased(Ease.SineOut).Delayed(delay);
        ring.TurnBy(new Vector3(360, 0, 0), 0.5f).Eased(Ease.SineOut).Delayed(delay);
    }
}
