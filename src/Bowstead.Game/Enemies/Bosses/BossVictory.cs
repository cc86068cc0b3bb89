namespace Bowstead.Game.Enemies.Bosses;

/// <summary>
/// The moment between a boss's fall and its reward: the world slows while it falls, and a banner names the victory.
/// </summary>
public sealed class BossVictory : Component
{
    public const string Term = "Boss beaten";

    /// <summary>Slow enough to watch the fall, and to keep whatever is still flying from landing in the meantime.</summary>
    private const float SlowScale = 0.25f;

    private const float RealSeconds = 2.2f;
    private const float FadeSeconds = 0.35f;

    public UiGroup group;
    public Label title;

    public bool IsShowing { get; private set; }

    public void Celebrate(string boss, Action then)
    {
        title.Text = Localization.Format(Term, Localization.Text(boss));
        IsShowing = true;
        group.StopTweens();
        group.FadeTo(1, FadeSeconds);
        Time.Scale = SlowScale;
        Sounds.QuestFinished.Play();
        Run(Moment(then));
    }

    protected override void OnStart() => group.Alpha = 0;

    private IEnumerator<Wait> Moment(Action then)
    {
        yield return Wait.RealSeconds(RealSeconds);
        IsShowing = false;
        group.FadeTo(0, FadeSeconds);

        // A screen opened in the meantime has paused the game, and keeps it paused.
        if (Time.Scale == SlowScale) Time.Scale = 1;
        then();
    }
}
