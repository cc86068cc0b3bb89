using System.Globalization;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// An item as a player tells it apart: by its name, its wear and the effects that it carries. Two stacks of one name that
/// differ in either are different things, and a change from one into the other needs a cause of its own.
/// </summary>
/// <param name="Effects">Each effect as its name and value, in the stack's order.</param>
internal readonly record struct Kind(string Name, float Wear, float MostWear, string Effects)
{
    private const string Between = "; ";

    public static Kind Named(string name) => new(name, 0, 0, "");

    /// <summary>
    /// Stacks of one name merge whatever they carry, so a stackable thing is told by its name alone. The most wear is the
    /// kind's, as loading restores it: a save that says otherwise is tidied.
    /// </summary>
    public static Kind Of(VaskItemClass stack) => stack.stackable ? Named(stack.itemName) : new(stack.itemName,
        stack.currentDurability, ItemCatalogue.Find(stack.itemName)?.durabilityBase ?? stack.maxDurability,
        string.Join(Between, stack.effects.Select(effect => $"{effect.EffectName} {Number(effect.Value)}")));

    public override string ToString()
    {
        var parts = new List<string>();
        if (Wear != MostWear) parts.Add($"wear {Number(Wear)}/{Number(MostWear)}");
        if (Effects.Length > 0) parts.Add(Effects);
        return parts.Count == 0 ? Name : $"{Name} ({string.Join(Between, parts)})";
    }

    /// <summary>This is the other with one more effect, and nothing else changed.</summary>
    public bool HasGained(Kind before, string effect)
    {
        var kept = before.Effects.Length == 0 ? "" : before.Effects + Between;
        return this with { Effects = "" } == before with { Effects = "" } && Effects.StartsWith(kept, StringComparison.Ordinal)
            && Effects[kept.Length..] is var added && added.StartsWith(effect + " ", StringComparison.Ordinal)
            && !added.Contains(Between, StringComparison.Ordinal);
    }

    private static string Number(float value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
