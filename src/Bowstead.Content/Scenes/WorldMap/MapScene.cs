/*
 * Assembles the playable map over the Seascape. The constructor makes the canvas, the camera and
 * the picker, with a portal and a selector ring for each island; Furnish then needs that finished
 * picker to add the glide, the timers, the clickable entrances, the trail and the overlay. These
 * parts meet by island index, so the picker's arrays, the entrances and the glide's Goal must keep
 * the order of Archipelago.Islets. Quest progress decides which island the map opens on and which
 * one is pinned.
 */
namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>The world map: a chain of islands that the camera slides along, one for each location.</summary>
public sealed class MapScene
{
    /// <summary>
    /// World units that the picker's range reaches past the first and the last island.
    /// </summary>
    private const float Overshoot = 1.2f;
    private const float PortalScale = 0.5f;

    private static readonly IReadOnlyList<Islet> Islets = Archipelago.Islets;

    private readonly SceneObject root = new("World map");
    private readonly UiCanvas canvas = UiCanvas.Create("World map");
    private readonly InitialMapMove rig = new SceneObject("Camera rig").Add(new InitialMapMove());
    private readonly PointerTarget surface;
    private readonly Dragger picker;

    private MapScene()
    {
        canvas.Add(new CanvasScalerAdapter { canvasScaler = canvas });
        surface = canvas.Area("Drag area").Pressable();
        // AddPortal and AddSelector run while this object is being made, so they may use root but
        // not the picker field, which is still null. Each island owns half a spacing to either
        // side: index 2 spans 1.5 to 2.5 spacings.
        picker = root.Add(new Dragger
        {
            CameraMap = Seascape.AddCamera(rig.Owner),
            minRange = -Overshoot,
            maxRange = (Islets.Count - 1) * Archipelago.Spacing + Overshoot,
            locationsBounds = [.. Islets.Select((_, index) => new Vector2(index - 0.5f, index + 0.5f) * Archipelago.Spacing)],
            locationNames = [.. Islets.Select(islet => Keys.Unlocked(OpensWith(islet.Scene)))],
            portals = [.. Islets.Select(AddPortal)],
            selectors = [.. Islets.Select(AddSelector)],
        });
    }

    public static void Build()
    {
        ItemSave.AddTo();
        Seascape.Build();
        new MapScene().Furnish();
        FaderSheet.Build();
    }

    /// <summary>The location whose unlocking opens this one: itself, but for the story's stop.</summary>
    internal static string OpensWith(string scene) => scene == SceneNames.SummonArena ? SceneNames.Darkwood : scene;

    private static Islet IsletOf(string scene) => Islets.First(islet => islet.Scene == scene);

    private void Furnish()
    {
        var glide = root.Add(new MapGlide(picker));
        var asked = Itinerary.Asked;
        // With no place asked for, or only home, the map opens on the frontier. IsletOf throws if
        // no island has the scene.
        var opening = IsletOf(asked is null or SceneNames.Home ? Itinerary.Frontier : asked);
        glide.JumpTo(Islets.Index().First(entry => entry.Item == opening).Index);
        surface.Down += picker.DownState;
        // Only the sign counts, so one scroll event moves one island however many notches it
        // reports; Goal clamps itself at the ends.
        surface.Scroll += notches => glide.Goal -= MathF.Sign(notches);

        var timers = AddTimers();
        var entrances = Islets.Select((islet, index) => AddEntrance(islet, index, timers, glide)).ToArray();
        AddTrail();
        // The index is read when the action runs, not here, so it finishes the click of the island
        // that is current by then.
        MapOverlay.Build(canvas, picker, glide, IsletOf(asked ?? SceneNames.Home), travelled: () => entrances[picker.currentIndex]
            .Finishe());
        root.Add(new NewSoundActivator());
    }

    private SceneObject AddPortal(Islet islet)
    {
        var foot = root.AddChild($"{islet.Scene} portal", islet.PortalPlace);
        foot.Scale = new Vector3(PortalScale);
        foot.AddModel(TravelModels.PortalStones);
        // The hider goes on this child, which is also what the picker gets; the stones hang on the
        // foot, apart from it.
        var portal = foot.AddChild("Open");
        portal.Add(new MapPortalHider { location_Unlocked = OpensWith(islet.Scene) });
        var look = Portals.AddLook(portal, islet.Scene == SceneNames.Home ? Portals.Orange : Portals.Blue);
        look.Get<Lamp>().Range = 1;
        if (islet.Scene == SceneNames.Cemetery) root.Add(new GlobalMapController { CemeteryPortal = look });
        return portal;
    }

    private SceneObject AddSelector(Islet islet)
    {
        var material = new Material { Shading = Shading.Unlit, Tint = Skin.PaleGold };
        // Y is replaced, not raised, so the ring lies just above sea level whatever the height of
        // the plateau.
        var ring = root.AddModel(MapModels.Selector, islet.Top with { Y = 0.03f }, material).Owner;
        ring.Scale = new Vector3(islet.Radius * 1.22f);
        ring.Add(new SimpleRotator { rot = new Vector3(0, 8, 0) });
        return ring;
    }

    /// <summary>A click on an island enters it if it is open, and brings it to the middle if it is not.</summary>
    private MapClick AddEntrance(Islet islet, int index, LocationTimers timers, MapGlide glide)
    {
        var target = root.AddChild($"{islet.Scene} entrance", islet.Top);
        target.Add(Collider.Trigger(new Hull(new Vector3(islet.Radius * 0.5f, 0, islet.Radius * 0.45f), Radius: islet.Radius *
            0.4f)));
        // An island without LocationFacts gets a null scene and no timer, where a plain lookup
        // would throw.
        var click = new MapClick
        {
            index = index,
            scene = LocationFacts.All.ContainsKey(islet.Scene) ? islet.Scene : null,
            hasTimer = LocationFacts.All.GetValueOrDefault(islet.Scene)?.MapTimer ?? false,
            locationTimers = timers,
            init = rig,
            unlockKey = picker.locationNames[index],
            surface = surface,
        };
        click.Refused += () => glide.Goal = index;
        return target.Add(click);
    }

    private LocationTimers AddTimers()
    {
        // Two fields are named otherwise than their scenes: shipwreckTimer stands over Beach and
        // turtleTimer over SummonArena.
        return root.Add(new LocationTimers
        {
            darkwoodTimer = Over(SceneNames.Darkwood),
            cemeteryTimer = Over(SceneNames.Cemetery),
            desertTimer = Over(SceneNames.Desert),
            shipwreckTimer = Over(SceneNames.Beach),
            swampTimer = Over(SceneNames.Swamp),
            turtleTimer = Over(SceneNames.SummonArena),
        });

        WorldText Over(string scene) =>
            root.AddChild("Timer", IsletOf(scene).PortalPlace.Raised(0.95f))
                .Add(new WorldText { Height = 0.2f, Color = Skin.Parchment });
    }

    private void AddTrail()
    {
        // Worked out from both portals, so the trail stays half way between them if either island
        // moves.
        var between = Vector3.Lerp(IsletOf(SceneNames.Home).PortalPlace, IsletOf(SceneNames.Beach).PortalPlace, 0.5f);
        var trail = root.AddChild("Trail", between.Raised(0.2f));
        trail.Add(new TuttorialMapDots
        {
            dots = trail.Add(new WorldText { Height = 0.36f, Color = Skin.PaleGold }),
            targetInt =
            14
        });
    }
}
