namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Shows the bow on the hero's back while he has one and holds neither it nor the axe. Seen from above, a bow on the back
/// of a hero who chops looks like the thing that he swings.
/// </summary>
internal sealed class SlungBow(WireControl wires, SceneObject onBack) : Component
{
    private MyHero Hero => wires.myHero;

    protected override void OnAfterFrame() => onBack.Active = wires.heroStats.HasBow && !Hero.bow.Active && !Hero.axe.Active;
}
