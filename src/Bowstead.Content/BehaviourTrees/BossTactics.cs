/*
 * Lays out the series of attacks that a boss goes through in turn, with a second set, Enraged,
 * once its health is down to half. Fighter queues an inner list whole, and EnemyTree lets the boss
 * rest only when that queue is empty, so a longer list means more pressure. Variants made by With
 * keep the warning and ranges of their base attack and add a conjuring, which AttackNode starts
 * along with the wind-up.
 */
namespace Bowstead.Content.BehaviourTrees;

/// <summary>
/// How each boss fights. Every one teaches its moves in the first half, and chains them with a new one in the second.
/// </summary>
internal static class BossTactics
{
    /// <summary>
    /// Throws for a kind that has no arm, such as a Wolf, where CommonTactics would fall back on a
    /// default.
    /// </summary>
    public static Tactics For(FoeKind kind, Attacks does) => kind switch
    {
        FoeKind.Troll => OgMarg(does),
        FoeKind.Champion => Nariss(does),
        FoeKind.Boar => Elgor(does),
        FoeKind.EyeWizard => FireEater(does),
        FoeKind.Drummer => Lothric(does),
        FoeKind.Golem => Dreadoroth(does),
        FoeKind.ForestDemon => Treant(does),
        FoeKind.GrandMage => Valerius(does),
        FoeKind.Lich => Maelthor(does),
        _ => throw new ArgumentException($"No boss fights as a {kind}."),
    };

    /// <summary>Comes down on the hero with both feet, and in a rage does so three times running.</summary>
    private static Tactics OgMarg(Attacks does) => new([does.Slam], [does.Leap], [does.Slam, does.Slam])
    {
        Enraged = [[does.Leap, does.Leap, does.Leap], [does.Slam, does.Slam]],
    };

    private static Tactics Nariss(Attacks does) => new([does.Shot, does.Shot], [does.Rain], [does.QuickShot], [does.ArrowWave])
    {
        Enraged =
        [
            [does.Rain, does.ArrowWave],
            [does.QuickShot, does.QuickShot, does.QuickShot],
            [does.Rain, does.Shot, does.Rain],
        ],
        Sidesteps = true,
    };

    /// <summary>
    /// Charge has a Nearest of 3.4 - 0.6 = 2.8, so a hero closer than that makes the boar back off
    /// for a run-up first.
    /// </summary>
    private static Tactics Elgor(Attacks does) => new([does.Charge], [does.Swing], [does.GroundWave])
    {
        Enraged = [[does.GroundWave, does.GroundWave, does.Charge], [does.Charge, does.Swing]],
    };

    /// <summary>Keeps the hero running from its stare while the sky falls.</summary>
    private static Tactics FireEater(Attacks does)
    {
        // The beam's mark still follows the hero, but the changed clip makes AttackNode start
        // Ability2 instead of Ability1.
        var embers = does.Laser.With("Embers", Conjurings.Bombs) with { Clip = Motions.Ability2 };
        var firestorm = does.Laser.With("Firestorm", Conjurings.Meteors) with { Clip = Motions.Ability2 };
        return new([does.Laser], [embers]) { Enraged = [[firestorm, does.Laser], [embers, embers]], Sidesteps = true };
    }

    /// <summary>Fights in time to his drum: three beats and a blow.</summary>
    private static Tactics Lothric(Attacks does)
    {
        // With Nearest at 0 BackOff succeeds at once, so a hero who comes close does not break the
        // rhythm with a retreat.
        var beat = does.Shot with { Nearest = 0 };
        var plague = beat.With("Plague", Conjurings.Flies);
        var thunder = beat.With("Thunder", Conjurings.LightningOnHero);
        return new([beat, beat, beat], [does.Lunge], [plague, beat])
        {
            Enraged = [[thunder, thunder, thunder, does.Lunge], [plague, beat, plague]],
            Riposte = does.Swing,
        };
    }

    /// <summary>
    /// Volley and its variants keep at arm's length only through the Riposte: without one,
    /// HasHeroAtArmsLength is false and they would be thrown at a hero pressed against the body.
    /// </summary>
    private static Tactics Dreadoroth(Attacks does) => new([does.Volley], [does.Lunge], [does.Avalanche], [does.Swing])
    {
        Enraged = [[does.Avalanche.With("Eruption", Conjurings.Meteors)], [does.Lunge, does.Swing], [does.Volley, does.Volley]],
        Riposte = does.Swing,
    };

    /// <summary>Takes the ground away piece by piece.</summary>
    private static Tactics Treant(Attacks does)
    {
        var spores = does.BloodTree.With("Spores", Conjurings.GooBombs) with { Clip = Motions.Ability2 };
        return new([does.BloodTree], [does.Spray], [does.Swing])
        {
            Enraged = [[spores, does.Spray], [does.BloodTree, does.BloodTree, does.BloodTree], [does.Lunge]],
            Riposte = does.Swing,
        };
    }

    private static Tactics Valerius(Attacks does)
    {
        var bolt = does.Shot.With("Bolt", Conjurings.LightningOnHero);
        var cage = does.Shot.With("Cage", Conjurings.LightningCage);
        return new([does.Shot, does.Shot], [bolt], [cage])
        {
            Enraged = [[bolt, bolt, bolt], [cage, does.Lunge], [cage, bolt]],
            Riposte = does.Swing,
            Sidesteps = true,
        };
    }

    private static Tactics Maelthor(Attacks does)
    {
        var blood = does.Burst.With("Blood", Conjurings.BloodBalls);
        // The four meteors are called 0, 0.55, 1.1 and 1.65 s after the wind-up starts, each onto
        // where the hero stands by then.
        var skyfall = does.Ring.With("Skyfall", Conjurings.Meteors);
        return new([does.Burst], [does.Hands], [does.Ring], [blood])
        {
            Enraged = [[does.Hands, skyfall], [blood, does.Burst], [does.Ring, does.Hands, does.Ring]],
            Sidesteps = true,
        };
    }
}
