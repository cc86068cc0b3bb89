/*
 * Turns contacts of the hero's sensor into calls on a portal or a zone, as isPortal decides, and
 * lists the same object with the interact button.
 */
namespace Bowstead.Game.World.Interaction;

/// <summary>Wakes a zone or a portal while the hero is near.</summary>
public sealed class InteractionTrigger : HeroSensorTrigger
{
    public bool isPortal;
    public PortalClick? PortalClickController;
    public InteractionZone? interactionZone;

    private SceneObject Served => isPortal ? PortalClickController!.Owner : interactionZone!.Owner;

    protected override void OnHeroCame()
    {
        // A used-up zone is not woken again; an unset zone does not match, so a portal goes on.
        if (interactionZone is { disableThis: true }) return;
        Served.Active = true;
        if (isPortal) PortalClickController!.Activate();
        else interactionZone!.Activate();
        Registry.AddObject(Served);
    }

    protected override void OnHeroLeft()
    {
        Registry.RemoveObject(Served);
        if (isPortal) PortalClickController!.Disable();
        else interactionZone!.Disable();
    }
}
