namespace Bowstead.Platform.Tweening;

/// <summary>Tweens of any number that a component keeps.</summary>
public static class ValueTweens
{
    public static Tween TweenValue(this Component target, Func<float> read, Action<float> write, float to, float seconds) =>
        target.Between(read, write, to, seconds, float.Lerp);

    public static Tween TweenValue(this Component target, float from, float to, float seconds, Action<float> write) =>
        target.TweenValue(() => from, write, to, seconds);

    /// <summary>Stops those aimed at this component, not those of its object.</summary>
    public static void StopTweens(this Component target) => target.Owner.Engine.Tweens.StopAimedAt(target);

    /// <summary>Stops those aimed at this object, not those of its components or children.</summary>
    public static void StopTweens(this SceneObject target) => target.Engine.Tweens.StopAimedAt(target);

    internal static Tween Between<T>(
        this Component target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, target.Owner, seconds, Blend(read, write, to, mix));

    internal static Tween Between<T>(
        this SceneObject target, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix) =>
        new(target, target, seconds, Blend(read, write, to, mix));

    /// <summary>Hands on only how far the progress has moved since the last frame, so that several such tweens add up.</summary>
    internal static Tween InSteps(this SceneObject target, float seconds, Action<float> step)
    {
        var done = 0f;
        return Tween.Over(target, seconds, progress =>
        {
            step(progress - done);
            done = progress;
        });
    }

    /// <summary>Swings a value away from where it stands and back.</summary>
    /// <param name="wobbles">Swings a second; there are never fewer than two in all.</param>
    /// <param name="rebound">How much of each swing to the far side is made: 0 none, 1 all.</param>
    internal static Tween Jolt(
        this SceneObject target, Func<Vector3> read, Action<Vector3> write,
        Vector3 by, float seconds, int wobbles, float rebound) =>
        target.Between(read, write, by, seconds, static (rest, amount, reach) => rest + amount * reach)
            .Eased(Ease.Jolt(Math.Max(2, (int)(wobbles * seconds)), rebound));

    private static Func<Action<float>> Blend<T>(Func<T> read, Action<T> write, T to, Func<T, T, float, T> mix) => () =>
    {
        var from = read();
        return progress => write(mix(from, to, progress));
    };
}
