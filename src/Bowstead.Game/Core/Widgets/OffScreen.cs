namespace Bowstead.Game.Core.Widgets;

/// <summary>Where a panel, button or icon is parked to be out of sight.</summary>
public static class OffScreen
{
    public const float Far = 9999;
    public static readonly Vector2 Above = new(0, Far);
    public static readonly Vector2 Corner = new(Far, Far);
}
