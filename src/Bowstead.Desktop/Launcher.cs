/*
 * Runs the game from its launch options to an exit code. Play starts slow preparation on other
 * threads, opens the window, renderer, log, sound card and engine, and hands them to the frame
 * loop. Bad data can end the run by two routes: a thrown failure reaches the catch in Play, and
 * one that the engine logs reaches StopAtBadData.
 */
using System.Globalization;
using Bowstead.Content;
using Bowstead.Desktop.Devices;
using Bowstead.Desktop.Windowing;

namespace Bowstead.Desktop;

/// <summary>Takes hold of the data folder, the display and the sound card, and plays until it is told to stop.</summary>
internal static class Launcher
{
    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        using var stop = new StopSignal();
        try
        {
            using var storage = new DiskBacking(options.DataFolder);
            // Comes before the preparation so that the methods it needs are covered by the profile
            // too.
            HeadStart.CompileAhead(storage.Folder);
            HeadStart.PrepareHome();
            var icon = HeadStart.DrawIcon();
            using var window = new GameWindow(options.Size);
            using var renderer = new Renderer();
            var scenes = BowsteadGame.Definition.Scenes.Select(scene => scene.Name).ToList();
            if (options.Scene is { } name && !scenes.Contains(name))
                return Complaint.Make($"There is no scene '{name}'. Try {string.Join(", ", scenes)}.", Complaint.BadUsage);

            if (options.Fullscreen) window.ToggleFullscreen();
            using var log = new LogFile(storage.Folder);
            using var sound = new SoundCard();
            // Declared last, so disposed of first, while the storage, log and sound card it was
            // given are still open.
            using var engine = new Engine(SetUp(options, storage, sound)) { ScreenSize = window.Size.AsVector };
            // Handlers run in the order they were added, so the entry is in the log before
            // StopAtBadData can end the process. Both are added before Start so that they hear its
            // entries.
            engine.Logged += log.Write;
            engine.Logged += StopAtBadData;
            Log.Info($"Seed {engine.Setup.Seed}; drawing at {renderer.Quality} quality on {renderer.DeviceName}.");
            engine.Start();
            // Result waits for the drawing to finish and throws its failure wrapped in an
            // AggregateException, hence the guard around it.
            Log.Guard(() => window.SetIcon(icon.Result));
            var tour = options.Tour > 0 ? new TourOfScenes(options.Tour) : null;
            new FrameLoop(engine, window, renderer, sound, tour).RunUntil(stop);
            return 0;
        }
        catch (Exception failure) when (failure is StorageUnavailableException || BadDataBehind(failure) is not null)
        {
            return Complaint.Make((BadDataBehind(failure) ?? failure).Message);
        }
    }

    private static EngineSetup SetUp(LaunchOptions options, DiskBacking storage, SoundCard sound) => new()
    {
        Game = BowsteadGame.Definition,
        Seed = options.Seed ?? Random.Shared.Next(),
        WallClock = new WallClock(),
        Storage = storage,
        SoundOutput = sound,
        IsDevelopmentRun = options.IsDevelopmentRun,
        FirstScene = options.Scene,
        Outside = new OutsideServices
        {
            Browser = new SystemBrowser(),
            DeviceLanguage = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
        },
    };

    // At once, and without the usual last save: a game that is missing a table could only save something wrong.
    private static void StopAtBadData(LogEntry entry)
    {
        if (BadDataBehind(entry.Cause) is { } mistake) Environment.Exit(Complaint.Make(mistake.Message));
    }

    /// <summary>
    /// Follows the InnerException chain and gives the outermost DataFileException, or null if there
    /// is none. One wrapped in an AggregateException is found on the second call.
    /// </summary>
    private static DataFileException? BadDataBehind(Exception? failure) =>
        failure is null ? null : failure as DataFileException ?? BadDataBehind(failure.InnerException);
}
