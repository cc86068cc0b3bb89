namespace Bowstead.Tools.Monkeying;

/// <summary>What the monkey got at, and how often. A run without findings says nothing about the rest.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, SortedDictionary<string, int>> counts = new(StringComparer.Ordinal);

    public void Add(string heading, string name, int count = 1)
    {
        if (!counts.TryGetValue(heading, out var names)) counts[heading] = names = new(StringComparer.Ordinal);
        names[name] = names.GetValueOrDefault(name) + count;
    }

    public int Count(string heading, string name) => counts.GetValueOrDefault(heading)?.GetValueOrDefault(name) ?? 0;

    /// <summary>The names counted under a heading.</summary>
    public IEnumerable<string> Names(string heading) => counts.GetValueOrDefault(heading)?.Keys ?? Enumerable.Empty<string>();

    /// <summary>Adds in what another tally counted.</summary>
    public void AddAll(Tally other)
    {
        foreach (var (heading, names) in other.counts)
            foreach (var (name, count) in names) Add(heading, name, count);
    }

    public IEnumerable<string> Lines() =>
        counts.Select(row => $"{row.Key}: {string.Join(", ", row.Value.Select(entry => $"{entry.Key} {entry.Value}"))}");
}
