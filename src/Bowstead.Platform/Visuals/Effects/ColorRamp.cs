namespace Bowstead.Platform.Visuals.Effects;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class ColorRamp(params Color[] stops)
{
    /// <summary>From colours written as "#rrggbb" or "#rrggbbaa".</summary>
    public static ColorRamp Of(params string[] stops) => new([.. stops.Select(Color.Hex)]);

    /// <summary>Holds the colour for the first half, then fades away.</summary>
    public static ColorRamp Fading(Color color) => new(color, color, color.WithAlpha(0));

    /// <summary>Fades in, holds, and fades away.</summary>
    public static ColorRamp Passing(Color color) => new(color.WithAlpha(0), color, color, color.WithAlpha(0));

    public Color At(float position)
    {
        var scaled = position.Clamp01() * (stops.Length - 1);
        var index = (int)scaled;
        return Color.Mix(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], scaled - index);
    }
}
