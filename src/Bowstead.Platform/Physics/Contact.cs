namespace Bowstead.Platform.Physics;

/// <summary>Two colliders that overlap.</summary>
internal sealed class Contact(Collider first, Collider second)
{
    public Collider First => first;
    public Collider Second => second;
    public int LastSeen { get; set; }
    public bool HasBegun { get; set; }
    public bool IsOver { get; set; }

    /// <summary>Calls a hook on the running components of both objects, each with the other's collider.</summary>
    public void Tell(Action<(Component Listener, Collider Other)> hook)
    {
        Tell(first, second, hook);
        Tell(second, first, hook);
    }

    private static void Tell(Collider own, Collider other, Action<(Component, Collider)> hook)
    {
        if (!own.IsHeard) return;
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsOn) Log.Guard(hook, (components[i], other));
        }
    }
}
