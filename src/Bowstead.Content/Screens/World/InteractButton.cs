namespace Bowstead.Content.Screens.World;

internal static class InteractButton
{
    public static void AddTo(GameplayScene scene)
    {
        var button = scene.Controls.RoundButton("icons/hand", 160).Named("Interact").CentredAt(Anchors.BottomRight, -400, 150)
            .WithKey(Key.E, PadButton.West);
        var registry = scene.Wires.myHero.Owner.Add(new InteractWithClosest
        {
            pic = button.Symbol,
            BgWrapper = button.Rect,
            portalSprite = Sprite.Named("icons/portal"),
            defaultSprite = Sprite.Named("icons/hand"),
        });
        button.OnClick(registry.Interact);
        scene.Wires.interactionWithClosest = registry;
    }
}
