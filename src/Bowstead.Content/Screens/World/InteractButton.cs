/*
 * Puts the round hand button on the HUD, bound to E and the pad's West button, and adds an
 * InteractWithClosest to the hero's object. That component receives the button's symbol and rect,
 * answers its click, and is shared through scene.Wires.
 */
namespace Bowstead.Content.Screens.World;

internal static class InteractButton
{
    public static void AddTo(GameplayScene scene)
    {
        var button = scene.Controls.RoundButton("icons/hand", HudPlaces.Interact.Size.X).Named("Interact").In(HudPlaces.Interact)
            .WithKey(Key.E, PadButton.West).Called("Key Interact");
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
