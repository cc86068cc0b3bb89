using System.Globalization;

namespace Bowstead.Platform.Text;

/// <summary>
/// A language of the texts: a folder under assets/text, with the line that describes it in its language.yaml. The one
/// with the lowest place is the default, in which every term is first written.
/// </summary>
public sealed class Language
{
    /// <summary>Not a file of terms, though it sits among them.</summary>
    public const string DescriptionFile = "language.yaml";

    private static readonly Lazy<Language[]> Every = new(Load);

    private Language(string folder, IReadOnlyDictionary<string, string> fields)
    {
        Folder = folder;
        Name = fields["name"];
        OwnName = fields["ownName"];
        DeviceCode = fields["device"];
        Place = int.Parse(fields["place"], CultureInfo.InvariantCulture);
    }

    /// <summary>In the order of their buttons.</summary>
    public static IReadOnlyList<Language> All => Every.Value;

    public static Language Default => All[0];

    /// <summary>As the preferences store it, such as "Russian".</summary>
    public string Name { get; }

    /// <summary>As it calls itself, in its own letters, so that it can be found from any other.</summary>
    public string OwnName { get; }

    /// <summary>The two-letter code of a device's interface that starts a new game in this language.</summary>
    public string DeviceCode { get; }

    public string Folder { get; }

    private int Place { get; }

    public static Language? Named(string name) => All.FirstOrDefault(language => language.Name == name);

    /// <summary>The default for a device whose code none of them has.</summary>
    public static Language ForDevice(string code) =>
        All.FirstOrDefault(language => language.DeviceCode.Equals(code, StringComparison.OrdinalIgnoreCase)) ?? Default;

    public override string ToString() => Name;

    private static Language[] Load()
    {
        // Only a folder right under text/ is a language.
        var languages = Assets.List("text", DescriptionFile)
            .Where(path => path.Count(letter => letter == '/') == 2)
            .Select(path => new Language(path.Split('/')[1], TermTable.Parse(path, Assets.ReadText(path))
                .ToDictionary(entry => entry.Term, entry => entry.Text)))
            .OrderBy(language => language.Place)
            .ToArray();
        if (languages.Length == 0) throw new InvalidDataException($"No text/*/{DescriptionFile} describes a language.");
        return languages;
    }
}
