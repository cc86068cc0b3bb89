/*
 * Carries a colour as four floats and turns it into hex digits and back: Hex divides by 255 and
 * ToByte rounds after multiplying, so red, green and blue read from text are written as the same
 * digits.
 */
using System.Globalization;

namespace Bowstead.Platform;

/// <summary>A colour as an artist writes it (sRGB), each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8)) throw new FormatException($"'{text}' is not a colour like #e8b45a.");
        return new Color(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : 1f);

        // For "#e8b45a", index 1 reads "b4", which is 180, and gives about 0.706. Digits that are
        // not hexadecimal make the parse throw a FormatException, as a wrong length does.
        float Channel(int index) => int.Parse(digits.AsSpan(index * 2, 2), NumberStyles.HexNumber) / 255f;
    }

    /// <summary>
    /// The fraction is not limited, so one outside 0 to 1 goes past the end colours.
    /// </summary>
    public static Color Mix(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Color Shade(float factor) => new(MathF.Min(R * factor, 1), MathF.Min(G * factor, 1), MathF.Min(B * factor, 1), A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>"#rrggbb", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    /// <summary>
    /// The cast truncates, so the added half makes it round to nearest: 0.5 gives 128, and 1 gives
    /// 255.5 and so 255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
