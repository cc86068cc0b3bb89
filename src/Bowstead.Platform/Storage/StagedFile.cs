namespace Bowstead.Platform.Storage;

/// <summary>One save file as the game sees it, which may be ahead of what the backing holds.</summary>
internal sealed class StagedFile(string name)
{
    public string Name => name;

    /// <summary>Null when the file does not exist.</summary>
    public string? Text { get; set; }

    /// <summary>Set when the file exists but its text could not be fetched.</summary>
    public Exception? ReadFailure { get; set; }

    /// <summary>The backing holds a damaged text, which the next write must set aside and not pass off as a good copy.</summary>
    public bool HasDamageToKeep { get; set; }

    /// <summary>The writes that have failed since the last that did not.</summary>
    public int FailuresInARow { get; set; }

    public Action<Exception>? OnFailure { get; set; }

    /// <summary>Such a name cannot leave the folder, nor meet the folder's own hidden files.</summary>
    public static bool IsPlain(string name) => name.Length > 0 && name[0] != '.' && !name.AsSpan().ContainsAny(@"/\:");
}
