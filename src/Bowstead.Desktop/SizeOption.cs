/*
 * Parses a window size and holds it within the window's limits, falling back on the default size
 * when the option is absent.
 */
using System.CommandLine;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Desktop;

/// <summary>The command line's <c>--size WxH</c>.</summary>
public sealed class SizeOption : Option<PixelSize>
{
    public SizeOption() : base("--size")
    {
        var (least, most) = (GameWindow.SmallestSize, GameWindow.LargestSize);
        Description = "Width and height in pixels.";
        HelpName = "WxH";
        DefaultValueFactory = _ => GameWindow.DefaultSize;
        CustomParser = argument =>
        {
            var text = argument.Tokens[0].Value;
            // Both limits are inclusive and hold for each side: 320x240 passes, 8000x300 does not.
            if (PixelSize.Parse(text) is { } size && size.FitsIn(most) && least.FitsIn(size)) return size;
            argument.AddError($"--size takes a size from {least} to {most}, not '{text}'.");
            // The added error makes PlayCommand.Run stop before this value is used.
            return default;
        };
    }
}
