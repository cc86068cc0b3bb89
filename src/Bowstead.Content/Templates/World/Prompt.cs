namespace Bowstead.Content.Templates.World;

/// <summary>The bubble that the HUD shows over a spot while the hero is near it.</summary>
internal sealed record Prompt(UiRect Canvas, UiGroup Group, Picture Icon, Picture Keycap)
{
    public const float Side = 104;

    public UiRect Rect => Group.Rect;

    /// <summary>
    /// Only the prompt of what the interact button serves shows its key, so that of two things in reach, E is on the one
    /// that it uses.
    /// </summary>
    public void Serves(SceneObject entry) =>
        Keycap.ShownWhile(() => WireManager.Wires.interactionWithClosest?.currentClosestObject == entry);

    public static Prompt Showing(Sprite icon)
    {
        var canvas = WireManager.Wires.hpBarsWrapper;
        var group = canvas.Group("Prompt").Sized(Side);
        group.Rect.Add(new YieldsInAFight());
        group.Image("ui/prompt").Stretched(left: 0, top: 0, right: 0, bottom: -Side * 0.2f);
        var picture = group.Icon(icon, Side * 0.64f);
        var key = group.KeyHint(Key.E).CentredAt(Anchors.Right, 18);

        // Its spot shows it when the hero comes near. Until then it would stand in the middle of the screen, over the hero,
        // for a spot on something not yet in the world.
        group.Rect.Active = false;
        return new Prompt(canvas, group, picture, key);
    }
}
