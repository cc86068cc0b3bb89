namespace Bowstead.Content.Templates.World;

public static class Portals
{
    public static readonly Color Blue = Color.Hex("#58b8ff");
    public static readonly Color Orange = Color.Hex("#ff9a3c");
    public static readonly Color Magenta = Color.Hex("#f04fd8");

    /// <summary>The hub's portal point is this far above the ground.</summary>
    private const float PointHeight = 0.3f;

    private static readonly Vector3 Middle = new(0, 0.62f, 0.15f);
    private static readonly Quaternion LeaningBack = Turn.Degrees(25, 0, 0);
    private static readonly Vector3 BubblePlace = new(0, 0.95f, -0.45f);

    /// <summary>The portal that the HUD's button calls up. It waits far below the ground.</summary>
    public static void AddTo(GameplayScene scene)
    {
        var root = new SceneObject("Called portal") { Position = new Vector3(0, -100, 0) };
        var foot = root.AddChild("Foot", -Vectors.Up * PointHeight);
        AddWay(foot, scene.Wires, Blue);
        scene.Wires.portalHider = root.Add(new PortalHider
        {
            wires = scene.Wires,
            BlueVisuals = AddLook(foot, Blue),
            OrangeVisuals = AddLook(foot, Orange),
        });
    }

    /// <summary>A portal between stones that always stands in its place.</summary>
    public static PortalClick AddStanding(SceneObject holder, WireControl wires, Color color)
    {
        holder.AddModel(TravelModels.PortalStones);
        AddLook(holder, color);
        return AddWay(holder, wires, color).PortalClickController!;
    }

    /// <summary>All that is seen of a portal from afar.</summary>
    public static SceneObject AddLook(SceneObject foot, Color color)
    {
        var look = foot.AddChild("Look", Middle);
        (look.LocalRotation, look.Scale) = (LeaningBack, new Vector3(1, 1.2f, 1));
        look.AddModel(TravelModels.PortalRim, material: new Material { Tint = color });
        look.AddModel(TravelModels.PortalDepth, material: new Material { Shading = Shading.Unlit, Tint = color });
        var swirl =
            look.AddModel(TravelModels.PortalSwirl, -Vector3.UnitZ *
                0.02f, new Material { Shading = Shading.Additive, Tint = color });
        swirl.Owner.Add(new SimpleRotationScript { Rot = 140 });
        look.AddEffect(Fx.Vortex(color));
        look.AddGlow(color.WithAlpha(0.2f), 1.5f).Owner.Add(new OffsetToCamera { Offset = 0.4f });
        look.Add(new Lamp { Color = color, Range = 2.5f, Strength = 0.55f });
        return look;
    }

    /// <summary>The trigger, and the rings that light up when the hero is in it.</summary>
    public static InteractionTrigger AddWay(SceneObject foot, WireControl wires, Color color)
    {
        var sign = foot.AddClickable("Portal", Middle, radius: 0.55f);
        var halo = sign.AddModel(TravelModels.PortalHalo, material: Light());
        (halo.Owner.LocalRotation, halo.Owner.Scale) = (LeaningBack, new Vector3(1, 1.2f, 1));
        var runes = sign.AddModel(TravelModels.PortalRunes, new Vector3(0, 0.06f, 0) - Middle, Light());
        runes.Owner.Add(new SimpleRotator { rot = new Vector3(0, 30, 0) });

        var click = sign.Add(new PortalClick { wires = wires, Renders = [halo, runes] });
        // Over the rim and toward the camera, so that the swirl never hides it.
        sign.AddBubble(sign, BubblePlace, Sprite.Named("icons/portal"));
        var reach = foot.AddReach(0.95f);
        reach.Tag = Tags.KeptClear;
        return reach.Add(new InteractionTrigger { isPortal = true, PortalClickController = click });

        Material Light() => new() { Shading = Shading.Additive, Tint = color.WithAlpha(0) };
    }
}
