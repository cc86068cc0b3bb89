using System.CommandLine;

namespace Bowstead.Tools.Listening;

public sealed class SoundsCommand : Command
{
    private const float ShortestMusicSeconds = 60;

    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the WAV files go.", Required = true };

    public SoundsCommand() : base("sounds", "Writes every sound and piece of music as a WAV file, with its length, peak and loudness.")
    {
        Add(folder);
        SetAction(Run);
    }

    private static IEnumerable<Entry> Effects =>
        from category in SoundLibrary.Config.categories
        from clip in category.clips
        select new Entry($"{category.name}/{clip.Name}", clip, SoundLibrary.Loops(new SoundName(category.name, clip.Name)), 0);

    private static IEnumerable<Entry> Music =>
        from playlist in SoundLibrary.Config.playlists
        select new Entry($"Music/{playlist.name}", SoundLibrary.Music(playlist.name), Loops: true, ShortestMusicSeconds);

    private int Run(ParseResult given)
    {
        var entries = Effects.Concat(Music).ToList();
        Console.WriteLine($"{"",-30}{"seconds",8}{"peak dB",9}{"loud dB",9}");
        var findings = entries
            .SelectMany(entry => Write(entry, given.GetRequiredValue(folder)).Select(fault => $"{entry.Name} {fault}"))
            .ToList();
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{entries.Count} sounds, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> Write(Entry entry, DirectoryInfo into)
    {
        var recording = new Recording(entry.Clip, entry.Loops);
        WaveFile.Write(Path.Combine(into.FullName, $"{entry.Name}.wav"), entry.Clip);
        Console.WriteLine(FormattableString.Invariant(
            $"{entry.Name,-30}{recording.Seconds,8:F2}{recording.PeakDecibels,9:F1}{recording.LoudnessDecibels,9:F1}"));
        return recording.Seconds < entry.LeastSeconds ? recording.Faults().Append("is too short") : recording.Faults();
    }

    private sealed record Entry(string Name, SoundClip Clip, bool Loops, float LeastSeconds);
}
