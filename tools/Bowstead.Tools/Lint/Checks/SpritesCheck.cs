/*
 * Judges the names in use together with those that have a drawing, and gives at most one fault for
 * each: no drawing, a link without exactly one target, or markup that does not parse.
 */
using System.Xml;
using System.Xml.Linq;

namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every sprite that was asked for, and every variant, has a drawing, and every drawing is well formed.</summary>
public sealed class SpritesCheck : ICheck
{
    public bool RunsLast => true;

    public IEnumerable<string> Findings() => Sprite.NamesInUse.Union(ArtFiles.Names).Order().Select(FaultOf).OfType<string>();

    private static string? FaultOf(string name)
    {
        if (!ArtFiles.Has(name)) return $"there is no drawing for '{name}'";
        try
        {
            var elements = XDocument.Parse(((SvgSprite)Sprite.Named(name)).ReadMarkup()).Descendants().ToArray();
            // Keys carry the '#' so that an href matches as it stands. An unknown key gives an
            // empty group, so a missing id (0) and a repeated one (2) both fail the test for 1.
            var parts = elements.Attributes("id").ToLookup(id => $"#{id.Value}");
            return elements.Attributes("href").FirstOrDefault(link => parts[link.Value].Count() != 1) is { } loose
                ? $"'{name}' uses {loose.Value}, which is not defined exactly once"
                : null;
        }
        catch (XmlException mistake)
        {
            return $"'{name}' is malformed: {mistake.Message}";
        }
    }
}
