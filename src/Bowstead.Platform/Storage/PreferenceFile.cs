namespace Bowstead.Platform.Storage;

/// <summary>
/// An engine's preferences and their trip to the save folder. The game reaches this through <see cref="Preferences"/>.
/// </summary>
internal sealed class PreferenceFile(SaveFolder folder)
{
    // Counters change in most frames of a fight, and writing the whole table out each time would be wasteful.
    private const float SecondsBetweenWrites = 0.25f;

    private PreferenceValues? values;
    private bool isChanged;
    private float secondsUntilWrite;

    /// <summary>Read on first use, by when the game is ready to show a message about a damaged file.</summary>
    public PreferenceValues Values => values ??= Read();

    public void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value)) return;
        table[key] = value;
        isChanged = true;
    }

    public void Remove(string key) =>
        isChanged |= Values.ints.Remove(key) | Values.floats.Remove(key) | Values.strings.Remove(key);

    public void Clear()
    {
        values = new PreferenceValues();
        isChanged = true;
    }

    /// <summary>
    /// Never holds back while another file is about to go out, so that both halves of one action are saved together.
    /// </summary>
    public void StageIfDue(float realSeconds)
    {
        secondsUntilWrite -= realSeconds;
        if (secondsUntilWrite <= 0 || folder.HasChanges) Stage();
    }

    public void Stage()
    {
        if (!isChanged) return;
        isChanged = false;
        secondsUntilWrite = SecondsBetweenWrites;
        folder.Write(Preferences.FileName, Json.Write(Values), onFailure: null);
    }

    private PreferenceValues Read() =>
        folder.Read(Preferences.FileName, text => Json.Read<PreferenceValues>(text, read => read.IsSound()), onDamage: null)
        ?? new PreferenceValues();
}
