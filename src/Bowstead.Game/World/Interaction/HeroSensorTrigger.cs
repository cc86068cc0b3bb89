namespace Bowstead.Game.World.Interaction;

/// <summary>A trigger that answers only to the hero's sensor.</summary>
public abstract class HeroSensorTrigger : Component
{
    protected static InteractWithClosest Registry => WireManager.Wires.interactionWithClosest;

    protected abstract void OnHeroCame();

    protected virtual void OnHeroLeft() { }

    protected sealed override void OnContactBegin(Collider other)
    {
        if (other.HasTag(Tags.PlayerSensor)) OnHeroCame();
    }

    protected sealed override void OnContactEnd(Collider other)
    {
        // A sensor that is going down with its scene has not left anything.
        if (other.HasTag(Tags.PlayerSensor) && other.IsAlive) OnHeroLeft();
    }
}
