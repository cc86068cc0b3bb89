namespace Bowstead.Platform;

/// <summary>The read-only files shipped beside the executable. Paths are relative to that folder, with forward slashes.</summary>
public static class Assets
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The paths of all matching files in and below a folder, in a fixed order.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern)
    {
        var directory = Path.Combine(Root, folder);
        if (!Directory.Exists(directory)) return [];
        return [.. Directory.EnumerateFiles(directory, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
