namespace Bowstead.Platform.Tweening;

/// <summary>An engine's running tweens, advanced in the order in which they were begun.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void StopAimedAt(object target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Stop();
        }
    }

    public void StopTagged(int tag)
    {
        foreach (var tween in tweens)
        {
            if (tween.Tag == tag) tween.Stop();
        }
    }

    public void Advance(FrameClock clock)
    {
        // A tween begun by another's completion waits for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].IsRunning) AdvanceOrDrop(tweens[i], clock);
        }

        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private static void AdvanceOrDrop(Tween tween, FrameClock clock)
    {
        try
        {
            tween.Advance(clock);
        }
        catch (Exception failure)
        {
            tween.Stop();
            Log.Exception(failure);
        }
    }
}
