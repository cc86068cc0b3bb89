using System.Text.RegularExpressions;

namespace Bowstead.Tools.Lint.Checks;

/// <summary>
/// Every term is in every language exactly once, with the same placeholders, in letters that the font has; and every folder of
/// texts is a language.
/// </summary>
public sealed partial class TranslationsCheck : ICheck
{
    public IEnumerable<string> Findings() =>
        Compare(Language.All.ToDictionary(language => language, TermTable.Of)).Concat(Undescribed());

    /// <summary>A folder of texts without its description is no language, and would be left out without a word.</summary>
    private static IEnumerable<string> Undescribed() =>
        Assets.List("text", "*.yaml").Select(path => path.Split('/')[1]).Distinct()
            .Except(Language.All.Select(language => language.Folder))
            .Select(folder => $"text/{folder} has no {Language.DescriptionFile}");

    public static IEnumerable<string> Compare(Dictionary<Language, TermTable> tables)
    {
        foreach (var table in tables.Values)
        {
            foreach (var repeats in table.Entries.GroupBy(entry => entry.Term).Where(group => group.Count() > 1))
                yield return $"{repeats.Last().Source}: '{repeats.Key}' is already at {repeats.First().Source}";

            foreach (var (term, text, source) in table.Entries)
            {
                if (string.IsNullOrWhiteSpace(text)) yield return $"{source}: '{term}' is blank";
                foreach (var letter in text.Distinct().Where(letter => letter != '\n' && !Font.Regular.Covers(letter)))
                    yield return $"{source}: the font has no '{letter}' (U+{(int)letter:X4})";
            }
        }

        foreach (var first in tables.Values.SelectMany(table => table.Entries).DistinctBy(entry => entry.Term))
            foreach (var (language, table) in tables)
            {
                if (table.Find(first.Term) is not { } text) yield return $"{first.Source}: '{first.Term}' has no {language} text";
                else if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(first.Text)))
                    yield return $"{first.Source}: '{first.Term}' has other placeholders in {language}";
            }
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
