namespace Bowstead.Content.BehaviourTrees;

/// <summary>The attacks that the kinds have, for a body of a given radius.</summary>
/// <param name="shotsAhead">How far ahead of its middle its shots set out.</param>
/// <param name="shotSpeed">How fast its shots fly, at its power.</param>
internal sealed class Attacks(float bodyRadius, float shotsAhead, float shotSpeed)
{
    public const float SwingDegrees = 120;

    /// <summary>A troll's club comes down this far ahead.</summary>
    public const float SlamDistance = 1;

    private const float ShotRange = 3.8f;
    private const float ShotLane = 4.6f;
    private const float SpellRange = 4.2f;
    private const float LeapRange = 3.4f;
    /// <summary>
    /// A blow stops following the hero early enough that its warning lies still for a person's reaction and a roll's start:
    /// a short swing of 0.7 s settles 0.6 s before it lands.
    /// </summary>
    private const float MeleeTracking = 0.15f;

    /// <summary>A beam settles on its ground early enough that a hero who walks off it is not burnt.</summary>
    private const float BeamTracking = 0.25f;

    /// <summary>
    /// A volley's fan is wider than one roll clears from its middle, so it settles long enough before the rocks fly for a
    /// roll and a few steps more.
    /// </summary>
    private const float VolleyTracking = 0.05f;

    /// <summary>How far a swing or a bite reaches from the middle of the body.</summary>
    public float Reach => 0.75f + 1.4f * bodyRadius;

    public float SlamRadius => 0.5f + 0.8f * bodyRadius;

    public Attack Swing => new(nameof(Swing), Motions.Attack, Reach - 0.15f, DangerZone.Sector(Reach, SwingDegrees))
    {
        Tracking = MeleeTracking,
        Flag = TreeVariables.MeleeAttack,
    };

    public Attack Slam => new(nameof(Slam), Motions.Attack, SlamDistance + SlamRadius / 3, SlamZone) { Tracking = MeleeTracking };

    public Attack Lunge => Rush(Swing, nameof(Lunge), hop: 0) with { Farthest = Reach + 1.3f };
    public Attack Pounce => Rush(Swing, nameof(Pounce), hop: 0.3f) with { Farthest = Reach + 1.5f };
    public Attack Charge => Rush(Swing, nameof(Charge), hop: 0) with { Farthest = ShotLane, Nearest = LeapRange - 0.6f };
    public Attack Leap => Rush(Slam, nameof(Leap), hop: 0.9f);

    public Attack Shot => Aimed(nameof(Shot), Motions.Attack, DangerZone.Lane(ShotLane, 0.3f));
    public Attack QuickShot => Shot with
    {
        Name = nameof(QuickShot),
        Flag = TreeVariables.FastAttack,
        Tracking = 0.35f,
        ShotSpeed = shotSpeed * VaskSkArcherChampionAI.QuickShotSpeedUp,
    };
    public Attack Burst => Aimed(nameof(Burst), Motions.Attack, Fan(VaskLichAI.BurstDegrees));
    public Attack Spray => Aimed(nameof(Spray), Motions.Attack, Fan(VaskForestDemonAI.SprayDegrees)) with
    {
        Tracking = 0.3f,
        ShotSpeed = shotSpeed * Mean(VaskForestDemonAI.SlowestBall, VaskForestDemonAI.FastestBall),
    };
    public Attack Volley => Aimed(nameof(Volley), Motions.Ability1, Fan(RockGolemAI.FanDegrees)) with
    {
        Farthest = 3.2f,
        Tracking = VolleyTracking,
        KeepsAtArmsLength = true,
        ShotSpeed = shotSpeed * Mean(RockGolemAI.SlowestThrow, RockGolemAI.FastestThrow),
    };
    public Attack Avalanche => Volley with { Name = nameof(Avalanche), Clip = Motions.Ability2 };

    public Attack Ring => Aimed(nameof(Ring), Motions.Ability1, DangerZone.Star(ShotLane, 0.25f, VaskLichAI.OrbsInRing));
    // A wave is spaced by when it is loosed, as it rolls out at a pace of its own.
    public Attack GroundWave =>
        Aimed(nameof(GroundWave), Motions.Ability1, Wave(VaskBoarAI.WaveLength)) with { ShotSpeed = null };
    public Attack ArrowWave =>
        Aimed(nameof(ArrowWave), Motions.Ability2, Wave(VaskSkArcherChampionAI.WaveLength)) with { ShotSpeed = null };

    public Attack Laser => Spell(nameof(Laser), Motions.Ability1) with
    {
        Warning = DangerZone.Lane(2, 0.55f) with { Ahead = -1 },
        MarksHero = true,
        Tracking = BeamTracking,
    };

    public Attack Rain => Spell(nameof(Rain), Motions.Ability1);
    public Attack BloodTree => Spell(nameof(BloodTree), Motions.Ability1);
    public Attack Hands => Spell(nameof(Hands), Motions.Ability2);

    private DangerZone SlamZone => DangerZone.Circle(SlamRadius) with { Ahead = SlamDistance };

    private static Attack Rush(Attack blow, string name, float hop) =>
        blow with { Name = name, Farthest = LeapRange, LandsAt = blow.Farthest - 0.25f, Hop = hop, Tracking = 0 };

    private static DangerZone Wave(float length) => DangerZone.Lane(length, AbilityTemplates.WaveRadius * 2);

    /// <summary>
    /// The kinds whose shots spread wide throw them from the middle of the body, so that a hero pressed against it is not
    /// inside every shot as they are made.
    /// </summary>
    public static bool OpensFromHeart(FoeKind kind) => kind is FoeKind.Golem or FoeKind.Lich;

    private static DangerZone Fan(float scatterDegrees) => DangerZone.Sector(ShotRange, scatterDegrees * 2);

    private static float Mean(float least, float most) => (least + most) / 2;

    private Attack Aimed(string name, string clip, DangerZone warning) =>
        new(name, clip, ShotRange, warning with { Ahead = shotsAhead }) { Nearest = bodyRadius + 1.6f, ShotSpeed = shotSpeed };

    private Attack Spell(string name, string clip) =>
        new(name, clip, SpellRange, null) { Nearest = bodyRadius + 1.3f, Tracking = 1 };
}
