/*
 * Gives the kinds their death sound, wind-up call and plain call, which all take their voice from
 * VoiceOf. Several kinds share a voice and are told apart by pitch. Being a boss changes the pitch
 * and the wind-up's volume, but not the voice.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>What each kind sounds like. A boss has the voice of its kind, deeper.</summary>
public static class EnemyVoices
{
    private const float BossPitch = 0.72f;

    public static EnemySoundsModule DeathOf(FoeKind kind, bool isBoss)
    {
        var (voice, pitch) = VoiceOf(kind, isBoss);
        return new() { groupD = Sounds.DieZomby.Category, soundD = $"Die_{voice}", pitchD = pitch, volumeD = 0.7f };
    }

    public static void WindUp(FoeKind kind, bool isBoss)
    {
        // The boar's rule already makes it grunt.
        if (kind == FoeKind.Boar) return;
        // The pitch strays by up to 6 percent, so a boss Warrior calls between about 0.68 and
        // 0.76.
        CallOf(kind).Play(VoiceOf(kind, isBoss).Pitch * Chance.Between(0.94f, 1.06f), isBoss ? 0.6f : 0.4f);
    }

    /// <summary>
    /// Takes the voice without the pitch, so passing false for isBoss loses nothing.
    /// </summary>
    public static SoundName CallOf(FoeKind kind) => new("EnemyCalls", VoiceOf(kind, isBoss: false).Voice);

    private static (string Voice, float Pitch) VoiceOf(FoeKind kind, bool isBoss)
    {
        // A kind without an arm of its own gets the last one, Spirit at 0.88.
        var (voice, pitch) = kind switch
        {
            FoeKind.Warrior => ("Bones", 1f),
            FoeKind.Archer => ("Bones", 1.2f),
            FoeKind.Champion => ("Bones", 1.08f),
            FoeKind.Drummer => ("Drum", 1f),
            FoeKind.Boar => ("Boar", 1f),
            FoeKind.Wolf => ("Wolf", 1f),
            FoeKind.Troll => ("Troll", 1f),
            FoeKind.Golem => ("Stone", 1f),
            FoeKind.LittleTreant => ("Wood", 1.25f),
            FoeKind.ForestDemon => ("Wood", 0.9f),
            FoeKind.EyeWizard => ("Spirit", 1.3f),
            FoeKind.GrandMage => ("Spirit", 1.05f),
            _ => ("Spirit", 0.88f),
        };
        return (voice, isBoss ? pitch * BossPitch : pitch);
    }
}
