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
            XDocument.Parse(((SvgSprite)Sprite.Named(name)).ReadMarkup());
            return null;
        }
        catch (XmlException mistake)
        {
            return $"'{name}' is malformed: {mistake.Message}";
        }
    }
}
