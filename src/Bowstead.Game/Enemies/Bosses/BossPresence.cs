namespace Bowstead.Game.Enemies.Bosses;

/// <summary>Marks a living boss, or the portal that one is about to come through.</summary>
public sealed class BossPresence : Listed<BossPresence>
{
    private const float NearDistance = 9;

    public bool IsNearHero => Position.DistanceTo(WireManager.Wires!.myHero.Position) < NearDistance;
}
