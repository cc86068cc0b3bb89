namespace Bowstead.Platform.Scenes;

/// <summary>The one living component of its kind in the current engine.</summary>
public sealed class Sole<T> where T : Component
{
    private T? holder;

    /// <summary>None before one has claimed the place, and again once that one is destroyed.</summary>
    public static T? Current
    {
        get => Engine.Current.Shared<Sole<T>>().holder is { IsAlive: true } living ? living : null;
        set => Engine.Current.Shared<Sole<T>>().holder = value;
    }

    /// <summary>Takes the place if it is free; otherwise destroys the newcomer's object and returns false.</summary>
    public static bool Claim(T newcomer)
    {
        Current ??= newcomer;
        if (Current == newcomer) return true;
        newcomer.Owner.Destroy();
        return false;
    }
}
