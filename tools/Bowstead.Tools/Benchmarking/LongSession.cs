using System.Globalization;
using System.Text.RegularExpressions;

namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// The real executable changes scene again and again, round all that are played, and says how much memory it took in each
/// lap and in all. The later laps should take no more than the earlier ones.
/// </summary>
internal static partial class LongSession
{
    private const int Changes = 50;

    public static void Measure(Results results)
    {
        var folder = ShippedGame.NewFolder();
        using (var game = ShippedGame.Start(folder, "--dev", "--tour", Changes.ToString(CultureInfo.InvariantCulture)))
        {
            game.WaitForExit();
            var log = game.Log();
            var laps = Lap().Matches(log).Select(lap => int.Parse(lap.Groups[1].Value, CultureInfo.InvariantCulture)).ToList();
            results.Expect(Regex.Count(log, "Showing ") > Changes, "The game did not change scene as often as it was told to.");
            if (Peak().Match(log) is { Success: true } peak && laps.Count >= 2)
            {
                Results.Remark($"Lap by lap, the game took at most {string.Join(", ", laps)} MB.");
                results.Add("peakMemoryMb", int.Parse(peak.Groups[1].Value, CultureInfo.InvariantCulture), target: 450);
                var (earlier, later) = (laps[..(laps.Count / 2)].Max(), laps[(laps.Count / 2)..].Max());
                results.Add("memoryGrowthMb", later - earlier, target: MostGrowth(earlier));
            }
            else
            {
                results.Expect(false, "The game did not say how much memory it took.");
            }
        }

        folder.Delete(recursive: true);
    }

    /// <summary>What the collector and the driver's pools leave lying about from one moment to the next.</summary>
    private static double MostGrowth(int earlierPeak) => earlierPeak * 0.05;

    [GeneratedRegex(@"A lap of the scenes took at most (\d+) MB")]
    private static partial Regex Lap();

    [GeneratedRegex(@"the process took at most (\d+) MB")]
    private static partial Regex Peak();
}
