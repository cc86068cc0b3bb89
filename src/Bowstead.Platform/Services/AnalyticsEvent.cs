namespace Bowstead.Platform.Services;

/// <summary>Something that happened, with named texts and numbers in the order they were set.</summary>
public class AnalyticsEvent(string name)
{
    public string Name => name;

    public OrderedDictionary<string, object> Parameters { get; } = [];
}
