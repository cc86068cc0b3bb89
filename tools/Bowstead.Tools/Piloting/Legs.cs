/*
 * Steers the hero frame by frame along a fresh route until a caller's condition holds, and builds
 * walking to a point, using a thing and opening a screen on that one loop. Threats are dealt with
 * inside the loop, so a walk can include fights. The two Try methods report failure as false,
 * while Open turns it into a PilotStuckException.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Walks the hero, fighting whatever comes at it on the way.</summary>
public sealed class Legs(Pilot pilot)
{
    /// <summary>
    /// Game seconds without moving farther than Headway from the last marked place before the walk
    /// counts as stalled.
    /// </summary>
    private const float SecondsWithoutHeadway = 2.5f;
    private const float Headway = 0.3f;
    private const int MostDetours = 5;

    private Hands Hands => pilot.Hands;

    public bool TryWalkTo(Vector3 point, float within) => TryWalk(point, () => Sight.DistanceTo(point) <= within);

    /// <summary>Walks up to something until the interact button serves it, and presses that.</summary>
    public bool TryUse(SceneObject thing)
    {
        var button = Sight.Wires.interactionWithClosest;
        for (var tries = 0; tries < MostDetours; tries++)
        {
            // A thing that dies also ends the walk, hence the second IsAlive test after it.
            if (!TryWalk(thing.Position, () => !thing.IsAlive || IsServed()) || !thing.IsAlive) return false;
            // The hero can slide on while halting and lose the button to another object, so it
            // walks up again.
            if (!IsServed()) continue;
            Hands.Tap(Key.E);
            return true;
        }

        return false;

        bool IsServed() => button.currentClosestObject == thing;
    }

    /// <summary>Uses something that opens a screen.</summary>
    public void Open(SceneObject thing, params string[] screens)
    {
        if (!TryUse(thing)) throw new PilotStuckException($"Cannot get at '{thing}' from {Sight.Feet}.");
        Hands.Expect(() => screens.Contains(Sight.Screens.OpenScreen), $"the screen '{screens[0]}'");
    }

    /// <summary>False when it gets nowhere.</summary>
    public bool TryWalk(Vector3 point, Func<bool> arrived)
    {
        var route = new Route();
        var (lastPlace, lastHeadway, detours) = (Sight.Feet, Hands.Now, 0);
        while (!arrived())
        {
            // A fight counts as headway, since standing still to shoot must not look like being
            // stuck.
            if (pilot.Fighter.DealWithThreats() || Sight.DistanceTo(lastPlace) > Headway) (lastPlace, lastHeadway) =
                (Sight.Feet, Hands.Now);
            if (Hands.Now - lastHeadway > SecondsWithoutHeadway)
            {
                // Detours add up over the whole walk and are not reset by headway: five random
                // sidesteps are allowed, and the sixth stall ends it with false.
                if (++detours > MostDetours) break;
                Hands.Steer(pilot.Dice.InCircle());
                Hands.Wait(0.4f);
            }

            if (Sight.Screens.someScreenOpened) pilot.Reader.HearOut();
            Hands.Steer(route.Toward(point));
            Hands.Frame();
        }

        Halt();
        return detours <= MostDetours;
    }

    public void Halt()
    {
        Hands.Steer(Vector2.Zero);
        // Waits for the body to slow down, as releasing the keys may leave it sliding.
        Hands.Await(() => Sight.Hero.m_Rigidbody.Speed < 0.02f, seconds: 1);
    }
}
