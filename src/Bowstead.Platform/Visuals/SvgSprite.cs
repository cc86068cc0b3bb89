using System.Globalization;
using System.Xml;

namespace Bowstead.Platform.Visuals;

/// <summary>
/// A drawing, from a file or written by code. Its root gives its size by viewBox, any border by data-border, and softness by
/// data-soft.
/// </summary>
public sealed class SvgSprite(string name, Func<string> markup) : Sprite(name)
{
    private readonly Lazy<(Vector2 Size, float Border, bool IsSoft)> shape = new(() => Measure(markup()));

    public override Vector2 Size => shape.Value.Size;
    public override float Border => shape.Value.Border;
    public override bool IsSoft => shape.Value.IsSoft;

    public string ReadMarkup() => markup();

    private static (Vector2, float, bool) Measure(string markup)
    {
        using var root = XmlReader.Create(new StringReader(markup));
        root.MoveToContent();
        var box = (root["viewBox"] ?? $"0 0 {root["width"] ?? "1"} {root["height"] ?? "1"}").Split(' ');
        return (new Vector2(Number(box[2]), Number(box[3])), Number(root["data-border"] ?? "0"), root["data-soft"] == "true");
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
