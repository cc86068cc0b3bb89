using System.Text.RegularExpressions;

namespace Bowstead.Platform.Visuals;

/// <summary>
/// Finds the drawing for a sprite's name: "art/NAME.svg", or what variants.yaml says the name stands for.
/// "NAME@PALETTE" is that drawing with its "drawn" tones replaced, one for one, by the palette's.
/// </summary>
public static partial class ArtFiles
{
    private const string DrawnPalette = "drawn";

    private static readonly Lazy<Dictionary<string, string>> Variants =
        new(() => Yaml.Load<Dictionary<string, string>>("art/variants.yaml"));

    private static readonly Lazy<Dictionary<string, string[]>> Palettes =
        new(() => Yaml.Load<Dictionary<string, string[]>>("art/palettes.yaml"));

    /// <summary>Every name that has a file or is a variant, in order.</summary>
    public static IEnumerable<string> Names => Assets.List("art", "*.svg")
        .Select(path => path["art/".Length..^".svg".Length])
        .Concat(Variants.Value.Keys)
        .Order(StringComparer.Ordinal);

    public static bool Has(string name) =>
        Resolve(name) is var (path, palette) && Assets.Exists(path) && (palette is null || Palettes.Value.ContainsKey(palette));

    internal static string Read(string name)
    {
        var (path, palette) = Resolve(name);
        var markup = LinkedDrawings.Gather(path, Assets.ReadText);
        if (palette is null) return markup;
        var swaps = Palettes.Value[DrawnPalette].Zip(Palettes.Value[palette]).ToDictionary();
        return HexColour().Replace(markup, tone => swaps.GetValueOrDefault(tone.Value, tone.Value));
    }

    private static (string Path, string? Palette) Resolve(string name)
    {
        var parts = Variants.Value.GetValueOrDefault(name, name).Split('@');
        return ($"art/{parts[0]}.svg", parts.ElementAtOrDefault(1));
    }

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColour();
}
