namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// Starts the real executable on a returning player's saves, and waits for its log to say that Home is shown. A fresh start
/// is made in a folder that holds nothing else, so without the runtime's notes of an earlier start, and with an empty shader
/// cache of the graphics driver, as on a machine that has never run the game. A cold start is made in such a folder too, but
/// with the driver's cache as earlier starts left it; a warm one follows it in the same folder. The game's own files stay in
/// the system's file cache all along, as only the whole machine's could be emptied.
/// </summary>
internal static class ColdStart
{
    private const int Folders = 3;
    private const double MostMilliseconds = 2000;

    public static void Measure(Results results)
    {
        var (fresh, cold, warm) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < Folders; i++)
        {
            var shaderCache = Directory.CreateTempSubdirectory("bowstead-shaders");
            var folder = ShippedGame.NewFolder();
            fresh.Add(TimeOneStart(ShippedGame.StartWithShaderCache(folder, shaderCache), results));
            folder.Delete(recursive: true);
            shaderCache.Delete(recursive: true);

            folder = ShippedGame.NewFolder();
            cold.Add(TimeOneStart(ShippedGame.Start(folder), results));
            warm.Add(TimeOneStart(ShippedGame.Start(folder), results));
            folder.Delete(recursive: true);
        }

        Results.Remark($"Fresh starts took {Listed(fresh)} ms, cold ones {Listed(cold)} ms, warm ones {Listed(warm)} ms.");
        Results.Remark($"The middle ones count.");
        results.Add("freshStartMs", Middle(fresh), target: MostMilliseconds);
        results.Add("coldStartMs", Middle(cold), target: MostMilliseconds);
        results.Add("startMs", Middle(warm), target: MostMilliseconds);
    }

    private static double TimeOneStart(ShippedGame started, Results results)
    {
        using var game = started;
        results.Expect(game.WaitFor($"Showing {SceneNames.Home}."), "The game did not reach Home.");
        return game.Clock.Elapsed.TotalMilliseconds;
    }

    private static double Middle(List<double> times) => times.Order().ElementAt(times.Count / 2);

    private static string Listed(List<double> times) => string.Join(", ", times.Select(Math.Ceiling));
}
