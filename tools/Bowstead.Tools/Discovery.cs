namespace Bowstead.Tools;

/// <summary>Lets a tool or an album of shots join in by merely existing.</summary>
internal static class Discovery
{
    /// <summary>A new object of each of this assembly's classes of that kind.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
