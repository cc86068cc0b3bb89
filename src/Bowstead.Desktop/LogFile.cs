using System.Globalization;

namespace Bowstead.Desktop;

/// <summary>
/// This run's log.txt, with the run before it kept beside it: a player who reports a crash has usually started the game
/// again since. The game plays on whether or not either can be written.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log-previous.txt";

    /// <summary>An error in every frame must not fill the disk that the saves are on.</summary>
    public const int MostCharacters = 4 << 20;

    private StreamWriter? writer;
    private int written;

    public LogFile(string folder)
    {
        var path = Path.Combine(folder, Name);
        Try(() =>
        {
            if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
        });
        Try(() => writer = new StreamWriter(
            new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)));
    }

    public void Write(LogEntry entry)
    {
        if (written >= MostCharacters) return;
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Kind}: {entry.Text}");
        if (entry.StackTrace.Length > 0) line += Environment.NewLine + entry.StackTrace;
        written += line.Length;
        Try(() =>
        {
            writer?.WriteLine(written < MostCharacters ? line : "The log is full.");
            writer?.Flush();
        });
    }

    public void Dispose() => Try(() => writer?.Dispose());

    private static void Try(Action use)
    {
        try
        {
            use();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so; trouble with the saves themselves is shown to the player.
        }
    }
}
