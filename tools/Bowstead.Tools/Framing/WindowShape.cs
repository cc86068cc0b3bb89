using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>A window's shape, and its width at a height.</summary>
public sealed record WindowShape(string Name, int Wide, int High)
{
    public static readonly WindowShape[] All = [new("16:9", 16, 9), new("4:3", 4, 3), new("21:9", 21, 9)];

    public PixelSize At(int height) => new(height * Wide / High, height);

    public override string ToString() => Name;
}
