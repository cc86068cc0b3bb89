namespace Bowstead.Game.World.Quests;

/// <summary>The shine that sweeps the screen when a quest can be finished.</summary>
public sealed class FullScreenBlick : Component
{
    private const float Entering = 0.9f;
    private const float Gone = -1f;

    public Picture img;
    public float blickPrograess = Gone;

    /// <summary>Seconds of game time.</summary>
    public float duration;

    public void StartBlick()
    {
        Sounds.QuestCompleted.Play();
        this.StopTweens();
        blickPrograess = Entering;
        this.TweenValue(Entering, Gone, duration, value => blickPrograess = value).Eased(Ease.Linear).InGameTime();
    }

    protected override void OnFrame() => img.WindowOffset = new Vector2(blickPrograess, 0);
}
