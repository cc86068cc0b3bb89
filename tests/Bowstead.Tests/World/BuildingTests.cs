/*
 * Plays the building of things at Home: learning a card, carrying the preview, setting it down,
 * paying the bill and using the result. Placing begins from the menu, PlaceOnPlot or StartPlacing;
 * the preview then goes with the hero until the E key sets it down, or Escape, a dialog or
 * ClosePlacing calls it off. Many tests restart the game midway to see what was kept. The sitting
 * is a field that xUnit makes anew for each test, so nothing learned or placed in one reaches the
 * next.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Tests.World;

public sealed class BuildingTests : IDisposable
{
    private readonly Sitting game = Roaming.In(SceneNames.Home);

    /// <summary>
    /// Looked up at each use, because a restart loads the scene again and a control held from
    /// before would belong to the old one.
    /// </summary>
    private static BuildingControl Control => Scene.Find<BuildingControl>()!;

    private HeroStats Stats => game.Wires.heroStats;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACardIsLearnedWhileTheGameIsPausedThenPlacedAndFoundAgainAfterARestart()
    {
        OpenMenu();
        game.Click(BuildingNames.Campfire, "Learn card");
        // Stops 0.3 seconds short of the learning time, so the button must still be missing; the
        // next 0.3 seconds complete it.
        game.Seconds(BuildingTable.All[BuildingNames.Campfire].LearnSeconds - 0.3f);
        Assert.Null(game.Button(BuildingNames.Campfire, "Place building"));
        game.Seconds(0.3f);
        game.Click(BuildingNames.Campfire, "Place building");
        // The click has begun the placing, and the hero carries at 1.8 until the building is down,
        // when the base speed must return.
        Assert.Equal(1.8f, Stats.currentMoveSpeed);

        game.Walk(Key.D, 0.2f);
        game.StandAtAPlot();
        game.Tap(Key.E);
        var placed = Control.Named(BuildingNames.Campfire);
        // Taken as plain values before the restart, so that the reloaded campfire is compared with
        // where the old one stood.
        var (position, rotation) = (placed.Position, placed.Rotation);
        Assert.Equal((Stats.baseMoveSpeed, 1), (Stats.currentMoveSpeed, Preferences.GetInt("Campfire_PlacedOnce")));

        game.Restart();
        var campfire = Control.Named(BuildingNames.Campfire);
        // A building that was not placed is still in the scene, parked at OffTheMap. The anvil
        // shows that the restart did not bring out a building that nobody had set down.
        Assert.Equal((position, BuildingControl.OffTheMap), (campfire.Position, Control.Named(BuildingNames.Anvil).Position));
        Assert.Equal(0, Turn.DegreesBetween(rotation, campfire.Rotation), tolerance: 0.1);
        game.Use(campfire.FindBelow<InteractionSpot>()!, distance: 0.85f);
        Assert.Equal(ScreenNames.Campfire, game.Screens.OpenScreen);
    }

    [Fact]
    public void LearningASecondCardSaysThatTheFirstWaitsWithWhatItHasLearned()
    {
        var (first, second) = (BuildingNames.Campfire, BuildingNames.Anvil);
        var menu = game.Screens.BuildV!;
        var seconds = BuildingTable.All[first].LearnSeconds;
        OpenMenu();
        game.Click(first, "Learn card");
        game.Seconds(seconds / 2);
        Assert.True(game.Shows("Learn instead"));

        game.Click(second, "Learn card");
        Assert.Equal("Learning moved", game.Wires.footNotice!.Saying);
        game.Seconds(BuildingTable.All[second].LearnSeconds);
        game.Click(first, "Learn card");
        // The first card had half its time before the second took over, so the other half and a
        // margin of 0.2 seconds must do. Had its progress been dropped, this wait would be too
        // short.
        game.Seconds(seconds / 2 + 0.2f);
        Assert.True(menu.learnedBools[Array.IndexOf(Control.buildingNames, first)]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void LearningBeginsAgainAfterARestartButForTheFirstCard(int card, bool goesOn)
    {
        OpenMenu();
        game.Click(Control.buildingNames[card], "Learn card");
        game.Restart();
        // Nothing is clicked after the restart. The wait is a card's whole learning time, so card
        // 1 must finish by itself whether or not its progress was kept, while card 0 must still be
        // unlearned.
        game.Seconds(game.Screens.BuildV!.learnTime[card]);

        Assert.Equal(goesOn, Preferences.IsSet($"LearnedBools_{card}"));
    }

    [Fact]
    public void NothingIsPlacedOnWaterOrOnAnotherBuildingButOneMayBeMovedOverItsOwnPlace()
    {
        var anvil = game.PlaceOnPlot(BuildingNames.Anvil);
        // The anvil already holds this plot, so the workbench is refused and stays off the map.
        // Its placing goes on, which is why the steps below can carry the same preview to the
        // water.
        Assert.Equal(BuildingControl.OffTheMap, game.PlaceOnPlot(BuildingNames.Workbench).Position);
        Assert.Null(game.Screens.OpenScreen);

        // West of the start lies the pond.
        var home = LocationList.Named(SceneNames.Home);
        game.StandAt(new Vector3(-2.5f, 0, -0.8f));
        // Walks in steps of 0.1 seconds until the preview has left the land. The limit of 20 steps
        // keeps the loop from running forever if it never does, and the next assertion then fails.
        for (var steps = 0; steps < 20 && home.Contains(Control.buildingPreviewObj.Position); steps++) game.Walk(Key.A, 0.1f);
        Assert.False(home.Contains(Control.buildingPreviewObj.Position));
        game.Tap(Key.E);
        Assert.Equal(BuildingControl.OffTheMap, Control.Named(BuildingNames.Workbench).Position);

        // While a building is carried, Escape calls the placing off and must not open a screen as
        // well.
        game.Tap(Key.Escape);
        Assert.Null(game.Screens.OpenScreen);
        Assert.Equal((false, Stats.baseMoveSpeed), (Control.previewHolo.Active, Stats.currentMoveSpeed));

        var before = anvil.Position;
        game.PlaceOnPlot(BuildingNames.Anvil);
        // A refused placing would leave the preview active, so its absence shows that the anvil
        // was accepted over its own footing.
        Assert.False(Control.previewHolo.Active);
        Assert.Equal(0, before.DistanceTo(anvil.Position), tolerance: 0.2);
    }

    [Fact]
    public void WhatIsInTheWayIsRingedAndAGatheredSpotLeavesItsGroundFreeWhileTheHeroCarriesAtAWalk()
    {
        var spot = Scene.All<LootSpot>().First(candidate => candidate.isSmall);
        var preview = Control.buildingPreviewObj;
        var rings = preview.Owner.Parent!.FindBelow<InTheWayMarks>()!.rings;
        PreviewTheAnvilOn(spot);
        Assert.False(preview.IsFree);
        Assert.Contains(rings, ring => ring.ActiveInScene && ring.Position.Flat().DistanceTo(spot.Position.Flat()) < 0.3f);

        // Placing has to end before the dig, since a spot does not offer its key while a building
        // is carried.
        Control.ClosePlacing();
        game.Dig(spot);
        game.Seconds(5);
        PreviewTheAnvilOn(spot);
        Assert.True(preview.IsFree);
        Assert.DoesNotContain(rings, ring => ring.ActiveInScene);

        game.Input.SetKey(Key.S, true);
        game.Seconds(0.6f);
        // Read while the key is still down, because the clip would change once the hero stops.
        var clip = game.Wires.myHero.animator.StateName;
        game.Input.SetKey(Key.S, false);
        Assert.EndsWith("Walk", clip);
    }

    [Fact]
    public void ASpotThatWasGatheredAndThenBuiltOnDoesNotGrowBackInsideTheBuilding()
    {
        var spot = Scene.All<LootSpot>().First(candidate => candidate.isSmall);
        var mark = spot.Position.Flat();
        // Counted before the dig, so that the count after the restart can be held against a full
        // scene: with 12 spots growing at first, 11 must be there afterwards, the one under the
        // anvil being gone.
        var growing = Scene.All<LootSpot>().Count(grown => grown.Owner.ActiveInScene);
        game.Dig(spot);
        game.Seconds(5);
        PreviewTheAnvilOn(spot);
        game.Tap(Key.E);
        var anvil = Control.Named(BuildingNames.Anvil).Position.Flat();
        Assert.InRange(anvil.DistanceTo(mark), 0, 0.3f);

        game.Restart();
        var grownBack = Scene.All<LootSpot>().Where(grown => grown.Owner.ActiveInScene).ToList();
        Assert.DoesNotContain(grownBack, grown => grown.Position.Flat().DistanceTo(anvil) < Structures.Footing);
        Assert.Equal(growing - 1, grownBack.Count);
    }

    [Fact]
    public void ThePreviewSwingsRoundTheHeroWhenTheyTurnAboutRatherThanJumpingAcross()
    {
        game.StandAtAPlot();
        Control.StartPlacing(0);
        game.Walk(Key.W, 0.3f);
        var (hero, preview) = (game.Wires.myHero, Control.buildingPreviewObj);
        var widest = 0f;
        var closest = float.MaxValue;
        var before = preview.Position;
        game.Input.SetKey(Key.S, true);
        // Follows the preview frame by frame through the turn. A jump to the other side would show
        // as one long step in widest, and a slide straight through the hero as a small closest; a
        // swing round them keeps each step within 0.2 and the distance between 0.8 and 1.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Frames();
            widest = MathF.Max(widest, preview.Position.DistanceTo(before));
            closest = MathF.Min(closest, preview.Position.Flat().DistanceTo(hero.Position.Flat()));
            before = preview.Position;
        }

        game.Input.SetKey(Key.S, false);
        Assert.InRange(widest, 0, 0.2f);
        Assert.InRange(closest, 0.8f, 1);
    }

    [Fact]
    public void TheHeroWalksOnAnAltarsStepsButNotIntoItsFangs()
    {
        const float HeroRadius = 0.2f, KneeHigh = 0.4f;
        var (model, fangs) = (BuildingModels.Of(BuildingNames.Altar).Still, 0f);
        foreach (var corner in model.Vertices)
        {
            // Keeps the greatest level distance from the middle among corners above knee height. A
            // corner at (0.3, 0.5, 0.4) counts as 0.5, while one at height 0.2 belongs to the
            // steps and is passed over.
            if (corner.Position.Y > KneeHigh) fangs = MathF.Max(fangs, corner.Position.Flat().Length());
        }

        var altar = game.PlaceOnPlot(BuildingNames.Altar).Position;
        foreach (var (key, from) in (ReadOnlySpan<(Key, Vector3)>)[(Key.D, -Vector3.UnitX), (Key.A, Vector3.UnitX),
            (Key.W, -Vector3.UnitZ), (Key.S, Vector3.UnitZ)])
        {
            game.StandAt(altar + from * 1.5f);
            game.Walk(key, 1.2f);
            var reached = game.Wires.myHero.Position.Flat().DistanceTo(altar.Flat());
            // The hero's middle stops one radius short of what blocks it. Nearer than the lower
            // bound would be inside the fangs, less 0.01 for rounding; farther than the upper one
            // would mean that the steps themselves had stopped the hero.
            Assert.InRange(reached, fangs + HeroRadius - 0.01f, model.Extent.Max.X + HeroRadius);
        }
    }

    /// <summary>
    /// Name, x, z and yaw of each prop. The test works out the solid from these numbers and does
    /// not look it up in the scene, so they have to agree with where Home puts the props.
    /// </summary>
    public static TheoryData<string, float, float, float> PropsBesideThePlots => new()
    {
        { nameof(Timberwork.Woodpile), 14.6f, -4.4f, 20 },
        { nameof(Trees.Stump), 15.1f, -5.2f, 0 },
        { nameof(Homestead.Haystack), 11.6f, -2.7f, 0 },
    };

    [Theory]
    [MemberData(nameof(PropsBesideThePlots))]
    public void APlacedBuildingsFootingNeverCoversAProp(string name, float x, float z, float yaw)
    {
        var prop = name switch
        {
            nameof(Trees.Stump) => Trees.Stump,
            nameof(Homestead.Haystack) => Homestead.Haystack,
            _ => Timberwork.Woodpile,
        };
        var solid = prop.Solids[0].Placed(new Vector2(x, z), yaw, 1);
        var footing = BuildingModels.Of(BuildingNames.Altar).Still.Extent.Max.X;
        var (hero, preview) = (game.Wires.myHero, Control.buildingPreviewObj);
        var free = 0;
        // Goes round the prop in twelve directions and outwards from 0.6 beyond its reach, so that
        // the preview is tried on both sides of the border between free and blocked.
        for (var turn = 0; turn < 360; turn += 30)
        {
            for (var distance = 0.6f; distance < 1.4f; distance += 0.1f)
            {
                var spot = solid.Centre + Vector2.UnitY.Turned(turn) * (solid.Reach + distance);
                game.StandAt(spot.AtHeight() - (game.Wires.pointForPortal.Position - hero.Position));
                Control.StartPlacing(Array.IndexOf(Control.buildingNames, BuildingNames.Altar));
                game.Seconds(0.1f);
                // What is left between the prop and the altar's edge; below zero they overlap.
                // With the preview 1.00 from the solid and a footing of 1.05 the gap is -0.05,
                // which fails if the preview calls itself free, as only 0.03 is allowed.
                var gap = solid.DistanceTo(preview.Position.FromAbove()) - footing;
                if (preview.IsFree) free++;
                Assert.False(preview.IsFree && gap < -0.03f,
                    $"The altar at {preview.Position} would cover the {name} by {-gap:0.00}.");
                Control.ClosePlacing();
            }
        }

        // Without a single free place the assertion in the loop would have held for nothing.
        Assert.NotEqual(0, free);
    }

    [Fact]
    public void ADialogCallsPlacingOffAndGivesTheHeroItsSpeedBack()
    {
        Control.StartPlacing(0);
        game.Screens.ShowDialog();

        Assert.Equal((false, Stats.baseMoveSpeed), (Control.previewHolo.Active, Stats.currentMoveSpeed));
    }

    [Fact]
    public void AFurnaceIsFinishedOnlyForItsWholeCostAndStaysFinished()
    {
        var cost = BuildingTable.All[BuildingNames.Furnance].Cost;
        // One piece of the last ingredient is held back. The refusal must take nothing, which the
        // untouched amount of the first ingredient shows; that needs a cost of at least two kinds.
        var lacking = cost.Last().Key;
        foreach (var (item, amount) in cost) Bag.Give(item, item == lacking ? amount - 1 : amount);
        game.PlaceOnPlot(BuildingNames.Furnance);

        UseFurnace();
        game.Click("Finish it");
        Assert.Equal((ScreenNames.FinishBuilding, cost.First().Value), (game.Screens.OpenScreen, Bag.Count(cost.First().Key)));

        Bag.Give(lacking);
        game.Click("Finish it");
        Assert.Equal((null, true), (game.Screens.OpenScreen, Control.furnanceVFX.ActiveInScene));

        game.Restart();
        // The bag held just the cost, so an empty one shows that all of it was taken and that the
        // restart gave none back.
        Assert.Empty(VaskInventory.Instance.At(Places.Inventory));
        UseFurnace();
        Assert.Equal((ScreenNames.Furnance, true), (game.Screens.OpenScreen, Control.furnanceVFX.ActiveInScene));

        void UseFurnace() => game.Use(Control.Named(BuildingNames.Furnance).FindBelow<InteractionSpot>()!, distance: 0.85f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoSpotOffersItsKeyWhileABuildingIsBeingPlaced(bool reachedFirst)
    {
        var spot = Scene.All<LootSpot>().First(candidate => candidate.isSmall);
        // In one case the hero is already at the spot when placing begins, so a prompt on show has
        // to go; in the other they arrive while carrying, and it must not appear.
        if (reachedFirst) game.StandBy(spot, 0.1f);
        Control.StartPlacing(0);
        game.StandBy(spot, 0.1f);
        Assert.Equal(0, spot.canvasGroup.Alpha);

        Control.ClosePlacing();
        game.Seconds(0.5f);
        Assert.True(spot.canvasGroup.Alpha > 0);
    }

    [Fact]
    public void ThePostboxAnswersItsKeyAndButtonFromTheMomentItIsFinished()
    {
        foreach (var (item, amount) in BuildingTable.All[BuildingNames.Postbox].Cost) Bag.Give(item, amount);
        game.PlaceOnPlot(BuildingNames.Postbox);
        game.Use(Control.Named(BuildingNames.Postbox).FindBelow<InteractionSpot>()!, distance: 0.85f);
        game.Click("Finish it");
        Assert.True(game.Screens.postboxButton!.ActiveInScene);

        // Pressed with no restart or change of scene since the finishing, so the key has to work
        // at once.
        game.Tap(Key.P);
        Assert.Equal(ScreenNames.Postbox, game.Screens.OpenScreen);
    }

    [Fact]
    public void EveryBuildingOpensItsOwnScreenOnceFinishedAndTheBillBefore()
    {
        foreach (var (name, row) in BuildingTable.All)
        {
            var spot = Control.Named(name).FindBelow<InteractionSpot>()!;
            // Called directly, so the buildings need not be placed or walked to. One without a
            // cost has no bill and opens its own screen already here.
            spot.Interact();
            Assert.Equal(row.Cost.Count > 0 ? ScreenNames.FinishBuilding : name, game.Screens.OpenScreen);

            // Stands in for paying: the same spot must now open the screen that bears the
            // building's name.
            Preferences.SetFlag($"{name}Finished");
            spot.Interact();
            Assert.Equal(name, game.Screens.OpenScreen);
        }
    }

    private void OpenMenu()
    {
        game.Tap(Key.B);
        game.Seconds(1);
    }

    private void PreviewTheAnvilOn(LootSpot spot)
    {
        // Sets the hero back by the way from them to pointForPortal, so that this point and not
        // the hero comes to lie on the spot. With the spot at x 5 and the point 1 ahead in x, the
        // hero stands at 4.
        game.StandAt(spot.Position - (game.Wires.pointForPortal.Position - game.Wires.myHero.Position));
        Control.StartPlacing(Array.IndexOf(Control.buildingNames, BuildingNames.Anvil));
        game.Seconds(0.2f);
    }
}
