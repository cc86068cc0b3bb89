namespace Bowstead.Platform.Visuals;

/// <summary>A drawing, from a file or written by code.</summary>
public sealed class SvgSprite(string name, Func<string> markup) : Sprite(name)
{
    public string ReadMarkup() => markup();
}
