/*
 * Answers the bow's cues. Shoot looses one arrow, quick or slow by the tree's FastAttack flag.
 * CastAbility launches the wave or starts the rain, going by currentAbility, which the ability
 * hooks set when the tree begins an ability.
 */
namespace Bowstead.Game.Enemies.Kinds;

/// <summary>An archer with a quick shot, a rain of exploding arrows and a rolling wave of them.</summary>
public sealed class VaskSkArcherChampionAI : SidesteppingKind
{
    public const float WaveLength = 10f;

    /// <summary>A quick shot flies this many times as fast as a slow one.</summary>
    public const float QuickShotSpeedUp = 2f;

    private const float SlowShotScatter = 30f;
    private const float RainScatter = 1.3f;
    private const float SecondsBetweenRainArrows = 0.5f;
    private const float BowVolume = 0.4f;

    public Template arrow;
    public float shootPower = 10;
    public Template greenArrow;
    public Template arrowWave;

    /// <summary>
    /// 0 stands for the rain and 1 for the wave, so a cue that came before either ability would
    /// bring the rain.
    /// </summary>
    private int currentAbility;

    public override void Shoot()
    {
        var fast = Flag(TreeVariables.FastAttack).Value;
        var shot = MakeAt<EnemyProjectile>(arrow, shootPoint);
        // Speed and aim go together: with a power of 10, a quick shot flies straight at 20, while
        // a slow one flies at 10 and strays by up to 30 degrees.
        var rotation = fast ? shootPoint.Rotation : Scattered(shootPoint, SlowShotScatter);
        (fast ? Sounds.Bow2 : Sounds.Bow1).Play(pitch: 1, BowVolume);
        shot.Activate(shootPoint.Position, rotation, fast ? shootPower * QuickShotSpeedUp : shootPower, Damage);
    }

    public override void CastAbility()
    {
        if (currentAbility == 1)
        {
            MakeAt<ArrowWaveAbility>(arrowWave, Owner).Init(Damage, Ahead(WaveLength));
            return;
        }

        CreateArrow();
        // The arrows come at 0, 0.5 and 1 second. DropArrow reads the hero's position each time,
        // so the rain follows a hero who runs, and the middle arrow has no scatter.
        After(SecondsBetweenRainArrows, CreateAccurateArrow);
        After(SecondsBetweenRainArrows * 2, CreateArrow);
    }

    protected override void OnAbility1Started() => currentAbility = 0;

    protected override void OnAbility2Started() => currentAbility = 1;

    private void CreateArrow()
    {
        Sounds.Bow3.Play(pitch: 1, BowVolume);
        // Each axis is rolled on its own, so the spot lies in a square 2.6 wide around the hero,
        // not in a circle.
        DropArrow(new Vector3(Chance.Between(-RainScatter, RainScatter), 0, Chance.Between(-RainScatter, RainScatter)));
    }

    private void CreateAccurateArrow()
    {
        Sounds.Bow1.Play(pitch: 1, BowVolume);
        DropArrow(Vector3.Zero);
    }

    private void DropArrow(Vector3 offset) =>
        greenArrow.Make(Player.Position + offset, Owner.Rotation).Get<ExplodingArrowAbilityController>().damage = Damage;
}
