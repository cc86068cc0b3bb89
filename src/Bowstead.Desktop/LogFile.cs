using System.Globalization;

namespace Bowstead.Desktop;

/// <summary>This run's log.txt. The game plays on whether or not it can be written.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>An error in every frame must not fill the disk that the saves are on.</summary>
    public const int MostCharacters = 4 << 20;

    private StreamWriter? writer;
    private int written;

    public LogFile(string folder) => Try(() => writer = new StreamWriter(
        new FileStream(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0)));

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
