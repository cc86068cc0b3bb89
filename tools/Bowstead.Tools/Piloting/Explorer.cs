/*
 * Visits nearby chests that still hold something and wells that aren't disabled, nearest first,
 * measuring anew from wherever the last one has left the hero.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Turns aside for the chests and wells that it passes.</summary>
public sealed class Explorer(Pilot pilot)
{
    private const float Detour = 12;

    private readonly HashSet<InteractionZone> visited = [];

    public void LookAround()
    {
        while (Scene.All<InteractionZone>().Where(IsWorthTheDetour).MinBy(zone => Sight.DistanceTo(zone.Position)) is { } zone)
        {
            // Marked before the attempt, so a zone that can't be used is not chosen again and the
            // loop comes to an end.
            visited.Add(zone);
            pilot.Packer.MakeRoom();
            if (pilot.Legs.TryUse(zone.Owner) && Sight.Screens.OpenScreen == ScreenNames.Loot) pilot.Fighter.TakeLoot();
        }
    }

    /// <summary>
    /// The distance is a straight line; CanReach then rules out what lies behind walls.
    /// </summary>
    private bool IsWorthTheDetour(InteractionZone zone) =>
        HoldsSomething(zone) && !visited.Contains(zone) && Sight.DistanceTo(zone.Position) < Detour
        && WalkableArea.Current!.CanReach(Sight.Feet, zone.Position, within: 0.9f);

    private static bool HoldsSomething(InteractionZone zone) => zone.type switch
    {
        InteractionTypes.Chest => Sight.At(zone.nameForLootplace).Count > 0,
        InteractionTypes.Well => !zone.disableThis,
        _ => false,
    };
}
