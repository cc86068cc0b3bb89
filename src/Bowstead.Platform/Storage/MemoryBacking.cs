namespace Bowstead.Platform.Storage;

/// <summary>Save files that live in memory. Handing the same backing to a second engine is a restart.</summary>
public sealed class MemoryBacking : IStorageBacking
{
    /// <summary>Every file's text by name, open for a test to inspect or spoil.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>While set, every change fails as it would on a full disk.</summary>
    public bool RefusesWrites { get; set; }

    /// <summary>Raised before each change: a <see cref="Copy"/> made then is what a sudden death would leave.</summary>
    public event Action? Changing;

    public bool IsSlow => false;

    /// <summary>An independent backing that starts with the same files.</summary>
    public MemoryBacking Copy() => new() { Files = new Dictionary<string, string>(Files) };

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Replace(string name, string text, string? keepOldAs)
    {
        BeginChange();
        if (keepOldAs != null && Files.TryGetValue(name, out var old)) Files[keepOldAs] = old;
        Files[name] = text;
    }

    public void Rename(string name, string newName)
    {
        BeginChange();
        if (Files.Remove(name, out var text)) Files[newName] = text;
    }

    public void Delete(string name)
    {
        BeginChange();
        Files.Remove(name);
    }

    private void BeginChange()
    {
        if (RefusesWrites) throw new IOException("No space left on device.");
        Changing?.Invoke();
    }
}
