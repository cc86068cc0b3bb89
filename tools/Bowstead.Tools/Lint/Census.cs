using System.Collections;
using System.Reflection;

namespace Bowstead.Tools.Lint;

/// <summary>
/// Finds the kinds of component in the current scene, and in every template that they hold, through lists, presets,
/// handlers and other templates. A template that code only makes up when it is needed is seen once it has been used.
/// </summary>
public sealed class Census
{
    private const BindingFlags OwnFields =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    // What is built under an inactive object is never started, so it does not disturb the scene.
    private readonly SceneObject bench = new("Templates") { Active = false };
    private readonly HashSet<string> templatesBuilt = [];

    private Census() { }

    public static HashSet<Type> KindsInReach()
    {
        var census = new Census();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(Scene.All<Component>());
        while (waiting.TryPop(out var value))
        {
            if (value is null or ValueType or string or Engine or SceneObject || !seen.Add(value)) continue;
            foreach (var next in census.HeldBy(value)) waiting.Push(next);
        }

        census.bench.Destroy();

        // One that is held in a field, but was never put on an object, does not count.
        return [.. from component in seen.OfType<Component>() where component.Owner is not null select component.GetType()];
    }

    /// <summary>A type and its bases, as far as they are this game's.</summary>
    public static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type?.Namespace?.StartsWith(nameof(Bowstead)) == true; type = type.BaseType) yield return type;
    }

    private IEnumerable<object?> HeldBy(object value) => value switch
    {
        Template template => templatesBuilt.Add(template.Name) ? template.Make(bench).AllBelow<Component>() : [],
        Delegate handlers => handlers.GetInvocationList().Select(handler => handler.Target),
        IDictionary table => table.Values.Cast<object?>(),
        IReadOnlyCollection<object?> list => list,
        _ => Lineage(value.GetType()).SelectMany(type => type.GetFields(OwnFields)).Select(field => field.GetValue(value)),
    };
}
