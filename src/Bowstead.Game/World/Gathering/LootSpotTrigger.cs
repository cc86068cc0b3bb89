/*
 * Wakes an unspent loot spot before listing it with the interact button, which takes only active
 * objects, and delists and deactivates it when the hero leaves.
 */
namespace Bowstead.Game.World.Gathering;

public sealed class LootSpotTrigger : HeroSensorTrigger
{
    public LootSpot lootSpot;

    protected override void OnHeroCame()
    {
        if (lootSpot.IsSpent) return;
        lootSpot.Owner.Active = true;
        Registry.AddObject(lootSpot.Owner);
        lootSpot.Activate();
    }

    protected override void OnHeroLeft()
    {
        if (lootSpot.IsSpent) return;
        Registry.RemoveObject(lootSpot.Owner);
        lootSpot.Deactivate();
    }
}
