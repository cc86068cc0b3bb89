namespace Bowstead.Content.Screens.World;

/// <summary>A location's map screen and the HUD's minimap.</summary>
internal static class MapScreens
{
    private const float MapSide = 780;
    private const float MarkerSide = 52;

    /// <summary>World units from the hero to the minimap's rim.</summary>
    private const float MiniMapReach = 15;

    private static readonly string[] Legend =
        ["hero", "waypoint", "boss", "question", "chest", "gold", "well", "den", "sacrifice"];

    private static readonly Template ResourceIcon = new("Resource icon", () =>
    {
        var root = new UiRect("Resource icon").Sized(34);
        root.Icon(Skin.Empty, 34);
        return root;
    });

    private static readonly Template BossName = new("Boss name", () =>
        new UiRect("Boss name").Sized(280, 36).Text("", TextStyle.Outlined with { Size = 26 }).Rect.Parent!);

    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.miniMapResIcon = ResourceIcon;
        var dial = scene.Adventure.Area("Minimap").In(HudPlaces.Minimap);
        var glass = dial.Area("Glass").Stretched(6);
        glass.Add(new UiMask { Round = true });
        glass.Block(Skin.Ink);
        var picture = glass.Image("ui/empty");
        dial.Image("ui/gold-ring");
        dial.Pressable(() => scene.Ui.ShowScreen(ScreenNames.Map));
        var arrow = dial.Icon("map/hero", 38).Rect;
        scene.Ui.miniMapControl = dial.Add(new MiniMapControl { wires = scene.Wires, miniMapPic = picture, heroArrow = arrow });
    }

    /// <summary>Gives a scene its maps. Without them the minimap hides.</summary>
    public static void Show(GameplayScene scene, Location location)
    {
        var (map, miniMap) = (location.Map, scene.Ui.miniMapControl!);
        var window = new Vector2(2 * MiniMapReach / map.Span);
        miniMap.miniMapPic.WindowSize = window;
        miniMap.sceneNames = [location.Name];
        miniMap.miniMapsSprites = [map.Picture];
        miniMap.startDeltas = [Anchors.Centre + map.Origin(1) - window / 2];
        miniMap.scaleFactors = [map.UnitsPerWorldUnit(1)];
        miniMap.multipliersForMiniatures = [miniMap.miniMapPic.Rect.Extent.X / 2 / MiniMapReach];
        scene.Ui.MapV = AddScreen(scene, location);
    }

    /// <summary>The location's picture in a frame, with its waypoints marked.</summary>
    public static Picture AddChart(UiRect parent, Location location, float side, Action<Picture, int>? withWaypoint = null)
    {
        var chart = parent.Inset().Sized(side + 12).At(Anchors.Left).Icon(location.Map.Picture, side);
        foreach (var (index, waypoint) in location.Marks<WaypointMark>().Index())
        {
            var at = waypoint.Position.FromAbove() * location.Map.UnitsPerWorldUnit(side) + location.Map.Origin(side);
            var marker = chart.Icon("map/waypoint", MarkerSide).CentredAt(Anchors.Centre, at.X, at.Y);
            withWaypoint?.Invoke(marker, index);
        }

        return chart;
    }

    private static MapViget AddScreen(GameplayScene scene, Location location)
    {
        var screen = scene.Screens.Area(ScreenNames.Map);
        var window = screen.Window(location.Name, 1280, 900, scene.Ui.CloseAll);
        window.Close!.OrKey(Key.M);
        var chart = AddChart(window.Body, location, MapSide);
        var hero = chart.Rect.ParentRect!.Area("Hero").Sized(0);
        hero.Glow(Color.White.WithAlpha(0.7f), 100);
        hero.Icon("map/hero", MarkerSide).Rect.Add(new MapPinAnimation());

        var legend = window.Body.Card().DownRight(384);
        foreach (var (row, name) in Legend.Index())
        {
            var line = legend.Area(name).AcrossTop(76, down: 28 + row * 82, margin: 22);
            line.Icon($"map/{name}", 56).At(Anchors.Left);
            line.Term($"Legend {name}").Aligned(Anchors.Left).Stretched(left: 72, top: 0, right: 0, bottom: 0);
        }

        return screen.Add(new MapViget
        {
            wires = scene.Wires,
            hero = scene.Wires.myHero.Owner,
            HeroIcon = hero,
            map = chart,
            locationNameField = window.Title,
            voprosik = Marker("map/question", MarkerSide - 8),
            bossIcon = Marker("map/boss", MarkerSide + 16),
            nameObj = BossName,
            mapNames = [location.Name],
            mapSprites = [location.Map.Picture],
            correctirovki = [location.Map.Origin(MapSide)],
            mnojitels = [location.Map.UnitsPerWorldUnit(MapSide)],
            rangesOfDetection = [MiniMapReach * 0.88f],
        });
    }

    private static Template Marker(string sprite, float side) =>
        new(sprite, () => new UiRect(sprite).Sized(side).Add(new Picture { Sprite = Sprite.Named(sprite) }).Rect);
}
