using System.Diagnostics;

namespace Bowstead.Tools.Benchmarking;

/// <summary>Starts the real executable on a returning player's saves, and waits for its log to say that Home is shown.</summary>
internal static class ColdStart
{
    private const int Starts = 3;
    private const int MillisecondsBetweenLooks = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static void Measure(Results results)
    {
        var folder = Directory.CreateTempSubdirectory("bowstead-bench");
        using (var disk = new DiskBacking(folder.FullName))
            new HeadlessGame(scene: SceneNames.Home, storage: disk, prepare: Veteran.WriteProgress).Dispose();

        var times = Enumerable.Range(0, Starts).Select(_ => TimeOneStart(folder.FullName, results)).ToList();
        folder.Delete(recursive: true);
        Results.Remark($"Starts took {string.Join(", ", times.Select(Math.Ceiling))} ms; the middle one counts.");
        results.Add("startMs", times.Order().ElementAt(Starts / 2), target: 2000);
    }

    private static double TimeOneStart(string dataFolder, Results results)
    {
        var log = Path.Combine(dataFolder, "log.txt");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Bowstead"), ["--data-dir", dataFolder]);
        while (!ShowsHome(log) && !game.HasExited && clock.Elapsed < Patience) Thread.Sleep(MillisecondsBetweenLooks);
        var taken = clock.Elapsed.TotalMilliseconds;
        results.Expect(ShowsHome(log), "The game did not reach Home.");

        // Asked to end where that can be done, since only an orderly end leaves the notes that speed up the next start.
        if (!OperatingSystem.IsWindows()) Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
        else game.CloseMainWindow();
        if (!game.WaitForExit(Patience)) game.Kill();
        return taken;
    }

    private static bool ShowsHome(string log)
    {
        if (!File.Exists(log)) return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains($"Showing {SceneNames.Home}.");
    }
}
