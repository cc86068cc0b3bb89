namespace Bowstead.Content.Models.Characters.Moves;

/// <summary>The moves of each upright kind of enemy.</summary>
internal static class Repertoires
{
    public static Repertoire Swordsman() => Skeletal(Stances.Swordsman, Strikes.Slash(Stances.Swordsman));

    public static Repertoire Archer() => Skeletal(Stances.Archer, Archery.Shot(Stances.Archer));

    public static Repertoire Champion() => Skeletal(
        Stances.Archer,
        Archery.Shot(Stances.Archer),
        Archery.Volley(Stances.Archer, Motions.Ability1),
        Archery.LowShot(Stances.Archer, Motions.Ability2));

    private static Repertoire Skeletal(Pose stance, params ClipBuilder[] actions) => new(Gaits.Light(stance), Deaths.Scatter(stance), actions);
}
