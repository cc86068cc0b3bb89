namespace Bowstead.Game.Core.Widgets;

/// <summary>A line that tells the player why something did not happen, or will happen later, and fades by itself.</summary>
public sealed class HudNotice : Component
{
    private const float ShownSeconds = 2.6f;
    private const float FadeSeconds = 0.3f;

    public UiGroup group;
    public Label label;

    /// <summary>Where it stands while a screen is open, clear of the windows' headings; none to stay where it is.</summary>
    public Vector2? overScreens;

    private Vector2 inPlay;

    /// <summary>The term last said; none once it has faded.</summary>
    public string? Saying { get; private set; }

    public void Say(string term)
    {
        Saying = label.Term = term;
        Show();
    }

    /// <summary>Says a term that has blanks, filled with these values.</summary>
    public void Say(string term, params object[] values)
    {
        label.Text = Localization.Format(term, values);
        Saying = term;
        Show();
    }

    private void Show()
    {
        group.StopTweens();
        group.Alpha = 1;
        group.FadeTo(0, FadeSeconds).Delayed(ShownSeconds).Then(() => Saying = null);
    }

    protected override void OnStart()
    {
        group.Alpha = 0;
        inPlay = group.Rect.Offset;
    }

    protected override void OnFrame()
    {
        if (overScreens is { } low) group.Rect.Offset = WireManager.Wires.uiController.someScreenOpened ? low : inPlay;
    }
}
