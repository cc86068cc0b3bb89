using System.Diagnostics;

namespace Bowstead.Tools.Benchmarking;

/// <summary>One run of the real executable, on a returning player's saves in a folder of its own, read through its log.</summary>
internal sealed class ShippedGame : IDisposable
{
    private const int MillisecondsBetweenLooks = 5;

    /// <summary>Where the graphics driver keeps the shaders that it has compiled, for the next start to skip the work.</summary>
    private const string ShaderCacheVariable = "MESA_SHADER_CACHE_DIR";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;

    private ShippedGame(DirectoryInfo folder, DirectoryInfo? shaderCache, string[] options)
    {
        Folder = folder;
        File.Delete(LogPath);
        var executable = Path.Combine(AppContext.BaseDirectory, "Bowstead");
        var start = new ProcessStartInfo(executable, ["--data-dir", folder.FullName, .. options]);
        if (shaderCache is not null) start.Environment[ShaderCacheVariable] = shaderCache.FullName;
        Clock = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    public DirectoryInfo Folder { get; }

    /// <summary>Since the process was started.</summary>
    public Stopwatch Clock { get; }

    private string LogPath => Path.Combine(Folder.FullName, "log.txt");

    /// <summary>
    /// A folder with nothing in it but the saves of a player who is past the opening, whose game begins at Home.
    /// </summary>
    public static DirectoryInfo NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("bowstead-bench");
        using (var disk = new DiskBacking(folder.FullName))
            new HeadlessGame(scene: SceneNames.Home, storage: disk, prepare: Veteran.WriteProgress).Dispose();
        return folder;
    }

    public static ShippedGame Start(DirectoryInfo folder, params string[] options) => new(folder, null, options);

    /// <summary>With the graphics driver's shader cache in a folder of its own, as on a machine new to the game.</summary>
    public static ShippedGame StartWithShaderCache(DirectoryInfo folder, DirectoryInfo shaderCache) =>
        new(folder, shaderCache, []);

    public string Log()
    {
        if (!File.Exists(LogPath)) return "";
        using var reader = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Returns whether the log came to say it before the game ended or patience ran out.</summary>
    public bool WaitFor(string text)
    {
        while (!Log().Contains(text) && !process.HasExited && Clock.Elapsed < Patience) Thread.Sleep(MillisecondsBetweenLooks);
        return Log().Contains(text);
    }

    /// <summary>
    /// Asked to end where that can be done, since only an orderly end leaves its last lines and the notes that speed up the
    /// next start.
    /// </summary>
    public void End()
    {
        if (process.HasExited) return;
        if (!OperatingSystem.IsWindows()) Process.Start("sh", ["-c", $"kill {process.Id}"])!.WaitForExit();
        else process.CloseMainWindow();
        WaitForExit();
    }

    public void WaitForExit()
    {
        if (!process.WaitForExit(Patience)) process.Kill();
    }

    public void Dispose()
    {
        End();
        process.Dispose();
    }
}
