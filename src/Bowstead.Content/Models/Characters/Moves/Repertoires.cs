/*
 * Puts together a Repertoire for each enemy from a gait, a death and one or more actions, all
 * built around one stance. The stance is shared because blows start from it and return to it, so a
 * different one in the gait would shift the figure as a move begins or ends. Skeletal and Robed
 * supply the gait and death of their families, leaving callers to pass a stance and actions.
 * Actions in one repertoire need different names, since Repertoire uses the name for both state
 * and trigger.
 */
namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>The moves of each upright kind of enemy.</summary>
internal static class Repertoires
{
    private const float StareSeconds = 1.5f;

    public static Repertoire Swordsman() => Skeletal(Stances.Swordsman, Strikes.Slash(Stances.Swordsman));

    public static Repertoire Archer() => Skeletal(Stances.Archer, Archery.Shot(Stances.Archer));

    public static Repertoire Champion() => Skeletal(
        Stances.Archer,
        Archery.Shot(Stances.Archer),
        Archery.Volley(Stances.Archer, Motions.Ability1),
        Archery.LowShot(Stances.Archer, Motions.Ability2));

    /// <summary>He never stops beating his drum.</summary>
    public static Repertoire Drummer()
    {
        var stance = Pose.Rest.Both(40, 30, 60, swing: -22, wrist: 85).Stride(0, 0, 8).Lean(-5);
        // Opposite signs raise one stick while the other falls.
        var beat = Pose.Rest.Right(14, bend: 16).Left(-14, bend: -16);
        var gait = Gaits.Light(stance);
        // The returned builder is dropped, so this relies on Wave changing the clip in place.
        gait.Idle.Wave(beat, 7);
        gait.Walk.Wave(beat * -2);
        return new Repertoire(gait, Deaths.Scatter(stance), Strikes.Drumbeat(stance));
    }

    public static Repertoire Troll() =>
        new(Gaits.Heavy(Stances.Brute), Deaths.Topple(Stances.Brute), Strikes.Smash(Stances.Brute));

    public static Repertoire Golem()
    {
        var stance = Pose.Rest.Both(8, 20, 26).Stride(0, 0, 6).Lean(6);
        // Hurl defaults to the attack name and cue, which Smash already uses here, so it is given
        // an ability's.
        return new Repertoire(
            Gaits.Heavy(stance),
            Deaths.Crumple(stance, drop: 0.15f, flatten: 0.5f),
            Strikes.Smash(stance),
            Strikes.Hurl(stance, Motions.Ability1, Cues.CastAbility),
            Strikes.Burst(stance, Motions.Ability2));
    }

    public static Repertoire Sapling() =>
        new(Gaits.Light(Stances.Looming), Deaths.Topple(Stances.Looming), Strikes.Hurl(Stances.Looming));

    public static Repertoire ForestDemon() => new(
        Gaits.Heavy(Stances.Looming),
        Deaths.Topple(Stances.Looming),
        Strikes.Hurl(Stances.Looming),
        Strikes.Summon(Stances.Looming, Motions.Ability1),
        Strikes.Burst(Stances.Looming, Motions.Ability2));

    public static Repertoire Mage() => Robed(Stances.StaffBearer, Strikes.Conjure(Stances.StaffBearer));

    /// <summary>
    /// The same lift goes into the gait and each action; a blow without it would start and end 0.12
    /// lower than he floats.
    /// </summary>
    public static Repertoire Lich(Pose stance) => Robed(
        stance.Shift(0.12f),
        Strikes.Conjure(stance.Shift(0.12f)),
        Strikes.Burst(stance.Shift(0.12f), Motions.Ability1),
        Strikes.Summon(stance.Shift(0.12f), Motions.Ability2));

    /// <summary>It screws its eye shut, then opens it wide and stares.</summary>
    public static Repertoire Watcher()
    {
        var stance = Stances.Looming.Shift(0.06f);
        var squint = Pose.Rest.Both(-20, 20, 80).Look(-20).Shift(0.16f, -0.1f).Stretch(-0.15f).Scale(Joints.Eyes, 0.4f, 0.15f, 1);
        var stare = Pose.Rest.Both(30, 75, 20).Look(16).Stride(-25, -25, 25).Shift(0.04f, 0.08f).Scale(Joints.Head, 1.1f);
        // The attack lasts 0.7 + 0.2 + 0.35 = 1.25 seconds, while the long hold stretches each
        // ability to 0.8 + 1.5 + 0.35 = 2.65.
        return new Repertoire(
            Gaits.Floating(stance),
            Deaths.Crumple(stance, drop: 0.24f, flatten: 0.4f),
            Strikes.Blow(Motions.Attack, stance, squint, stare, 0.7f, Cues.AttackHit),
            Strikes.Blow(Motions.Ability1, stance, squint, stare, 0.8f, Cues.CastAbility, StareSeconds),
            Strikes.Blow(Motions.Ability2, stance, squint, stare, 0.8f, Cues.CastAbility, StareSeconds));
    }

    private static Repertoire Skeletal(Pose stance, params ClipBuilder[] actions) =>
        new(Gaits.Light(stance), Deaths.Scatter(stance), actions);

    private static Repertoire Robed(Pose stance, params ClipBuilder[] actions) =>
        new(Gaits.Floating(stance), Deaths.Crumple(stance, drop: 0.21f, flatten: 0.25f), actions);
}
