using System.Globalization;

namespace Bowstead.Platform.Text;

/// <summary>Looks terms up in the current engine's language.</summary>
public static class Localization
{
    public static Language Language
    {
        get => Current.Language;
        set => Current.Language = value;
    }

    /// <summary>The terms that this engine has asked for in vain.</summary>
    public static IReadOnlySet<string> Missing => Current.Missing;

    private static State Current => Engine.Current.Shared<State>();

    public static bool Has(string term) => TermTable.Of(Language).Find(term) is not null;

    /// <summary>A term that has no text stands for itself, which beats a blank.</summary>
    public static string Text(string term)
    {
        if (TermTable.Of(Language).Find(term) is { } text) return text;
        if (term != "") Current.Missing.Add(term);
        return term;
    }

    /// <summary>Fills the text's placeholders: {0}, {1} and so on.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(term), values);

    private sealed class State
    {
        public Language Language { get; set; } = Language.Default;
        public HashSet<string> Missing { get; } = [];
    }
}
