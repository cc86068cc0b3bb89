/*
 * Writes every effect and playlist to the chosen folder and prints a row of figures for each. It
 * then gathers the faults each Recording finds in itself, and those that only matter for music,
 * which is measured against the effects. Any finding makes the exit code 1.
 */
using System.CommandLine;

namespace Bowstead.Tools.Listening;

public sealed class SoundsCommand : Command
{
    private const float ShortestMusicSeconds = 60;
    private const float MusicDecibelsUnderEffects = 10;

    private readonly Option<DirectoryInfo> folder = new("--out") { Description = "Where the WAV files go.", Required = true };

    public SoundsCommand() : base("sounds", "Writes every sound and piece of music as a WAV file, with its figures.")
    {
        Add(folder);
        SetAction(Run);
    }

    private static IEnumerable<Recording> Effects =>
        from category in SoundLibrary.Config.categories
        from clip in category.clips
        select new Recording($"{category.name}/{clip.Name}", clip, SoundLibrary.Loops(new SoundName(category.name, clip.Name)));

    private static IEnumerable<Recording> Music =>
        from playlist in SoundLibrary.Config.playlists
        select new Recording($"Music/{playlist.name}", SoundLibrary.Music(playlist.name), loops: true);

    private int Run(ParseResult given)
    {
        // Making a Recording reads its whole clip, so the lists are built once instead of running
        // the queries again at each use.
        var (effects, music) = (Effects.ToList(), Music.ToList());
        List<Recording> all = [.. effects, .. music];
        Console.WriteLine($"{"",-30}{"seconds",8}{"peak dB",9}{"loud dB",9}");
        // Writing comes before judging, so a faulty sound can still be listened to.
        foreach (var recording in all) Write(recording, given.GetRequiredValue(folder));

        // The median by loudness, so a few extreme effects do not shift it; of 4 effects it takes
        // the third quietest. There must be at least one.
        var middlingEffect = effects.Select(effect => effect.LoudnessDecibels).Order().ElementAt(effects.Count / 2);
        List<string> findings =
        [
            .. all.SelectMany(recording => recording.Faults().Select(fault => $"{recording.Name} {fault}")),
            .. music.SelectMany(piece => FaultsAsMusic(piece, middlingEffect)),
        ];
        findings.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{all.Count} sounds, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> FaultsAsMusic(Recording piece, float effectDecibels)
    {
        if (piece.Seconds < ShortestMusicSeconds) yield return $"{piece.Name} is too short";
        // With a middling effect at -20 dB, music louder than -30 dB is reported.
        if (piece.LoudnessDecibels > effectDecibels - MusicDecibelsUnderEffects) yield return $"{piece.Name} covers the effects";
    }

    private static void Write(Recording recording, DirectoryInfo into)
    {
        // The name contains a slash, so each category becomes a subfolder, which WaveFile creates.
        WaveFile.Write(Path.Combine(into.FullName, $"{recording.Name}.wav"), recording.Clip);
        // The widths match those of the heading in Run, and the invariant culture keeps the
        // decimal point the same on every machine.
        Console.WriteLine(FormattableString.Invariant(
            $"{recording.Name,-30}{recording.Seconds,8:F2}{recording.PeakDecibels,9:F1}{recording.LoudnessDecibels,9:F1}"));
    }
}
