namespace Bowstead.Game.Enemies.Control;

internal static class HeroContact
{
    /// <summary>The hero's statistics when this is the hero's own collider.</summary>
    public static HeroStats? AsHero(this Collider collider) => collider.HasTag(Tags.Player) ? collider.Find<HeroStats>() : null;
}
