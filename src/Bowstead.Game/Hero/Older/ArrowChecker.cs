namespace Bowstead.Game.Hero.Older;

/// <summary>Marks the HUD's arrow indicator. Arrows are never used up, so it has nothing to check.</summary>
public sealed class ArrowChecker : Component
{
    public void CheckArrows() { }
}
