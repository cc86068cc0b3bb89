using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// The real executable in a window of the usual size, where a saved game begins, with the hero walking for a while: the
/// frames that it says it showed. The key is held down through the display, as a player's would be.
/// </summary>
internal static partial class WindowWalk
{
    private static readonly TimeSpan Walk = TimeSpan.FromSeconds(10);

    public static void Measure(Results results)
    {
        var folder = ShippedGame.NewFolder();
        using (var game = ShippedGame.Start(folder, "--size", "1280x720"))
        {
            results.Expect(game.WaitFor($"Showing {SceneNames.Home}."), "The game did not reach Home.");
            var holding = HoldKey("keydown");
            results.Expect(holding, "The walking key could not be held down; is xdotool installed?");
            Thread.Sleep(Walk);
            if (holding) HoldKey("keyup");
            game.End();

            if (Shown().Match(game.Log()) is { Success: true } shown)
            {
                var (frames, seconds) = (int.Parse(shown.Groups[1].Value), Number(shown.Groups[2].Value));
                Results.Remark($"The window showed {frames} frames of Home in {seconds} s.");
                results.AddAtLeast("windowFps", frames / seconds, least: 55);
            }
            else
            {
                results.Expect(false, "The game did not say how many frames it showed.");
            }
        }

        folder.Delete(recursive: true);
    }

    private static bool HoldKey(string how)
    {
        string[] typing = ["search", "--sync", "--onlyvisible", "--name", "^Bowstead$", "windowfocus", "--sync", how, "w"];
        try
        {
            using var hand = Process.Start(new ProcessStartInfo("xdotool", typing) { RedirectStandardError = true })!;
            hand.WaitForExit();
            return hand.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Showed (\d+) frames of Home in ([\d.]+) s")]
    private static partial Regex Shown();
}
