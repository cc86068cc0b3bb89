/*
 * Checks how LogFile rotates its files on disk, using a fresh temporary folder for each test,
 * which Dispose deletes with all it holds.
 */
using Bowstead.Desktop;

namespace Bowstead.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("bowstead-log-").FullName;

    [Fact]
    public void EachStartKeepsTheRunBeforeItAndOnlyThatOne()
    {
        foreach (var run in (string[])["first", "second", "third"])
        {
            // Disposed at the end of each turn, so the next start finds a closed file to set
            // aside. The third start moves the second run to the previous name, which pushes out
            // the first.
            using var log = new LogFile(folder);
            log.Write(new LogEntry(LogKind.Error, $"the {run} run"));
        }

        Assert.EndsWith("the third run", Read(LogFile.Name));
        Assert.EndsWith("the second run", Read(LogFile.PreviousName));
        Assert.Equal(2, Directory.GetFiles(folder).Length);
    }

    [Fact]
    public void AFirstStartHasNoPreviousLog()
    {
        using (new LogFile(folder)) { }

        Assert.False(File.Exists(Path.Combine(folder, LogFile.PreviousName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Read(string name) => File.ReadAllText(Path.Combine(folder, name)).TrimEnd();
}
