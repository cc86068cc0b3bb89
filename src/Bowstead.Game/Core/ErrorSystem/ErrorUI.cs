/*
 * Fills a panel made from a preset and runs Display, which fades it in, waits, fades it out and
 * asks ErrorManager for the next message. That last call keeps the queue moving, since the manager
 * starts a toast itself only when none is displayed.
 */
namespace Bowstead.Game.Core.ErrorSystem;

/// <summary>
/// Fades one toast in and out, on game time. Word of trouble with the saves cannot wait for a screen to be closed.
/// </summary>
public sealed class ErrorUI : ProcessWide<ErrorUI>
{
    private const float FadeSeconds = 0.2f;

    public Color errorColor = Color.Red;

    private ErrorPanel? errorPanel;

    public void ShowError(Error error, float displayTime)
    {
        // Made on first use, and again once the old panel is gone. If there is no preset, the
        // timing still runs and the queue still empties.
        if (errorPanel is not { IsAlive: true }) errorPanel = Presets.Find<ErrorPanel.Maker>(ErrorPanel.PresetName)?.Invoke();
        if (error.IsTerm) errorPanel?.errorText.Term = error.Message;
        else errorPanel?.errorText.Text = error.Message.Split('\n', '\r')[0];
        errorPanel?.errorIcon.Color = errorColor;
        Run(Display(displayTime, inRealTime: error.IsTerm));
    }

    private IEnumerator<Wait> Display(float displayTime, bool inRealTime)
    {
        // Frames of 0.1 seconds show 0 and then 0.5. The loop ends short of full, hence the
        // ShowAt(1) after it.
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Delta()) yield return ShowAt(elapsed / FadeSeconds);
        ShowAt(1);
        yield return new Wait(displayTime, inRealTime);
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += Delta()) yield return ShowAt(1 - elapsed / FadeSeconds);
        ShowAt(0);
        ErrorManager.Instance.DisplayNextError();

        float Delta() => inRealTime ? Time.RealDelta : Time.Delta;
    }

    private Wait ShowAt(float alpha)
    {
        errorPanel?.canvasGroup.Alpha = alpha;
        return Wait.Frame;
    }
}
