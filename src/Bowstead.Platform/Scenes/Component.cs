namespace Bowstead.Platform.Scenes;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that it overrides.</summary>
public abstract class Component
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is not drawn, touched or called each frame, though its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Owner?.Lifecycle.Refresh(this);
        }
    } = true;

    public bool IsAlive => Owner.IsAlive;

    /// <summary>Created, enabled, and on a living object that is active in the scene.</summary>
    public bool IsOn { get; internal set; }

    public Vector3 Position => Owner.Position;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal int Cancellations { get; private set; }

    /// <summary>Another component of the same object.</summary>
    public T? Find<T>() where T : class => Owner.Find<T>();

    public bool HasTag(string tag) => Owner.Tag == tag;

    /// <summary>Calls after some game time, whether or not the object is active by then, unless it has been destroyed.</summary>
    public void After(float seconds, Action call) => Owner.Engine.Scheduler.After(seconds, Owner, this, call);

    public void CancelDelayedCalls() => Cancellations++;

    /// <summary>Starts a routine, which runs at once up to its first wait.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Owner.Engine.Scheduler.Run(this, steps);

    /// <summary>Once, when the scene or template is whole.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, after everything built with it has been created, and before its first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Whenever <see cref="IsOn"/> turns true.</summary>
    protected internal virtual void OnSwitchedOn() { }

    /// <summary>Whenever <see cref="IsOn"/> turns false, destruction included.</summary>
    protected internal virtual void OnSwitchedOff() { }

    protected internal virtual void OnPhysicsStep() { }

    /// <summary>A collider of this object has come to overlap another, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnContactBegin(Collider other) { }

    /// <summary>At every later physics step of the overlap.</summary>
    protected internal virtual void OnContactStay(Collider other) { }

    /// <summary>They have parted, or one of them was switched off or destroyed.</summary>
    protected internal virtual void OnContactEnd(Collider other) { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    /// <summary>At the end of the frame in which its object was destroyed, or with its scene.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The game has been sent to the background.</summary>
    protected internal virtual void OnSuspend() { }

    protected internal virtual void OnQuit() { }
}
