namespace Bowstead.Platform.Storage;

/// <summary>
/// The current engine's save files, by plain file name. No call waits for the disk or throws on its account: trouble goes
/// to the handler that is given, on the main thread, or else to the log as an error.
/// </summary>
public static class FileStore
{
    public const string PreviousSuffix = ".previous";
    public const string DamagedSuffix = ".damaged";

    private static SaveFolder Folder => Engine.Current.Files;

    public static bool Exists(string name) => Folder.Exists(name);

    public static string? ReadText(string name) => Folder.Read(name, text => text, onDamage: null);

    /// <summary>A write that fails is tried again until it succeeds, and reported once a minute until then.</summary>
    public static void WriteText(string name, string text, Action<Exception>? onFailure = null) =>
        Folder.Write(name, text, onFailure);

    /// <summary>Deletes the file and its previous copy.</summary>
    public static void Delete(string name) => Folder.Write(name, null, onFailure: null);

    /// <summary>
    /// The record in a file, or null when there is none to be had. A file that does not parse, or whose record
    /// <paramref name="isSound"/> rejects or throws on, is set aside and reported, and its previous good copy takes its place.
    /// </summary>
    public static T? ReadJson<T>(string name, Func<T, bool>? isSound = null, Action<Exception>? onDamage = null)
        where T : class => Folder.Read(name, text => Json.Read(text, isSound), onDamage);

    public static void WriteJson<T>(string name, T record, bool indented = false, Action<Exception>? onFailure = null) =>
        Folder.Write(name, Json.Write(record, indented), onFailure);
}
