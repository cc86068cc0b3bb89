/*
 * Reflects over a class to learn which keys a data file may use for it and which it must, and
 * caches the answer by type. YamlBinder asks for the type behind each key, checks the required
 * names, and only then hands the bound values over to be made into an instance. Values go to
 * constructor parameters first, and what is left is set on fields and properties.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Bowstead.Platform.Data;

/// <summary>What a data file may and must say about one class, and how to make an instance from that.</summary>
internal sealed class DataShape
{
    private static readonly ConcurrentDictionary<Type, DataShape> Known = new();

    private readonly Type type;
    private readonly ConstructorInfo? constructor;
    private readonly ParameterInfo[] parameters;
    private readonly Dictionary<string, MemberInfo> members = new(StringComparer.OrdinalIgnoreCase);

    private DataShape(Type type)
    {
        this.type = type;
        // The public constructor with the fewest parameters wins. A struct that declares none
        // leaves this null, and Create falls back to the Activator.
        constructor = type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        parameters = constructor?.GetParameters() ?? [];
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
            if (member is FieldInfo or PropertyInfo { CanWrite: true }) members.TryAdd(member.Name, member);

        var requiredMembers = members.Values.Where(member => member.IsDefined(typeof(RequiredMemberAttribute)));
        Required = [.. parameters.Where(p => !p.HasDefaultValue).Select(p => p.Name!), .. requiredMembers.Select(m => m.Name)];
    }

    public string[] Required { get; }

    public static DataShape Of(Type type) => Known.GetOrAdd(type, static type => new DataShape(type));

    /// <summary>Null for a key that the class does not have.</summary>
    public Type? TypeOf(string key) => members.GetValueOrDefault(key) switch
    {
        FieldInfo field => field.FieldType,
        PropertyInfo property => property.PropertyType,
        _ => parameters.FirstOrDefault(p => key.Equals(p.Name, StringComparison.OrdinalIgnoreCase))?.ParameterType,
    };

    /// <summary>
    /// Expects the required keys to have been checked, and a dictionary that ignores case, since a
    /// parameter and its key may differ in it. It empties the dictionary of what the constructor
    /// takes.
    /// </summary>
    public object Create(Dictionary<string, object?> values)
    {
        var arguments = new object?[parameters.Length];
        // Removing the value keeps the loop below from setting a record's positional property a
        // second time.
        for (var i = 0; i < arguments.Length; i++)
            arguments[i] = values.Remove(parameters[i].Name!, out var given) ? given : parameters[i].DefaultValue;

        var instance = constructor?.Invoke(arguments) ?? Activator.CreateInstance(type)!;
        foreach (var (key, value) in values)
        {
            if (members[key] is FieldInfo field) field.SetValue(instance, value);
            else ((PropertyInfo)members[key]).SetValue(instance, value);
        }

        return instance;
    }
}
