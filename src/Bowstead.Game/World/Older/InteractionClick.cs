/*
 * Fades a marker in or out and tracks whether it is being pressed. Activate and Disable both go
 * through Show, which sets CloseToHero; OnFrame lets clicks count only while that is set, and runs
 * the long-press countdown.
 */
namespace Bowstead.Game.World.Older;

/// <summary>A marker that fades in and gives under a click. It triggers nothing. Its first two children fade with it.</summary>
public sealed class InteractionClick : Component
{
    private const float Small = 0.3f;
    private const float Large = 0.35f;
    private const float FadeSeconds = 0.5f;
    private const float LongPressSeconds = 1f;

    public bool CloseToHero;
    public bool OkayPressed;
    public bool Movable;
    public float MovePressedTimer = LongPressSeconds;

    private WorldClick click;

    public void Activate() => Show(true, FadeSeconds);

    public void Disable() => Show(false, FadeSeconds);

    protected override void OnStart() => Show(false, ownSeconds: 0.1f);

    protected override void OnFrame()
    {
        click.Poll(Owner);
        if (CloseToHero && (click.Pressed || click.Released))
        {
            // Released wins when both come in one frame, so a very quick click ends unpressed.
            OkayPressed = !click.Released;
            MovePressedTimer = LongPressSeconds;
            Owner.SettleAt(new Vector3(OkayPressed ? Small : Large), 0.1f);
        }

        if (!OkayPressed || !Movable || !Controls.PointerHeld) return;
        MovePressedTimer -= Time.Delta;
        // A press on a movable marker lapses after a second of holding, even without a release.
        OkayPressed = MovePressedTimer > 0;
    }

    private void Show(bool shown, float ownSeconds)
    {
        // Set before the Fade calls, which read it to choose their final alpha. Earlier tweens are
        // stopped so that two fades don't write the same tint.
        CloseToHero = shown;
        this.StopTweens();
        Fade(Owner, ownSeconds);
        foreach (var child in Owner.Children.Take(2)) Fade(child, FadeSeconds);
        Owner.SettleAt(new Vector3(shown ? Large : Small), 0.4f);
    }

    private void Fade(SceneObject part, float seconds)
    {
        var material = part.Get<ModelView>().Material;
        this.TweenValue(material.Tint.A, CloseToHero ? 1 : 0, seconds, alpha => material.Tint = material.Tint.WithAlpha(alpha));
    }
}
