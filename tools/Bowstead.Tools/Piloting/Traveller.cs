/*
 * Moves the hero between scenes through portals, the map and waypoints. Enter does the main work:
 * it gathers the unlock cost, returns to Home if need be, prepares there, and picks the goal on
 * the map. GoTo skips all that when the hero is already there. Each departure notes the current
 * scene first, so that the wait that follows can tell when it was left.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Takes the hero from scene to scene, unlocks locations and has them refreshed.</summary>
public sealed class Traveller(Pilot pilot)
{
    /// <summary>Enough for the dearest refresh.</summary>
    public const int FlasksToKeep = 6;

    private const float LongestDrag = 500;

    private Hands Hands => pilot.Hands;

    public void GoTo(string location)
    {
        if (Sight.Here != location) Enter(location);
    }

    /// <summary>Goes there anew, even from within.</summary>
    public void Enter(string location)
    {
        // The arena is entered through the special portal in the hideout, not from the map.
        if (location == SceneNames.WarlockArena)
        {
            GoTo(SceneNames.WarlockHideout);
            Pass(Scene.All<PortalClick>().First(portal => portal.isSpecialPortal));
            return;
        }

        // The reservation lasts until this method returns, so it covers the gathering, the
        // preparations and the journey.
        using var key = pilot.Needs.Reserve(UnlockCost(location).Keys);
        foreach (var (item, count) in UnlockCost(location)) pilot.Provider.Obtain(item, count);
        if (Sight.Here != SceneNames.Home)
        {
            CallPortal();
            // One portal is enough to reach Home from elsewhere. From Home to Home the hero goes
            // out to the map and picks Home there, which makes the visit new.
            if (location == SceneNames.Home) return;
        }

        if (location == SceneNames.Cemetery) pilot.Builder.Finish(BuildingNames.Library);
        if (location != SceneNames.Home) pilot.Provider.PrepareForTheRoad();
        CallPortal();
        PickOnTheMap(location);
    }

    /// <summary>Brings back all that was killed or gathered in a location.</summary>
    public void Refresh(string location)
    {
        if (location == SceneNames.Home)
        {
            Enter(location);
            return;
        }

        // Drawn before the journey, because fetching flasks may itself lead to Home. A refresh
        // that costs 3 asks for 4.
        DrawFlasks(LocationFacts.All[location].RefreshFlasks + 1);
        GoTo(location);
        var waypoint = Scene.All<WaypointActivator>().MinBy(candidate => Sight.DistanceTo(candidate.Position))!;
        pilot.Legs.Open(waypoint.spot.Owner, ScreenNames.Waypoint);
        var left = Scene.Current;
        Hands.Click(Sight.Screens.waypointV!.canvasGr);
        pilot.Reader.AwaitLeaving(left);
    }

    public void DrawFlasks(int wanted)
    {
        if (Sight.Flasks >= wanted) return;
        GoTo(SceneNames.Home);
        pilot.Legs.Open(Builder.SpotOf(InteractionTypes.ManaWell), ScreenNames.ManaWell);
        var well = Sight.Screens.manaWellV!;
        // Flasks in hand count too: with 2 held and 6 wanted, the wait ends when the well has 4.
        Hands.Expect(() => Sight.Flasks + well.currentManaflasks >= wanted, "the well to fill", seconds: 300);
        Hands.Click(well, "Take flasks");
        pilot.Reader.Close();
    }

    public void Pass(PortalClick portal)
    {
        var left = Scene.Current;
        if (!pilot.Legs.TryUse(portal.Owner)) throw new PilotStuckException($"Cannot get at the portal from {Sight.Feet}.");
        pilot.Reader.AwaitLeaving(left);
    }

    /// <summary>
    /// Empty for a location that is open already or has no entry in the table.
    /// </summary>
    private static Dictionary<string, int> UnlockCost(string location) =>
        Sight.IsOpen(location) ? [] : LocationFacts.All.GetValueOrDefault(location)?.Unlock ?? [];

    private void CallPortal()
    {
        pilot.Reader.HearOut();
        pilot.Fighter.DealWithThreats();
        Hands.Tap(Key.T);
        Hands.Wait(0.8f);
        Pass(Scene.Find<PortalHider>()!.Owner.FindBelow<PortalClick>()!);
    }

    private void PickOnTheMap(string location)
    {
        var picker = Scene.Find<Dragger>()!;
        var index = Array.IndexOf(Scene.Find<EnterLocationButton>()!.sceneNames, location);
        // Halfway between the two bounds: -10 and -6 give -8. A camera at -2 with a factor of 50
        // then asks for a drag of 300 pixels.
        var middle = (picker.locationsBounds[index].X + picker.locationsBounds[index].Y) / 2;
        for (var drags = 0; picker.currentIndex != index; drags++)
        {
            if (drags > 20) throw new PilotStuckException($"Cannot drag the map to {location}.");
            var pixels = Math.Clamp((picker.CameraMap.LocalPosition.X - middle) * picker.moveFactor, -LongestDrag, LongestDrag);
            Hands.Drag(Ui.ScreenSize / 2, Ui.ScreenSize / 2 + new Vector2(pixels, 0));
        }

        if (picker.UnlockBtn.Active) Hands.Click(picker.UnlockBtn);
        var map = Scene.Current;
        Hands.Click(picker.TravelBtn);
        pilot.Reader.AwaitLeaving(map);
    }
}
