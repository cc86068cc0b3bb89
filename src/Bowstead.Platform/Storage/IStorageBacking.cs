namespace Bowstead.Platform.Storage;

/// <summary>
/// Where the save files really are. Any call may fail with an I/O error, and any may come from the writer's thread.
/// </summary>
public interface IStorageBacking
{
    /// <summary>True when a write could stall a frame, and so belongs on a background thread.</summary>
    bool IsSlow { get; }

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string name);

    /// <summary>Swaps in the new text all at once. What the file held before lives on under the other name, if any.</summary>
    void Replace(string name, string text, string? keepOldAs);

    /// <summary>Does nothing when there is no such file.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
