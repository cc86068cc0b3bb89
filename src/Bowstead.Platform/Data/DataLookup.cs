namespace Bowstead.Platform.Data;

/// <summary>Lets a data file write a name where a field holds an object, such as an item of another table.</summary>
public sealed record DataLookup(Type Type, Func<string, object?> Find)
{
    /// <param name="find">Gives null, or throws, for a name that it does not know.</param>
    public static DataLookup Of<T>(Func<string, T?> find) where T : class => new(typeof(T), find);
}
