/*
 * Keeps a roster of the components that override one named hook, and calls that hook on them in
 * turn.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bowstead.Platform.Scenes;

/// <summary>One of the repeated calls, and the running components that override it.</summary>
internal sealed class FrameHook(string methodName, Action<Component> call)
{
    private static readonly ConcurrentDictionary<(Type Type, string Method), bool> Overrides = new();

    private readonly Roster<Component> listeners = new();

    public static bool Answers(Component component, string hook) => Overrides.GetOrAdd((component.GetType(), hook), IsOverridden);

    public void Add(Component component)
    {
        // A component that inherits the empty hook is left out, so it costs nothing per call;
        // reflection settles this once per type and hook.
        if (Answers(component, methodName)) listeners.Add(component);
    }

    public void Remove(Component component) => listeners.Remove(component);

    public void CallAll()
    {
        foreach (var component in listeners) Log.Guard(call, component);
    }

    private static bool IsOverridden((Type Type, string Method) hook) =>
        hook.Type.GetMethod(hook.Method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}
