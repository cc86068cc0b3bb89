namespace Bowstead.Game.Items.Crafting;

/// <summary>The places that the recipe cards of both generations move their parts to.</summary>
public static class CardLayout
{
    public const float BarHeight = 26;
    public static readonly Vector2 EmptyBar = new(0, BarHeight);
    public static readonly Vector2 ButtonShown = new(0, -280);
    public static readonly Vector2 ButtonParked = new(0, 2000);
}
