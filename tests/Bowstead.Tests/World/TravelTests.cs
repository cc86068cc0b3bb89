/*
 * Plays the ways of getting about a location and between scenes: portals, waypoint jumps, a paid
 * refresh and the two maps. Each test opens its own Sitting through Roaming.In, acts with keys,
 * clicks and drags, and lets Arrive wait out a change of scene before it checks where the game is.
 * Flasks and flags go through Preferences, so a test can set a balance beforehand and read there
 * what the game took from it.
 */
namespace Bowstead.Tests.World;

public class TravelTests
{
    private static int Flasks
    {
        get => Preferences.GetInt(Keys.ManaFlasks);
        set => Preferences.SetInt(Keys.ManaFlasks, value);
    }

    [Theory]
    [InlineData(SceneNames.Home, SceneNames.Map)]
    [InlineData(SceneNames.Beach, SceneNames.Home)]
    public void ThePortalButtonOpensAWayOut(string from, string to)
    {
        using var game = Roaming.In(from);
        game.StandAt(new Vector3(1, 0, -1));
        game.Tap(Key.T);
        game.Seconds(2);
        game.Tap(Key.E);

        Assert.Equal(to, game.Arrive());
    }

    [Fact]
    public void TheSpecialPortalLeadsToTheArenaOnAWholeClickFromNearby()
    {
        using var game = Roaming.In(SceneNames.WarlockHideout);
        var portal = Scene.All<PortalClick>().Single(candidate => candidate.isSpecialPortal);
        game.StandBy(portal);
        // The press begins two units to the side and only the release falls on the portal, so this
        // is no whole click and the scene must stay.
        game.Drag(Roaming.OnScreen(portal.Position + Vector3.UnitX * 2), Roaming.OnScreen(portal.Position));
        Assert.Equal(SceneNames.WarlockHideout, game.Arrive());

        game.Input.SetPointerButton(true);
        game.Seconds(0.05f);
        // With the button still down, the hero goes three units off and comes back before the
        // release. Being near at both ends of the press is not enough.
        game.StandBy(portal, distance: 3);
        game.StandBy(portal);
        game.Input.MovePointer(Roaming.OnScreen(portal.Position));
        game.Input.SetPointerButton(false);
        Assert.Equal(SceneNames.WarlockHideout, game.Arrive());

        game.ClickAt(Roaming.OnScreen(portal.Position));
        Assert.Equal(SceneNames.WarlockArena, game.Arrive());
    }

    [Fact]
    public void AJumpNeedsAVisitedWaypointAndItsPriceWhichIsPaidOnce()
    {
        using var game = Roaming.In(SceneNames.Darkwood);
        var price = LocationFacts.All[SceneNames.Darkwood].WaypointFlasks;
        // Standing by waypoint 1 is what makes it visited; waypoint 2 is left alone, so that it
        // can be refused later.
        game.StandBy(Waypoint(1));
        game.Use(Waypoint(0));
        game.Click("Waypoint 1");
        Flasks = 2 * price;
        // With flasks for two jumps in hand, neither the waypoint he stands at nor the unvisited
        // one may take any or start a transition.
        game.Click("Waypoint 0");
        game.Click("Waypoint 2");
        Assert.Equal((2 * price, false), (Flasks, VaskSceneManager.Instance.IsTransitioning()));

        game.Click("Waypoint 1");
        // These calls come while the jump just clicked is under way. They must not charge again:
        // of 2 × price, one price is left.
        game.Screens.waypointV!.Travel(1);
        game.Screens.waypointV.RefreshLocation();
        game.Arrive();
        Assert.Equal((price, 1f), (Flasks, Time.Scale));
        Assert.InRange(game.Wires.myHero.Position.DistanceTo(Waypoint(1).Position), 0, 2);

        Roaming.Pacify();
        game.Use(Waypoint(1));
        game.Click("Waypoint 0");
        // The second jump is made with exactly its price in hand and leaves 0, whereas a refresh
        // needs more than its price.
        Assert.Equal(0, Flasks);
    }

    [Fact]
    public void ARefreshNeedsMoreThanItsPriceAndBringsBackSpotsMonumentsAndAltars()
    {
        const string Boss = "Treant";
        using var game = Roaming.In(SceneNames.Swamp, () =>
        {
            Preferences.SetFlag($"{Boss}_Summoned");
            Preferences.SetFlag(Keys.LichFightInAction);
        });
        // Sets the balance to exactly the price, at which the menu must not offer the refresh yet.
        var price = Flasks = LocationFacts.All[SceneNames.Swamp].RefreshFlasks;
        var spots = Scene.Find<SmallResHelper>()!;
        spots.Looted(spots.allSmallLoot[0]);
        // Farthest from the world's origin, not from the hero. Its charges are set to 0 here, and
        // numInList finds them again after the refresh.
        var farthest = game.Wires.monuments.listMonuments.MaxBy(site => site.Position.Length())!;
        game.Wires.monuments.Looted(farthest, 0);
        game.Use(Waypoint(0));
        Assert.Null(game.Button("Refresh location"));

        Flasks = price + 1;
        // The menu is closed and opened again so that it is built for the new balance. Of price +
        // 1, one flask is left after the refresh.
        game.Tap(Key.Escape);
        game.Tap(Key.E);
        game.Click("Refresh location");
        game.Arrive();

        Assert.Equal((1, 1), (Flasks, Preferences.GetInt("TotallyRefreshedLocations")));
        Assert.Equal((true, 1), (CurrentLocationData.smallPlaces[0], CurrentLocationData.charges[farthest.numInList]));
        Assert.False(Preferences.IsSet(Keys.LichFightInAction));
        Assert.True(Scene.All<BossSummonHelper>().Single(altar => altar.mainName == Boss).Owner.ActiveInScene);
    }

    [Fact]
    public void WhatIsLeftOfABossRewardCanStillBeTakenOnceARefreshHasBroughtTheAltarBack()
    {
        const string Boss = "Treant";
        using var game = Roaming.In(SceneNames.Swamp, () => Preferences.SetFlag(Keys.BossLooted(Boss)));
        // Puts one Ruby in the boss's loot as the part not yet taken; the sack must still hold it
        // after the refresh.
        VaskInventory.Instance.AddItemFromPreset(ItemCatalogue.Get("Ruby"), 1, Places.BossLoot(Boss));
        Flasks = LocationFacts.All[SceneNames.Swamp].RefreshFlasks + 1;
        game.Use(Waypoint(0));
        game.Click("Refresh location");
        game.Arrive();

        var sack = Scene.All<LootSackHelper>().Single(sack => sack.interactionSpot.nameOfLocation == Places.BossLoot(Boss));
        game.Use(sack.interactionSpot);
        game.Seconds(0.5f);
        Assert.Equal(["Ruby"], VaskInventory.Instance.At(Places.Inventory).Select(stack => stack.itemName));
    }

    [Fact]
    public void BothMapsFollowTheHero()
    {
        using var game = Roaming.In(SceneNames.Beach);
        var site = game.Wires.monuments.listMonuments[0];
        site.activated = true;
        game.StandAt(site.Position);
        var miniMap = game.Screens.miniMapControl!;
        // The window is given in fractions of the chart, so an offset of 0.4 and a size of 0.2 put
        // its middle at 0.5. The hero's icon is turned into the same fractions below, and the two
        // may differ by 0.005.
        var middleOfWindow = miniMap.miniMapPic.WindowOffset + miniMap.miniMapPic.WindowSize / 2;

        game.Click("Minimap");

        var (hero, chart) = (game.Screens.MapV!.HeroIcon.ScreenBox.Centre, game.Screens.MapV.map.Rect.ScreenBox);
        Assert.InRange(Vector2.Distance(hero, site.connectedPic!.Rect.ScreenBox.Centre), 0, 8);
        Assert.InRange(Vector2.Distance((hero - chart.Low) / (chart.High - chart.Low), middleOfWindow), 0, 0.005f);
    }

    /// <summary>
    /// Looks the waypoint up anew at each call, so it also serves after a jump or refresh. Single
    /// throws unless exactly one has that number as its name.
    /// </summary>
    private static InteractionSpot Waypoint(int index) =>
        Scene.All<WaypointActivator>().Single(waypoint => waypoint.spot.nameOfLocation == $"{index}").spot;
}
