/*
 * Shows the time left on one buff and opens its details when tapped. Initialize must come first,
 * since Tap does nothing without a buff and a hub.
 */
namespace Bowstead.Game.Hero.Buffs;

/// <summary>One icon of the buff row, with its countdown.</summary>
public sealed class BuffIconUI : Component
{
    public Label? timerText;

    private Buff? currentBuff;
    private WireControl? wires;
    private float? shownSeconds;

    public void Initialize(Buff buff, WireControl hub)
    {
        (currentBuff, wires) = (buff, hub);
        UpdateUI(buff);
    }

    public void UpdateUI(Buff buff)
    {
        // The text is rewritten only when the seconds change. Nothing has been shown at first, so
        // even 0 gets written.
        if (!buff.isTimed || shownSeconds == buff.secondsLeft) return;
        shownSeconds = buff.secondsLeft;
        timerText?.Text = buff.secondsLeft.ToText();
    }

    public void Tap()
    {
        if (wires is null || currentBuff is null) return;
        wires.uiController.ShowScreen(ScreenNames.DebuffInfo);
        wires.uiController.DebuffInfoV?.Get<DebuffVidget>().FormScreen(currentBuff);
    }

    /// <summary>
    /// There is no wait here: the icon is destroyed straight away.
    /// </summary>
    public void PlayExpireAnimation() => OnExpireAnimationComplete();

    public void OnExpireAnimationComplete() => Owner.Destroy();
}
