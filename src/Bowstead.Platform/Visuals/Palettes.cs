using System.Text.RegularExpressions;

namespace Bowstead.Platform.Visuals;

/// <summary>Lets several things share one drawing: it is made in the "drawn" tones, which a palette replaces one for one.</summary>
public static partial class Palettes
{
    private const string File = "art/palettes.yaml";
    private const string Drawn = "drawn";

    private static readonly Lazy<Dictionary<string, string[]>> Tones = new(() =>
        TermTable.Parse(File, Assets.ReadText(File)).ToDictionary(entry => entry.Term, entry => entry.Text.Split(' ')));

    public static bool Has(string palette) => Tones.Value.ContainsKey(palette);

    internal static string Recolour(string markup, string palette) => HexColour().Replace(markup, match =>
        Array.IndexOf(Tones.Value[Drawn], match.Value) is >= 0 and var tone ? Tones.Value[palette][tone] : match.Value);

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();
}
