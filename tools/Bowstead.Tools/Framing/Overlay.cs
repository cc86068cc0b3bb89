using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>A picture to look at: the subjects in their hues on grey, with the interface as painted laid over them.</summary>
public static class Overlay
{
    private const byte Ground = 64;

    /// <param name="subjects">Pictures of the subjects in turn, as they were drawn apart.</param>
    public static Bitmap Of(IReadOnlyList<Bitmap> subjects, Bitmap interfacePainted)
    {
        var (under, over) = (Brightest(subjects), interfacePainted.Pixels);
        var pixels = new byte[under.Length];
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var clear = 255 - over[at + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                var beneath = under[at + channel] + Ground * (255 - under[at + 3]) / 255;
                pixels[at + channel] = (byte)(over[at + channel] + beneath * clear / 255);
            }

            pixels[at + 3] = 255;
        }

        return new Bitmap(interfacePainted.Size, pixels);
    }

    private static byte[] Brightest(IReadOnlyList<Bitmap> pictures)
    {
        var pixels = pictures[0].Pixels.ToArray();
        foreach (var picture in pictures.Skip(1))
        {
            for (var at = 0; at < pixels.Length; at++) pixels[at] = Math.Max(pixels[at], picture.Pixels[at]);
        }

        return pixels;
    }
}
