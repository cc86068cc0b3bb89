/*
 * Reflects over the public instance fields of the scene's components and reports those that are
 * null although their nullability annotations forbid it. Findings starts the walk and Inspect
 * judges one component. Build makes a template that a field holds under the inactive bench and
 * passes its components back to Inspect, so the two recurse through nested templates. The set of
 * built names is shared by the whole walk and ends that recursion.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// No component has a required field (public, and not nullable) left empty, and every template that one holds builds
/// into components of which the same is true.
/// </summary>
public sealed class ReferencesInspection : IInspection
{
    /// <summary>
    /// Shared by all instances, which may work on parallel shots, so it has to be concurrent.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Field[]> FieldsByType = new();

    /// <summary>
    /// A name goes in before its template is built, so a template that holds itself, directly or
    /// through others, is built once.
    /// </summary>
    private readonly HashSet<string> templatesBuilt = [];

    public IEnumerable<string> Findings(Engine engine)
    {
        // What is built under an inactive object is never started, so it does not disturb the scene.
        var bench = new SceneObject("Template") { Active = false };
        // The inner ToList fixes the components before templates add more, and the outer one
        // finishes the lazy walk before the bench is destroyed.
        var findings = Scene.All<Component>().ToList().SelectMany(component => Inspect(component, bench)).ToList();
        bench.Destroy();
        return findings;
    }

    private IEnumerable<string> Inspect(Component component, SceneObject bench)
    {
        var type = component.GetType();
        foreach (var field in FieldsByType.GetOrAdd(type, FieldsOf))
        {
            var value = field.Info.GetValue(component);
            if (value is null && field.IsRequired)
                yield return $"{type.Name}.{field.Info.Name} is not set on '{component.Owner}'";

            // A single value is wrapped so that one loop serves both cases; a null one is dropped
            // later by OfType.
            object?[] values = value is IList list ? [.. list.Cast<object?>()] : [value];
            if (value is IList && field.ElementsAreRequired && values.Contains(null))
                yield return $"{type.Name}.{field.Info.Name} has an empty element on '{component.Owner}'";

            foreach (var template in values.OfType<Template>().Where(template => templatesBuilt.Add(template.Name)))
                foreach (var finding in Build(template, bench))
                    yield return finding;
        }
    }

    private List<string> Build(Template template, SceneObject bench)
    {
        try
        {
            return [.. template.Make(bench).AllBelow<Component>().ToList().SelectMany(component => Inspect(component, bench))];
        }
        catch (Exception failure)
        {
            return [$"the template '{template.Name}' does not build: {failure}"];
        }
    }

    private static Field[] FieldsOf(Type type)
    {
        // A List<Template?> field, for example, is required itself, but its elements are not.
        // Types compiled without annotations read as Unknown, so nothing of theirs is required.
        var context = new NullabilityInfoContext();
        return
        [
            .. from field in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
               where !field.FieldType.IsValueType
               let own = context.Create(field)
               let element = own.ElementType ?? own.GenericTypeArguments.FirstOrDefault()
               select new Field(field, own.ReadState == NullabilityState.NotNull, element?.ReadState == NullabilityState.NotNull),
        ];
    }

    private sealed record Field(FieldInfo Info, bool IsRequired, bool ElementsAreRequired);
}
