namespace Bowstead.Game.World.Gathering;

/// <summary>What the hero does at any gathering spot.</summary>
public static class Digging
{
    public const string WoodTool = "WoodTool";
    public const string StoneTool = "StoneTool";
    public const string GrassTool = "GrassTool";
    public const int PowerOfBareHands = 10;

    /// <summary>Carried by every dig's tween, so that only one dig can ever run.</summary>
    internal const int TweenTag = 228;

    /// <summary>The hero's power with an axe or a pick; none for any other tool.</summary>
    internal static int? PowerWith(this HeroStats stats, string tool) => tool switch
    {
        WoodTool => stats.woodToolPower,
        StoneTool => stats.stoneToolPower,
        _ => null,
    };

    /// <summary>Puts the bow away and starts collecting or chopping. Returns whether the bow was out.</summary>
    internal static bool BeginDigging(this MyHero hero, bool byHand)
    {
        var wasArmed = hero.bow.Active;
        hero.SetArmed(false, false);
        hero.axe.Active = !byHand;
        hero.animator.Set(byHand ? Motions.Collecting : Motions.Chopping, true);
        return wasArmed;
    }
}
