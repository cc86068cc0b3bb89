/*
 * Collects the sound names held in static fields and those EnemyVoices gives for each FoeKind, and
 * reports the ones that match nothing in SoundLibrary. Playlist names are compared with the
 * library's configuration in the same way.
 */
using System.Reflection;

namespace Bowstead.Tools.Lint.Checks;

/// <summary>Every sound and playlist that is named exists, and so does the voice of every kind of enemy.</summary>
public sealed class SoundsCheck : ICheck
{
    public IEnumerable<string> Findings()
    {
        var deaths = Enum.GetValues<FoeKind>().Select(kind => EnemyVoices.DeathOf(kind, isBoss: false))
            .Select(death => new SoundName(death.groupD, death.soundD));
        var calls = Enum.GetValues<FoeKind>().Select(EnemyVoices.CallOf);
        var sounds = ValuesOf<SoundName>(typeof(Sounds)).Union(deaths).Union(calls);
        foreach (var sound in sounds.Where(sound => !SoundLibrary.Matches(sound).Any()))
            yield return $"there is no recipe for '{sound.Category}/{sound.Clip}'";

        var scored = SoundLibrary.Config.playlists.Select(known => known.name);
        foreach (var playlist in ValuesOf<string>(typeof(Playlists)).Except(scored))
            yield return $"there is no score for '{playlist}'";
    }

    /// <summary>
    /// Constants count as static fields, so they are found too. GetValue takes null because there
    /// is no instance, and OfType skips fields of another type.
    /// </summary>
    private static IEnumerable<T> ValuesOf<T>(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();
}
