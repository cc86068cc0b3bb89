namespace Bowstead.Game.Core.Hub;

/// <summary>A service of which there is one for as long as the game runs, whatever the scene.</summary>
public abstract class ProcessWide<T> : Component where T : ProcessWide<T>, new()
{
    /// <summary>The living one, made on an object of its own if there is none.</summary>
    public static T Instance => Sole<T>.Current ??= new SceneObject(typeof(T).Name) { Persistent = true }.Add(new T());

    protected sealed override void OnCreate()
    {
        if (!Sole<T>.Claim((T)this)) return;
        Owner.Persistent = true;
        ComeUp();
    }

    /// <summary>Runs once, and not at all for a duplicate.</summary>
    protected virtual void ComeUp() { }
}
