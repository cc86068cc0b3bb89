/*
 * Sets out one working example of each older world feature on plots of the workshop, with
 * directory buttons for those that need starting by hand. Add takes the plots in call order, so
 * moving a call moves its bench on the ground. Resource zones and the tap marker cannot sense the
 * hero themselves: an Approach on a reach around them passes his coming and leaving on to their
 * Activate and Disable.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Scenes.Development;

/// <summary>The world's older gathering zones, its markers and its portal that no location uses.</summary>
internal static class WorldBenches
{
    private const float SignSide = 0.5f;
    /// <summary>
    /// Each step spans 15 degrees, and the last one ends at 360, where the first began, so the ring
    /// closes. All corners of a step share one Along value, from about 0.02 for the first to 0.98
    /// for the last, so the fill advances by whole steps.
    /// </summary>
    private const int ProgressSteps = 24;

    /// <summary>A ring that a material's fill draws clockwise.</summary>
    private static readonly Mesh ProgressRing = Many(ProgressSteps, step =>
            Polygon(Skin.Green, Rim(step, 0.5f), Rim(step, 0.62f), Rim(step + 1, 0.62f), Rim(step + 1, 0.5f))
                .EachCorner(corner => corner with { Along = (step + 0.5f) / ProgressSteps }))
        .Glow().ToMesh();

    public static void Add(Workshop workshop)
    {
        ResourceZone(workshop, "Zone: tree", ItemNames.Wood, Digging.WoodTool, tier: 0, isSmall: false);
        ResourceZone(workshop, "Zone: grass", ItemNames.Grass, Digging.GrassTool, tier: 1, isSmall: true);
        ResourceZone(workshop, "Zone: needs a pick", ItemNames.Stone, Digging.StoneTool, tier: 1, isSmall: false);
        TapMarker(workshop.Plot("Tap marker"));
        ContractPortal(workshop);
        Shadow(workshop.Plot("Shadow patch"));
        Notices(workshop.Plot("Notices"));
        workshop.Button("Chapter menu", () => VaskSceneManager.Instance.LoadScene(SceneNames.ChapterMenu));
    }

    private static Vector3 Rim(int step, float radius) =>
        Turn.Yaw(360f * step / ProgressSteps).Rotate(Vector3.UnitZ * radius).Raised(0.03f);

    private static void ResourceZone(Workshop workshop, string caption, string item, string tool, int tier, bool isSmall)
    {
        var holder = workshop.Plot(caption).AddChild(item);
        holder.AddModel(GatheringModels.Of(item, isBig: !isSmall));
        // Small plants get no obstacle, so the hero can walk through them.
        if (!isSmall) holder.AddObstacle(0.3f);

        var reach = holder.AddReach(0.9f);
        // The clickable radius is 0.3, a little more than half the 0.5 wide disc, so a tap near
        // the rim still counts.
        var sign = reach.AddClickable("Sign", new Vector3(0, isSmall ? 0.8f : 1.2f, -0.5f), SignSide * 0.6f);
        var preset = OlderItems.Get(item);
        // The initializer runs before the outer Add, so the disc, icon, ring and sound are already
        // attached when the zone joins the sign. The ring's mesh is shared by the zones, but each
        // gets its own material, as the fill is kept there and must not show on the others.
        var zone = sign.Add(new ResourceZone
        {
            wires = workshop.Wires,
            type = item,
            tool = tool,
            tier = tier,
            isSmall = isSmall,
            charge = isSmall ? 1 : 3,
            presetToLoot = preset,
            Bg = sign.Add(new Billboard { Sprite = Sprite.Named("ui/disc"), Size = new Vector2(SignSide) }),
            Sprite = sign.AddChild("Icon", new Vector3(0, 0.02f, -0.02f))
                .Add(new Billboard { Sprite = preset.image, Size = new Vector2(SignSide * 0.7f) }),
            prograessCircle = holder.AddModel(ProgressRing, material: new Material { Shading = Shading.Unlit, Fill = 0 }),
            diggingSound = sign.Add(Sounds.Cut.Source()),
            woodS = Sounds.Chop.ToClip(),
            stoneS = Sounds.Mine.ToClip(),
            grassS = Sounds.Cut.ToClip(),
            resObj = Gains.Marker,
            destroyDustSparks = Gains.Dust,
        });
        // Comes after the zone, whose methods it is given. The sign is passed too, so that the
        // interact button lists it while the hero is in reach.
        reach.Add(new Approach(zone.Activate, zone.Disable, listed: sign));
    }

    private static void TapMarker(SceneObject plot)
    {
        var ball = plot.AddClickable("Tap marker", Vectors.Up * 0.7f, radius: 1);
        ball.Add(new ModelView(Ball(Skin.Blue, 0.6f).ToMesh()) { Material = Fading(), CastsShadow = false });
        foreach (var radius in (float[])[0.9f, 1.2f])
            ball.AddModel(Band(Skin.PaleGold, radius, radius + 0.12f, sides: 24).ToMesh(), material: Fading());
        var marker = ball.Add(new InteractionClick { Movable = true });
        // Nothing is listed here, so coming and leaving only switch the marker and do not touch
        // the registry.
        plot.AddReach(1.2f).Add(new Approach(marker.Activate, marker.Disable));

        // Makes a new material at each call, so the ball and its two bands can change colour
        // separately.
        static Material Fading() => new() { Shading = Shading.Unlit };
    }

    private static void ContractPortal(Workshop workshop)
    {
        // The portal waits a hundred units below its plot. Its component is added at once, and
        // only Open is left for the button to call.
        var foot = workshop.Plot("Contract portal").AddChild("Portal", Vectors.Up * -100);
        Portals.AddStanding(foot, workshop.Wires, Portals.Orange);
        workshop.Button("Open the contract portal", foot.Add(new ContractPortal { locationPos = Vector3.Zero }).Open);
    }

    private static void Shadow(SceneObject plot)
    {
        var patch = plot.AddChild("Shadow", Vectors.Up * 0.02f);
        patch.Add(new Billboard { Color = Color.Black.WithAlpha(0.7f), Size = new Vector2(2), LiesFlat = true });
        patch.Add(new ShadowHider());
    }

    private static void Notices(SceneObject plot)
    {
        var chest = plot.AddChild("Chest", Vector3.UnitX * -0.8f);
        Loot.AddChestModel(chest);
        // Chest and stone stand 1.6 apart and reach 0.6 each, which leaves a gap of 0.4 between
        // them, so the hero's position picks one notice at a time.
        chest.AddSpot(InteractionTypes.WipeChest, Sprite.Named("icons/chest"), reach: 0.6f, height: 0.9f);
        var stone = plot.AddChild("Stone", Vector3.UnitX * 0.8f);
        stone.AddModel(MonumentModels.SacrificeStone);
        stone.AddZone(InteractionTypes.Hardmode, Sprite.Named("icons/skull"), reach: 0.6f, height: 1.2f);
    }

    /// <summary>The older signs have no trigger of their own.</summary>
    /// <param name="listed">What the interact button shows meanwhile.</param>
    private sealed class Approach(Action came, Action left, SceneObject? listed = null) : HeroSensorTrigger
    {
        protected override void OnHeroCame()
        {
            // Activates before listing, and leaving undoes both in reverse, so the object is
            // listed only while its feature is active.
            came();
            if (listed is not null) Registry.AddObject(listed);
        }

        protected override void OnHeroLeft()
        {
            if (listed is not null) Registry.RemoveObject(listed);
            left();
        }
    }
}
