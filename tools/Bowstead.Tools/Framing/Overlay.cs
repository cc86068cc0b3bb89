using Bowstead.Desktop;

namespace Bowstead.Tools.Framing;

/// <summary>A picture to look at: the subjects in their hues on grey, with the interface as painted laid over them.</summary>
public static class Overlay
{
    private const byte Ground = 64;

    public static Bitmap Of(Bitmap subjects, Bitmap interfacePainted)
    {
        var (under, over) = (subjects.Pixels, interfacePainted.Pixels);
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

        return new Bitmap(subjects.Size, pixels);
    }
}
