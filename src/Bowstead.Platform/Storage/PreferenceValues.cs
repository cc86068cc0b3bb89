/*
 * Keeps a table for each type, so one key may stand in several.
 */
namespace Bowstead.Platform.Storage;

/// <summary>The body of the preferences file.</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> ints = [];
    public Dictionary<string, float> floats = [];
    public Dictionary<string, string> strings = [];

    /// <summary>
    /// Only strings are checked, as numbers cannot be null.
    /// </summary>
    public bool IsSound() => strings.Values.All(text => text != null);
}
