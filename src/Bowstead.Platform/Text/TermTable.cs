/*
 * Parses flat YAML files into entries that remember their source, and indexes them by term for
 * lookup. Of hands out one shared table per language, loading it on first use, and Localization
 * asks that table through Find. Parse needs no table, so Language can use it on its description
 * files while the list of languages is still being built.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Bowstead.Platform.Text;

/// <summary>Every text of one language, read once from its folder of flat "term: text" files.</summary>
public sealed class TermTable
{
    /// <summary>
    /// The inner Lazy puts off reading a language's files until it is asked for. It also keeps a
    /// failure: after a malformed file, each later request for that language throws the same
    /// exception.
    /// </summary>
    private static readonly Lazy<Dictionary<Language, Lazy<TermTable>>> Tables =
        new(() => Language.All.ToDictionary(language => language, language => new Lazy<TermTable>(() => Load(language))));

    private readonly Dictionary<string, string> texts = [];

    public TermTable(IEnumerable<Entry> entries)
    {
        Entries = [.. entries];
        foreach (var entry in Entries) texts.TryAdd(entry.Term, entry.Text);
    }

    /// <param name="Source">The file and line.</param>
    public readonly record struct Entry(string Term, string Text, string Source);

    /// <summary>As written, repeats included. Of a repeated term the first counts.</summary>
    public IReadOnlyList<Entry> Entries { get; }

    public static TermTable Of(Language language) => Tables.Value[language].Value;

    public static List<Entry> Parse(string path, string yaml)
    {
        var entries = new List<Entry>();
        var parser = new Parser(new StringReader(yaml));
        try
        {
            parser.Consume<StreamStart>();
            // An empty file, or one with only comments, has no document and gives no entries.
            if (!parser.TryConsume<DocumentStart>(out _)) return entries;
            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // The term must be consumed before its text, as the parser only moves forward. A
                // nested map or list in either place is no scalar and throws.
                var term = parser.Consume<Scalar>();
                entries.Add(new Entry(term.Value, parser.Consume<Scalar>().Value, $"{path}:{term.Start.Line}"));
            }
        }
        catch (YamlException mistake)
        {
            throw new InvalidDataException($"{path}:{mistake.Start.Line}: expected 'term: text'. {mistake.Message}", mistake);
        }

        return entries;
    }

    /// <summary>
    /// Null for an unknown term, which Localization takes as missing.
    /// </summary>
    public string? Find(string term) => texts.GetValueOrDefault(term);

    private static TermTable Load(Language language) =>
        new(Assets.List($"text/{language.Folder}", "*.yaml")
            .Where(path => !path.EndsWith($"/{Language.DescriptionFile}", StringComparison.Ordinal))
            .SelectMany(path => Parse(path, Assets.ReadText(path))));
}
