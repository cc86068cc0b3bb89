/*
 * Puts up, finishes and opens buildings by walking the hero about Home and pressing the same keys
 * and buttons as a player. Place tries each free plot from four sides; for each try TryPlace walks
 * to a starting point, has TakeCard start the placing, and then pushes the preview onto the plot.
 * Finish runs Place first, so it can be called for a building that doesn't stand yet. What is
 * already done is read from Preferences, which lets both be called again without harm.
 */
namespace Bowstead.Tools.Piloting;

/// <summary>Learns, places and finishes the buildings of Home.</summary>
public sealed class Builder(Pilot pilot)
{
    /// <summary>How far ahead of the hero the preview stands.</summary>
    private const float PreviewAhead = 0.9f;

    private Hands Hands => pilot.Hands;

    /// <summary>
    /// Takes the nearest spot of the type in the current scene, which must hold at least one.
    /// </summary>
    public static SceneObject SpotOf(string type) => Scene.All<InteractionSpot>()
        .Where(spot => spot.typeOfSpot == type).MinBy(spot => Sight.DistanceTo(spot.Position))!.Owner;

    public void Place(string building)
    {
        if (Preferences.IsSet(Keys.PlacedOnce(building))) return;
        pilot.Traveller.GoTo(SceneNames.Home);
        var control = Scene.Find<BuildingControl>()!;
        var card = Array.IndexOf(control.buildingNames, building);
        // A plot is free when every standing building is more than 1 away from it.
        var plots = LocationList.Named(SceneNames.Home).Named(MarkNames.BuildingPlot)
            .Where(plot => control.buildingsInTheScene.All(standing => standing.Position.DistanceTo(plot) > 1));
        foreach (var plot in plots)
        {
            // Any stops at the first way that succeeds, so no second building is placed.
            if (Hands.Steering.Any(key => TryPlace(control, card, plot, key.Way.AtHeight()))) return;
        }

        throw new PilotStuckException($"There is no room for the {building}.");
    }

    public void Finish(string building)
    {
        Place(building);
        if (Preferences.IsSet(Keys.Finished(building))) return;
        pilot.Provider.ObtainAll(BuildingTable.All[building].Cost);
        // SpotOf searches the current scene, so the hero must be Home again, wherever obtaining
        // the cost has led.
        pilot.Traveller.GoTo(SceneNames.Home);
        pilot.Legs.Open(SpotOf(building), ScreenNames.FinishBuilding);
        Hands.Click(Sight.Screens.finishBuildingV!.buttonBg);
    }

    /// <summary>Opens a building's screen.</summary>
    public void Use(string building)
    {
        pilot.Traveller.GoTo(SceneNames.Home);
        pilot.Packer.MakeRoom();
        pilot.Legs.Open(SpotOf(building), building);
        Hands.Wait(1);
    }

    /// <summary>Walks up to the plot along a way, pushing the preview ahead.</summary>
    private bool TryPlace(BuildingControl control, int card, Vector3 plot, Vector3 way)
    {
        // Twice 0.9 is 1.8 before the plot, so the preview reaches the plot when the hero has
        // walked 0.9.
        var start = plot - way * 2 * PreviewAhead;
        if (!WalkableArea.Current!.CanReach(Sight.Feet, start, within: 0.2f) || !pilot.Legs.TryWalkTo(start, within: 0.3f))
            return false;

        TakeCard(card);
        Hands.Steer(way.FromAbove());
        // The outcome isn't checked: after 3 seconds E is tapped anyway, and the widget below
        // decides.
        Hands.Await(IsOverThePlot, seconds: 3);
        pilot.Legs.Halt();
        Hands.Tap(Key.E);
        // If the widget is still active after E, the placing was not accepted; Escape ends it
        // before the next way is tried.
        if (!control.AcceptVidget.Active) return true;
        Hands.Tap(Key.Escape);
        return false;

        // The first product turns from negative to zero as the preview draws level with the plot;
        // the second wants the hero turned to within about 26 degrees of the way.
        bool IsOverThePlot() => Vector3.Dot(control.buildingPreviewObj.Position - plot, way) >= 0
            && Vector3.Dot(Sight.Hero.rotatingObject.Forward, way) > 0.9f;
    }

    /// <summary>Learns the card if need be, and starts placing it.</summary>
    private void TakeCard(int card)
    {
        pilot.Reader.Open(Key.B, ScreenNames.Build);
        var menu = Sight.Screens.BuildV!;
        Hands.Wait(1);
        if (!menu.learningListCards[card].Parent!.ActiveInScene) Hands.Click(menu.storageBtn);
        Hands.ScrollTo((UiRect)menu.learnBtns[card]);
        if (!menu.learnedBools[card])
        {
            // A card that is being learned already is not clicked again, just waited for.
            if (menu.currentLearningSlot != card) Hands.Click(menu.learnBtns[card]);
            Hands.Expect(() => menu.learnedBools[card], "the card to be learned", seconds: 60);
        }

        Hands.Click(menu.buildListCards[card]);
    }
}
