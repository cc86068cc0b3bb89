/*
 * Builds the minimap dial and a location's full map window. AddTo has to run before Show, which
 * reads the scene.Ui.miniMapControl that AddTo stores. Show points the minimap at the location's
 * picture and then calls AddScreen, which puts signs on a Chart, creates the MapViget and fills
 * the legend. The MapViget comes before the legend because the legend's conditions read it.
 */
namespace Bowstead.Content.Screens.World;

/// <summary>A location's map screen and the HUD's minimap.</summary>
internal static class MapScreens
{
    /// <summary>World units from the hero to the minimap's rim.</summary>
    private const float MiniMapReach = 15;

    private static readonly Template ResourceIcon = new("Resource icon", () =>
    {
        var root = new UiRect("Resource icon").Sized(34);
        root.Icon(Skin.Empty, 34);
        return root;
    });

    /// <summary>One condition for every sign that is always explained, so that a sign drawn twice is explained once.</summary>
    private static readonly Func<bool> Always = () => true;

    /// <summary>
    /// The chain ends on the label, so Rect.Parent climbs back to the sized rect, which is the root
    /// that the template must return.
    /// </summary>
    private static readonly Template BossName = new("Boss name", () =>
        new UiRect("Boss name").Sized(280, 36).Text("", TextStyle.Outlined with { Size = 26 }).Rect.Parent!);

    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.miniMapResIcon = ResourceIcon;
        var dial = scene.Adventure.Area("Minimap").In(HudPlaces.Minimap);
        var glass = dial.Area("Glass").Stretched(6);
        glass.Add(new UiMask { Round = true });
        // Added before the picture so that it lies beneath it. Show finds this block with
        // FindBelow<Picture> from the glass to give it the map's Beyond colour, so another picture
        // placed ahead of it could be coloured instead.
        glass.Block(Skin.Ink).Named("Beyond the map");
        var picture = glass.Image("ui/empty");
        // The ring and the hero's arrow belong to the dial and not to the glass, so the round mask
        // does not cut them.
        dial.Image("ui/gold-ring");
        dial.Pressable(() => scene.Ui.ShowScreen(ScreenNames.Map));
        var arrow = dial.Icon("map/hero", 38).Rect;
        scene.Ui.miniMapControl = dial.Add(new MiniMapControl { wires = scene.Wires, miniMapPic = picture, heroArrow = arrow });
    }

    /// <summary>Gives a scene its maps. Without them the minimap hides.</summary>
    /// <param name="buildings">The player's buildings, which Home's map shows once they are placed.</param>
    public static void Show(GameplayScene scene, Location location, BuildingControl? buildings = null)
    {
        var (map, miniMap) = (location.Map, scene.Ui.miniMapControl!);
        // The part of the map picture that the dial shows: 2 * 15 = 30 world units across, divided
        // by the map's span. A span of 120 gives 0.25 on both axes.
        var window = new Vector2(2 * MiniMapReach / map.Span);
        miniMap.miniMapPic.WindowSize = window;
        miniMap.miniMapPic.Rect.ParentRect!.FindBelow<Picture>()!.Color = map.Beyond;
        // These arrays run in parallel by location, and each holds the one entry for the location
        // being shown.
        miniMap.sceneNames = [location.Name];
        miniMap.miniMapsSprites = [map.Picture];
        // Half the window is taken off to get from its middle to its corner. With the centre at
        // 0.5, no origin offset and a window of 0.25, that is 0.5 - 0.125 = 0.375.
        miniMap.startDeltas = [Anchors.Centre + map.Origin(1) - window / 2];
        miniMap.scaleFactors = [map.UnitsPerWorldUnit(1)];
        // Dial units per world unit: half the picture's width over the reach, so a picture 300
        // wide gives 150 / 15 = 10.
        miniMap.multipliersForMiniatures = [miniMap.miniMapPic.Rect.Extent.X / 2 / MiniMapReach];
        scene.Ui.MapV = AddScreen(scene, location, buildings);
    }

    /// <summary>The named places that are worth a sign.</summary>
    private static (Sprite Sign, string Term)? LandmarkOf(string mark) => mark switch
    {
        MarkNames.Portal or MarkNames.SpecialPortal => (Sprite.Named("icons/portal"), "Key Portal"),
        MarkNames.ManaWell => (Sprite.Named("icons/flask"), ScreenNames.ManaWell),
        MarkNames.Witch => (ItemCatalogue.IconOf(BuffNames.RegenerationPotion), NpcNames.Witch),
        MarkNames.RingMerchant => (ItemCatalogue.IconOf(RingGenerator.RingNames[^1]), NpcNames.RingGoblin),
        _ => null,
    };

    private static MapViget AddScreen(GameplayScene scene, Location location, BuildingControl? buildings)
    {
        var screen = scene.Screens.Area(ScreenNames.Map);
        var window = screen.Window(location.Name, 1320, 900, scene.Ui.CloseAll);
        window.Close!.OrKey(Key.M);
        var chart = new Chart(window.Body, location.Map);
        foreach (var waypoint in location.Marks<WaypointMark>()) chart.Mark(Sprite.Named("map/waypoint"), waypoint.Position);

        var landmarks = new List<(Sprite, string, Func<bool>)>();
        foreach (var mark in location.Marks<NamedMark>())
        {
            // A mark that LandmarkOf does not know gets neither a sign on the chart nor a row in
            // the legend.
            if (LandmarkOf(mark.Name) is not { } landmark) continue;
            chart.Mark(landmark.Sign, mark.Position, side: 46).Called(landmark.Term);
            landmarks.Add((landmark.Sign, landmark.Term, Always));
        }

        // The legend keeps the order of this list, so the buildings come after the named places.
        // Without a BuildingControl they are left out.
        if (buildings is not null) landmarks.Add(MarkBuildings(chart, buildings));
        var legend = window.Body.Card().Named("Legend").DownRight(424);
        // Sized to zero so that it is a bare point, about which the glow and the icon are placed.
        // The view receives it as HeroIcon.
        var hero = chart.Picture.Rect.ParentRect!.Area("Hero").Sized(0);
        hero.Glow(Color.White.WithAlpha(0.7f), 100);
        hero.Icon("map/hero", Chart.MarkerSide).Rect.Add(new MapPinAnimation());

        // The arrays hold one entry each, as on the minimap, but are measured for the chart's
        // side. The detection range is 15 * 0.88 = 13.2, a little inside the minimap's rim.
        var map = screen.Add(new MapViget
        {
            wires = scene.Wires,
            hero = scene.Wires.myHero.Owner,
            HeroIcon = hero,
            map = chart.Picture,
            locationNameField = window.Title,
            voprosik = Marker("map/question", Chart.MarkerSide - 8),
            bossIcon = Marker("map/boss", Chart.MarkerSide + 16),
            nameObj = BossName,
            mapNames = [location.Name],
            mapSprites = [location.Map.Picture],
            correctirovki = [location.Map.Origin(Chart.Side)],
            mnojitels = [location.Map.UnitsPerWorldUnit(Chart.Side)],
            rangesOfDetection = [MiniMapReach * 0.88f],
        });
        MapLegend.Fill(legend, location, landmarks.Distinct(), map);
        return map;
    }

    /// <summary>Draws each building once it is placed; their sign is explained only from the first one on.</summary>
    private static (Sprite, string, Func<bool>) MarkBuildings(Chart chart, BuildingControl buildings)
    {
        // Zip pairs the lists by index and stops at the shorter, so a building without a name at
        // its index gets no sign.
        foreach (var (building, name) in buildings.buildingsInTheScene.Zip(buildings.buildingNames))
        {
            chart.Follow(BuildingModels.Of(name)
                .Picture, building, () => Placed(building), side: 60)
                .Named(name).Called(name);
        }

        return (Sprite.Named("icons/home"), "Legend buildings", () => buildings.buildingsInTheScene.Any(Placed));
    }

    /// <summary>
    /// Compares with one exact position, so a building that is not placed has to rest precisely at
    /// OffTheMap.
    /// </summary>
    private static bool Placed(SceneObject building) => building.Position != BuildingControl.OffTheMap;

    private static Template Marker(string sprite, float side) =>
        new(sprite, () => new UiRect(sprite).Sized(side).Add(new Picture { Sprite = Sprite.Named(sprite) }).Rect);
}
