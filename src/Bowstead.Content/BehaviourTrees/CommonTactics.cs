/*
 * Picks the series of attacks for an ordinary enemy from its kind and, for some kinds, from
 * whether its style has specials. No arm sets Enraged, and Fighter begins no rage without it.
 */
namespace Bowstead.Content.BehaviourTrees;

/// <summary>How each kind of ordinary enemy fights.</summary>
internal static class CommonTactics
{
    /// <summary>
    /// The first matching arm wins, so the arms with true must stay above the general ones of their
    /// kind. Listing a series twice makes it more frequent: a Boar with specials swings in two of
    /// every three series. The last arm takes whatever kind is left.
    /// </summary>
    public static Tactics For(FightingStyle style, Attacks does) => (style.Kind, style.Specials) switch
    {
        (FoeKind.Warrior, true) => new([does.Lunge, does.Swing], [does.Swing]),
        (FoeKind.Wolf, true) => new([does.Pounce], [does.Swing]),
        (FoeKind.Boar, true) => new([does.GroundWave], [does.Swing], [does.Swing]),
        (FoeKind.Warrior or FoeKind.Wolf or FoeKind.Boar, _) => new([does.Swing]),
        (FoeKind.Troll, true) => new([does.Leap], [does.Slam], [does.Slam]),
        (FoeKind.Troll, _) => new([does.Slam]),
        (FoeKind.Drummer, _) => new([does.Shot with { Nearest = 0 }]) { Riposte = does.Swing },
        (FoeKind.Golem, _) => new([does.Volley], [does.Swing], [does.Swing]) { Riposte = does.Swing },
        (FoeKind.Archer, _) => new([does.Shot]),
        (FoeKind.Champion, _) =>
            new([does.Shot, does.QuickShot], [does.Rain], [does.Shot], [does.ArrowWave]) { Sidesteps = true },
        (FoeKind.EyeWizard, _) => new([does.Laser]) { Sidesteps = true },
        (FoeKind.LittleTreant, _) => new([does.Shot]) { Sidesteps = true },
        (FoeKind.GrandMage, _) => new([does.Shot]) { Riposte = does.Swing, Sidesteps = true },
        (FoeKind.ForestDemon, _) => new([does.Spray], [does.BloodTree]) { Riposte = does.Swing, Sidesteps = true },
        _ => new([does.Burst], [does.Hands], [does.Burst], [does.Ring]) { Sidesteps = true },
    };
}
