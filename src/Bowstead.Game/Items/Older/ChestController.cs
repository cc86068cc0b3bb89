namespace Bowstead.Game.Items.Older;

/// <summary>Points a chest's zone at a loot place.</summary>
public sealed class ChestController : Component
{
    public InteractionZone interactionZone;

    public void ActivateChest(string index, WireControl wires) => interactionZone.index = index;
}
