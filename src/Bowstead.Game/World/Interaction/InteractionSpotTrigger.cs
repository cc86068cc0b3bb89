/*
 * Offers a spot to the interact button while the hero's sensor touches it; on leaving, the spot is
 * delisted before its prompt shrinks away.
 */
namespace Bowstead.Game.World.Interaction;

public sealed class InteractionSpotTrigger : HeroSensorTrigger
{
    public InteractionSpot interactionSpot;

    protected override void OnHeroCame()
    {
        interactionSpot.Owner.Active = true;
        Registry.AddObject(interactionSpot.Owner);
        interactionSpot.Activate();
    }

    protected override void OnHeroLeft()
    {
        Registry.RemoveObject(interactionSpot.Owner);
        interactionSpot.Deactivate();
    }
}
