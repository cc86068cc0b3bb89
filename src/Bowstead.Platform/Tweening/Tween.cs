namespace Bowstead.Platform.Tweening;

/// <summary>
/// A change spread over time, begun by one of the extension methods beside this class and shaped by chained calls.
/// It runs on real time unless told otherwise, reads its start value when its delay ends, and dies with its target.
/// </summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private readonly SceneObject life;
    private readonly float seconds;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.QuadOut;
    private double elapsed;
    private int legs = 1;
    private bool onGameTime;

    /// <param name="begin">Reads the start value and returns what applies the eased progress.</param>
    internal Tween(object target, SceneObject life, float seconds, Func<Action<float>> begin)
    {
        Target = target;
        this.life = life;
        this.seconds = seconds;
        this.begin = begin;
        life.Engine.Tweens.Add(this);
    }

    public bool IsRunning { get => field && life.IsAlive; private set; } = true;

    internal object Target { get; }
    internal int? Tag { get; private set; }

    /// <summary>The raw form: hands the eased progress, from 0 to 1, to the caller.</summary>
    public static Tween Over(SceneObject target, float seconds, Action<float> apply) => new(target, target, seconds, () => apply);

    /// <inheritdoc cref="Over(SceneObject, float, Action{float})"/>
    public static Tween Over(Component target, float seconds, Action<float> apply) =>
        new(target, target.Owner, seconds, () => apply);

    public static void StopTagged(int tag) => Engine.Current.Tweens.StopTagged(tag);

    public Tween Eased(Ease pace)
    {
        ease = pace;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Makes it stand still while the game is paused.</summary>
    public Tween InGameTime()
    {
        onGameTime = true;
        return this;
    }

    /// <summary>Runs there and back in turn; two legs end where they began.</summary>
    public Tween Yoyo(int legCount)
    {
        legs = legCount;
        return this;
    }

    public Tween Tagged(int tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Called once it has run to its end; never if it is stopped.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(FrameClock clock)
    {
        var delta = onGameTime ? clock.Delta : clock.RealDelta;
        elapsed += delta;
        if (delta == 0 || elapsed < 0) return;

        var legsDone = seconds > 0 ? Math.Min(elapsed / seconds, legs) : legs;
        var phase = (float)(legsDone % 2);

        apply ??= begin();
        apply(ease.At(phase <= 1 ? phase : 2 - phase));
        if (legsDone < legs || !IsRunning) return;
        Stop();
        completed?.Invoke();
    }
}
