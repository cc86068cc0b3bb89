namespace Bowstead.Game.Items.Loot;

/// <summary>Ties a dropped sack to the loot place that it opens.</summary>
public sealed class LootSackHelper : Component
{
    public InteractionSpot interactionSpot;

    public void Init(string loc) => interactionSpot.nameOfLocation = loc;
}
