namespace Bowstead.Platform.Visuals;

/// <summary>
/// A component that stands in its kind's roster while it is on, so that the renderer need not search the scene.
/// </summary>
public abstract class Listed<T> : Component where T : Listed<T>
{
    public static Roster<T> All => Engine.Current.Shared<Roster<T>>();

    protected internal override void OnSwitchedOn() => All.Add((T)this);

    protected internal override void OnSwitchedOff() => All.Remove((T)this);
}
