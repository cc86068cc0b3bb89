/*
 * Moves each component through queues that fix the order of its callbacks. Admitted components
 * wait until the outermost build closes, then are created as a batch and queued for their start.
 * Newcomers are started before every physics, frame and after-frame pass, and only then join the
 * hooks they override. Destroyed objects wait in a queue of their own until RemoveDestroyed
 * detaches them and says farewell.
 */
namespace Bowstead.Platform.Scenes;

/// <summary>Takes components through creation, start, frames and destruction.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> awaitingCreation = [];
    private readonly Queue<Component> awaitingStart = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly FrameHook physicsStep = new(nameof(Component.OnPhysicsStep), static component => component.OnPhysicsStep());
    private readonly FrameHook frame = new(nameof(Component.OnFrame), static component => component.OnFrame());
    private readonly FrameHook afterFrame = new(nameof(Component.OnAfterFrame), static component => component.OnAfterFrame());
    /// <summary>
    /// Builds nest, and only the close that brings this back to zero creates anything.
    /// </summary>
    private int openBuilds;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Holds back creation until what is being built is whole.</summary>
    public Build Building()
    {
        openBuilds++;
        return new Build(this);
    }

    public void Admit(Component component)
    {
        if (component.IsCreated)
        {
            Refresh(component);
            return;
        }

        // With no other build open, closing this one creates the component at once; inside
        // another, it waits for that one.
        using (Building()) awaitingCreation.Add(component);
    }

    /// <summary>Switches a component on or off to match its object.</summary>
    public void Refresh(Component component)
    {
        var on = component is { IsCreated: true, Enabled: true, Owner.ActiveInScene: true };
        if (on == component.IsOn) return;
        // Set before the callbacks, so a nested Refresh that finds the same state returns without
        // repeating them.
        component.IsOn = on;
        RefreshHooks(component);
        if (on) Log.Guard(static switched => switched.OnSwitchedOn(), component);
        else Log.Guard(static switched => switched.OnSwitchedOff(), component);
    }

    public void StartNewcomers()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            if (!component.IsAlive) continue;
            component.IsStarted = true;
            Log.Guard(static started => started.OnStart(), component);
            // Creation could not join the hooks, because IsStarted was still false; joining after
            // OnStart keeps frame calls from coming first.
            RefreshHooks(component);
        }
    }

    public void CallPhysicsStep() => Call(physicsStep);

    public void CallFrame() => Call(frame);

    public void CallAfterFrame() => Call(afterFrame);

    /// <summary>Calls every created component, active or not.</summary>
    public void Broadcast(Action<Component> call)
    {
        // Copied to a list first, since a call may add or remove objects.
        var everyone = Roots.SelectMany(root => root.AllBelow<Component>()).Where(component => component.IsCreated).ToList();
        foreach (var component in everyone) Log.Guard(call, component);
    }

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void RemoveDestroyed()
    {
        // Objects destroyed by an OnDestroy join this queue and are handled in the same run.
        while (doomed.TryDequeue(out var target))
        {
            target.Detach();
            SayFarewell(target);
        }
    }

    private static void SayFarewell(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (!component.IsCreated) continue;
            // Cleared first, so a component gets OnDestroy only once.
            component.IsCreated = false;
            Log.Guard(static destroyed => destroyed.OnDestroy(), component);
        }

        for (var i = 0; i < target.Children.Count; i++) SayFarewell(target.Children[i]);
    }

    private void Call(FrameHook hook)
    {
        StartNewcomers();
        hook.CallAll();
    }

    private void RefreshHooks(Component component)
    {
        if (!component.IsStarted) return;
        foreach (var hook in (ReadOnlySpan<FrameHook>)[physicsStep, frame, afterFrame])
        {
            if (component.IsOn) hook.Add(component);
            else hook.Remove(component);
        }
    }

    private void EndBuild()
    {
        if (--openBuilds > 0 || awaitingCreation.Count == 0) return;

        // Chosen before any of them runs, so that a screen which another's OnCreate hides is still created and started.
        var batch = awaitingCreation.FindAll(static component => component.Owner.ActiveInScene);
        // Emptied before creation, as an OnCreate may admit more and come back here. Components of
        // inactive objects are dropped too; they are admitted again when their object becomes
        // active.
        awaitingCreation.Clear();
        foreach (var component in batch) Create(component);
    }

    private void Create(Component component)
    {
        // A component can be admitted twice within one build, and an earlier OnCreate of the batch
        // may have destroyed this one.
        if (component.IsCreated || !component.IsAlive) return;
        component.IsCreated = true;
        // Queued before OnCreate, so it starts ahead of whatever its OnCreate makes.
        awaitingStart.Enqueue(component);
        Log.Guard(static created => created.OnCreate(), component);
        Refresh(component);
    }

    public readonly struct Build(Lifecycle lifecycle) : IDisposable
    {
        public void Dispose() => lifecycle.EndBuild();
    }
}
