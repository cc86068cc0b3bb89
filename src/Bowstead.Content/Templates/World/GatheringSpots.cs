namespace Bowstead.Content.Templates.World;

/// <summary>The places where something can be picked, chopped or mined.</summary>
public static class GatheringSpots
{
    /// <summary>How far round a big spot nothing else can stand.</summary>
    public const float BigRoom = 0.3f;

    public static LootSpot Add(SceneObject parent, Vector3 at, string item, bool isBig)
    {
        var yield = (isBig ? GatheringTable.Shipped.Big : GatheringTable.Shipped.Small)[item];
        var root = parent.AddChild(item, at);
        var look = root.AddModel(GatheringModels.Of(item, isBig));
        look.Owner.AddEffect(Fx.Twinkle(Skin.PaleGold), Vectors.Up * 0.25f, scale: isBig ? 1 : 0.7f);
        if (isBig) look.Owner.AddObstacle(BigRoom);

        var prompt = Prompt.Showing(ItemCatalogue.IconOf(item));
        var progress = prompt.Group.Image("ui/ring").Tinted(Skin.Green).Stretched(-6);
        progress.FillStyle = FillStyle.Clockwise;
        var spot = root.Add(new LootSpot
        {
            presetToLoot = ItemCatalogue.Get(item),
            tool = yield.Tool,
            neededPower = yield.Power,
            resNum = new Vector2(yield.Min, yield.Max),
            timeToDig = yield.Seconds,
            isSmall = !isBig,
            charge = 1,
            visualPart = look.Owner,
            sys = root.AddEffect(Fx.Items(), Vectors.Up * 0.4f, plays: false),
            destroyDustSparks = Gains.Dust,
            canvas = prompt.Canvas,
            wrapper = prompt.Rect,
            canvasGroup = prompt.Group,
            pic = prompt.Icon,
            bar = progress,
            popravka = Vectors.Up * (isBig ? 1.3f : 0.95f),
        });
        prompt.Group.Pressable(spot.Tapped);
        prompt.Serves(root);
        prompt.Rect.Add(new GatheringStrokes(spot));
        if (yield.Tool != "") prompt.Rect.Add(new ToolHint(spot, prompt, root));
        // A hero on the camera's side of a small spot seems to touch it while still a step short, as it is drawn over it.
        var reach = isBig ? root.AddReach(0.75f) : root.AddReach(0.55f, towardCamera: 0.1f);
        reach.Add(new LootSpotTrigger { lootSpot = spot });
        return spot;
    }
}
