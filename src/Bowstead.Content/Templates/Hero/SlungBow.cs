namespace Bowstead.Content.Templates.Hero;

/// <summary>Shows the bow on the hero's back while he has one and it is not in his hand.</summary>
internal sealed class SlungBow(WireControl wires, SceneObject onBack) : Component
{
    protected override void OnAfterFrame() => onBack.Active = wires.heroStats.HasBow && !wires.myHero.bow.Active;
}
