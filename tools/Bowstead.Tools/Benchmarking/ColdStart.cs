namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// Starts the real executable on a returning player's saves, and waits for its log to say that Home is shown: first in a
/// folder that holds nothing else, so without the runtime's notes of an earlier start, and then again in the same folder.
/// </summary>
internal static class ColdStart
{
    private const int Folders = 3;

    public static void Measure(Results results)
    {
        var (cold, warm) = (new List<double>(), new List<double>());
        for (var i = 0; i < Folders; i++)
        {
            var folder = ShippedGame.NewFolder();
            cold.Add(TimeOneStart(folder, results));
            warm.Add(TimeOneStart(folder, results));
            folder.Delete(recursive: true);
        }

        Results.Remark($"Cold starts took {Listed(cold)} ms, and warm ones {Listed(warm)} ms; the middle ones count.");
        results.Add("coldStartMs", Middle(cold), target: 2000);
        results.Add("startMs", Middle(warm), target: 2000);
    }

    private static double TimeOneStart(DirectoryInfo folder, Results results)
    {
        using var game = ShippedGame.Start(folder);
        results.Expect(game.WaitFor($"Showing {SceneNames.Home}."), "The game did not reach Home.");
        return game.Clock.Elapsed.TotalMilliseconds;
    }

    private static double Middle(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static string Listed(List<double> times) => string.Join(", ", times.Select(Math.Ceiling));
}
