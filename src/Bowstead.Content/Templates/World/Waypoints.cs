/*
 * Builds a waystone on the holder: the stone and its obstacle, a turning, bobbing crystal that
 * gives light, and a spot that carries the index as text. A WaypointActivator receives that spot
 * and two effects that are created without playing.
 */
namespace Bowstead.Content.Templates.World;

public static class Waypoints
{
    private static readonly Vector3 CrystalPlace = new(0, 0.75f, 0);

    public static void Add(SceneObject holder, int index)
    {
        holder.AddModel(TravelModels.Waystone);
        holder.AddObstacle(0.17f);
        var crystal = holder.AddModel(TravelModels.WayCrystal, CrystalPlace).Owner;
        crystal.Add(new SimpleRotator { rot = new Vector3(0, 50, 0) });
        crystal.Add(new FloatingObject { delta = 0.08f, time = 1.4f });
        crystal.Add(new Lamp { Color = Portals.Blue, Range = 2.2f, Strength = 0.4f });

        var spot =
            holder.AddSpot(InteractionTypes.Waypoint, Sprite.Named("map/waypoint"), reach: 0.9f, height: 1.45f, $"{index}");
        // AddSpot hangs the spot's object under its reach trigger, so Parent is that trigger and
        // the activator sits beside the InteractionSpotTrigger.
        spot.Owner.Parent!.Add(new WaypointActivator
        {
            spot = spot,
            systems =
            [
                holder.AddEffect(Fx.Aura(Portals.Blue), scale: 1.5f, plays: false),
                holder.AddEffect(Fx.Twinkle(Color.White), CrystalPlace, plays: false),
            ],
        });
    }
}
