namespace Bowstead.Content.BehaviourTrees;

/// <summary>The hazards that bosses call up beside their own attacks. Each brings its own warning.</summary>
internal static class Conjurings
{
    /// <summary>What ignores armour hits for this share of the boss's damage.</summary>
    private const float PiercingShare = 0.6f;

    public static void LightningOnHero(Fighter boss) => Strike(boss, boss.HeroPoint);

    /// <summary>A ring of bolts round the hero, who has to dodge inside it.</summary>
    public static void LightningCage(Fighter boss)
    {
        foreach (var point in Circle(boss.HeroPoint, radius: 2.1f, count: 8)) Strike(boss, point);
    }

    /// <summary>One on the hero, then one after another on wherever the hero has run to.</summary>
    public static void Meteors(Fighter boss) =>
        Repeat(boss, times: 4, secondsApart: 0.55f, () => HazardTemplates.DropMeteor(boss.HeroPoint, boss.Damage));

    public static void Bombs(Fighter boss) => Repeat(
        boss,
        times: 3,
        secondsApart: 0.4f,
        () => HazardTemplates.LobBomb(boss.Position.Raised(boss.Figure.Height), boss.HeroPoint, boss.Damage));

    /// <summary>They come with the blow, down the lane that it has marked.</summary>
    public static void Flies(Fighter boss) => boss.After(boss.Figure.Timing(boss.Attack.Clip).EventSeconds, () =>
    {
        var target = boss.Position + boss.Owner.Forward * boss.HeroDistance;
        HazardTemplates.LooseFlies(boss.Position.Raised(1), target, boss.Damage);
    });

    /// <summary>
    /// A ring round the hero, with gaps wide enough that one of the keyboard's eight ways always rolls out between two
    /// bombs, for the spray that follows.
    /// </summary>
    public static void GooBombs(Fighter boss)
    {
        foreach (var point in Circle(boss.HeroPoint, radius: 2f, count: 3)) HazardTemplates.GooBomb(boss.Damage).Make(point);
    }

    public static void BloodBalls(Fighter boss)
    {
        foreach (var variation in (float[])[-9, 0, 9]) HazardTemplates.RollBloodBall(boss.Owner, Piercing(boss), variation);
    }

    private static int Piercing(Fighter boss) => (int)(boss.Damage * PiercingShare);

    private static void Strike(Fighter boss, Vector3 point) =>
        HazardTemplates.Lightning(Piercing(boss), boss.Style.Glow).Make(point);

    private static IEnumerable<Vector3> Circle(Vector3 centre, float radius, int count)
    {
        var start = Chance.Between(0, 360);
        return Enumerable.Range(0, count).Select(i => centre + Turn.Yaw(start + 360f * i / count).Rotate(Vector3.UnitZ) * radius);
    }

    private static void Repeat(Fighter boss, int times, float secondsApart, Action conjure)
    {
        for (var i = 0; i < times; i++) boss.After(i * secondsApart, conjure);
    }
}
