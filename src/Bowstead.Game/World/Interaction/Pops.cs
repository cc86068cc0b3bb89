namespace Bowstead.Game.World.Interaction;

/// <summary>How prompts, signs and the interact button appear, answer a press and go.</summary>
internal static class Pops
{
    public static void PopIn(this SceneObject target, Vector3 size, float strength)
    {
        target.StopTweens();
        target.Scale = size;
        target.JoltScale(size * strength, 0.3f, wobbles: 1, rebound: 0.5f).Then(() => target.Scale = size);
    }

    public static void PopOut(this SceneObject target, Vector3 size, Action whenGone)
    {
        target.StopTweens();
        target.ScaleTo(size * 1.1f, 0.1f).Eased(Ease.SineOut)
            .Then(() => target.ScaleTo(0, 0.1f).Eased(Ease.SineIn).Then(whenGone));
    }

    public static void PopPressed(this SceneObject target, Vector3 size)
    {
        target.StopTweens();
        target.Scale = size;
        target.JoltScale(size * 0.15f, 0.2f);
    }

    public static void GrowFromNothing(this SceneObject target, float seconds)
    {
        target.StopTweens();
        target.Scale = Vector3.Zero;
        target.ScaleTo(1, seconds).Eased(Ease.BackOut).InGameTime();
    }

    /// <summary>Drops whatever scaling is under way and heads for a new size.</summary>
    public static void SettleAt(this SceneObject target, Vector3 size, float seconds)
    {
        target.StopTweens();
        target.ScaleTo(size, seconds);
    }
}
