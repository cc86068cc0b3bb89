/*
 * Lays out the map's screen controls in one call of Build: ribbons and a pin that follow points of
 * the world, then arrows, a home button, the flask count with its refresh button, and the travel
 * panel. The ribbons go to the picker in island order, and each asks the picker by index whether
 * to show its lock. The arrows only change the glide's Goal; the camera follows in the glide's own
 * frames.
 */
namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>The interface of the world map.</summary>
internal static class MapOverlay
{
    /// <summary>Makes up for the scales that the picker gives a ribbon, so that its text is never too small to read.</summary>
    private const float RibbonScale = 0.6f;

    /// <summary>
    /// Above the travel panel, with room for a chosen location's grown ribbon, so that its name is never under it.
    /// </summary>
    private const float RibbonFloor = TravelPanel.Top + 70;

    public static void Build(UiCanvas canvas, Dragger picker, MapGlide glide, Islet pinned, Action travelled)
    {
        var overTheSea = canvas.Area("Over the sea");
        picker.ribbons =
            [.. Archipelago.Islets.Select((islet, index) => AddRibbon(overTheSea, islet, () => picker.IsOpen(index)))];
        AddPin(overTheSea, pinned);

        var last = Archipelago.Islets.Count - 1;
        // Both arrows go by Goal and not by the camera, so they hide at the ends of the chain
        // before the camera arrives there.
        canvas.RoundButton("icons/arrow-left", 120, () => glide.Goal--).CentredAt(Anchors.Bottom, -560, 130)
            .WithKey(Key.A, PadButton.Left)
            .ShownWhile(() => glide.Goal > 0);
        canvas.RoundButton("icons/arrow-right", 120, () => glide.Goal++).CentredAt(Anchors.Bottom, 560, 130)
            .WithKey(Key.D, PadButton.Right)
            .ShownWhile(() => glide.Goal < last);
        canvas.RoundButton("icons/home", 110, () => VaskSceneManager.Instance.LoadScene(SceneNames.Home))
            .CentredAt(Anchors.TopLeft, 90, -84)
            .WithKey(Key.Escape, PadButton.Start);
        AddFlasks(canvas);
        TravelPanel.Build(canvas, picker, travelled);
    }

    private static UiRect AddRibbon(UiRect layer, Islet islet, Func<bool> isOpen)
    {
        var holder = layer.Area($"{islet.Scene} ribbon").Sized(0);
        // Anchored at sea level just off the shore on the camera's side, 2.16 units from the
        // middle for a radius of 2; the floor lifts the ribbon when that point falls too low on
        // the screen.
        holder.Add(new Pinned(islet.Top with { Y = 0 } - Vector3.UnitZ * islet.Radius * 1.08f, RibbonFloor));
        var style = TextStyle.Title with { Size = 36 };
        // The advances times the font size, plus 130 that has to cover the insets of 40 at both
        // ends: advances that sum to 5 give 5 * 36 + 130 = 310.
        var width = Localization.Text(islet.Scene).Sum(Font.Bold.Advance) * style.Size + 130;
        var ribbon = holder.Image("ui/ribbon").Sized(width, 72);
        ribbon.Rect.Scale = new Vector3(RibbonScale);
        ribbon.Term(islet.Scene, style).Stretched(left: 40, top: 6, right: 40, bottom: 8);
        ribbon.Icon("icons/lock", 66).CentredAt(Anchors.Left, 14, 4).ShownWhile(() => !isOpen());
        return holder;
    }

    private static void AddPin(UiRect layer, Islet islet)
    {
        var holder = layer.Area("Pin").Sized(0);
        holder.Add(new Pinned(islet.Top.Raised(2.35f)));
        var pin = holder.Image("ui/prompt").Sized(96, 115);
        // Chosen once, at build, so the icon does not follow a quest that changes while the map is
        // open.
        pin.Icon(Itinerary.Asked is null ? "map/hero" : "icons/quests", 62).CentredAt(Anchors.Centre, y: 10);
        pin.Rect.Add(new MapPinAnimation());
    }

    private static void AddFlasks(UiCanvas canvas)
    {
        var flasks = canvas.Chip(Sprite.Named("icons/flask")).At(Anchors.TopRight, -40, -50);
        var refresh = flasks.Group("Refresh").Sized(60).At(Anchors.Left, x: -84);
        refresh.Icon("icons/refresh", 60);
        var cheapest = LocationFacts.All[SceneNames.Beach].RefreshFlasks;
        canvas.Add(new RefreshLocationButton { canvasGr = refresh, refreshCost = cheapest, flasks = flasks.Amount });
    }
}
