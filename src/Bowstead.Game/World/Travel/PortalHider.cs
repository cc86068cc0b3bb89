/*
 * Moves its object to the spot PortalGround finds from the portal point and the hero's position,
 * then grows it over two seconds; the blue visuals show from the start.
 */
namespace Bowstead.Game.World.Travel;

/// <summary>The portal that the hero can call up anywhere.</summary>
public sealed class PortalHider : Component
{
    private const float GrowSeconds = 2f;

    public WireControl wires;
    public SceneObject BlueVisuals;
    public SceneObject OrangeVisuals;

    public void Open()
    {
        Owner.Position = PortalGround.Near(wires.pointForPortal.Position, wires.myHero.Position, Owner);
        Owner.GrowFromNothing(GrowSeconds);
    }

    protected override void OnStart()
    {
        BlueVisuals.Active = true;
        OrangeVisuals.Active = false;
    }
}
