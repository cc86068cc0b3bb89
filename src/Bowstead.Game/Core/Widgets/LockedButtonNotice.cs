namespace Bowstead.Game.Core.Widgets;

/// <summary>
/// The key of a HUD button that is not there yet would do nothing at all; this says when the button comes instead.
/// </summary>
public sealed class LockedButtonNotice : Component
{
    public Key key;
    public SceneObject? button;
    public WireControl wires;

    /// <summary>What to say while the button is away; none when there is nothing worth saying.</summary>
    public Func<string?> why = () => null;

    protected override void OnFrame()
    {
        if (!Controls.WasPressed(key) || button is null || button.ActiveInScene) return;
        if (wires.uiController.someScreenOpened || why() is not { } term) return;
        wires.notice?.Say(term);
    }
}
