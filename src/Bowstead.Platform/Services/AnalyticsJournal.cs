/*
 * Adds each event by reading the whole file, appending a line and writing everything back through
 * FileStore. Until StartCollecting is called, Record drops what it is given.
 */
using System.Text.Json.Nodes;

namespace Bowstead.Platform.Services;

/// <summary>Analytics that never leave the machine: one line of JSON for each event, in a file that forgets its oldest.</summary>
public sealed class AnalyticsJournal : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int MostCharacters = 32_000;

    private bool isCollecting;

    public void Connect(Action? whenReady = null) => whenReady?.Invoke();

    public void StartCollecting() => isCollecting = true;

    public void Record(AnalyticsEvent entry)
    {
        if (!isCollecting) return;
        var line = new JsonObject { ["time"] = Time.Now.ToString("s"), ["event"] = entry.Name };
        foreach (var (name, value) in entry.Parameters) line[name] = value is int number ? number : value.ToString();

        var text = $"{FileStore.ReadText(FileName)}{line.ToJsonString()}\n";
        // Past 32,000 characters, the cut falls after the first line break within the last 16,000,
        // so the file keeps whole lines and is not trimmed again at every event.
        if (text.Length > MostCharacters) text = text[(text.IndexOf('\n', text.Length - MostCharacters / 2) + 1)..];
        FileStore.WriteText(FileName, text, failure => Log.Warning($"Could not write {FileName}: {failure.Message}"));
    }
}
