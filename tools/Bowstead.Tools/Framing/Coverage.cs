using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>
/// Tells the subjects of a picture apart by the flat hue that each was painted in, and counts how many of each one's
/// pixels lie under the interface where it is more than half opaque.
/// </summary>
public static class Coverage
{
    /// <summary>So many subjects can be told apart in one picture.</summary>
    public const int Hues = 12;

    private const float DegreesApart = 360f / Hues;
    private const float HueTolerance = DegreesApart / 3;

    /// <summary>Dimmer pixels are the faint edge of something see-through, whose hue cannot be trusted.</summary>
    private const int FaintestSubject = 40;

    /// <summary>A flat hue stays saturated however see-through it is; what is greyer is not a subject's paint.</summary>
    private const float LeastSaturation = 0.8f;

    private const int HalfOpaque = 127;

    /// <summary>The flat colour that the subject of this index is painted in.</summary>
    public static Color PaintOf(int index)
    {
        var sector = index * DegreesApart / 60;
        var rising = sector - MathF.Floor(sector);
        return (int)sector switch
        {
            0 => new Color(1, rising, 0),
            1 => new Color(1 - rising, 1, 0),
            2 => new Color(0, 1, rising),
            3 => new Color(0, 1 - rising, 1),
            4 => new Color(rising, 0, 1),
            _ => new Color(1, 0, 1 - rising),
        };
    }

    /// <summary>The pixels of each of so many subjects in a picture of them alone, and how many of those are covered.</summary>
    public static Share[] Count(Bitmap subjects, Bitmap interfacePainted, int count)
    {
        if (subjects.Size != interfacePainted.Size) throw new ArgumentException("The pictures differ in size.");
        var shares = new (int Pixels, int Covered)[count];
        var (painted, covering) = (subjects.Pixels, interfacePainted.Pixels);
        for (var at = 0; at < painted.Length; at += 4)
        {
            var index = SubjectAt(painted[at], painted[at + 1], painted[at + 2]);
            if (index < 0 || index >= count) continue;
            shares[index].Pixels++;
            if (covering[at + 3] > HalfOpaque) shares[index].Covered++;
        }

        return [.. shares.Select(share => new Share(share.Pixels, share.Covered))];
    }

    /// <summary>The index of the subject whose paint this is, or -1.</summary>
    public static int SubjectAt(byte red, byte green, byte blue)
    {
        var (most, least) = (Math.Max(red, Math.Max(green, blue)), Math.Min(red, Math.Min(green, blue)));
        if (most < FaintestSubject || most - least < LeastSaturation * most) return -1;
        var index = (int)MathF.Round(HueOf(red, green, blue, most, most - least) / DegreesApart) % Hues;
        var off = MathF.Abs(HueOf(red, green, blue, most, most - least) - index * DegreesApart);
        return MathF.Min(off, 360 - off) <= HueTolerance ? index : -1;
    }

    private static float HueOf(float red, float green, float blue, float most, float spread)
    {
        var hue = most == red ? (green - blue) / spread : most == green ? 2 + (blue - red) / spread : 4 + (red - green) / spread;
        return (hue * 60 + 360) % 360;
    }
}
