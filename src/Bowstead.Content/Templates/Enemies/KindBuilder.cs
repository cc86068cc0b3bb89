/*
 * Works out what an enemy's kind decides: the measures of its attacks, its tactics, its
 * projectiles and its controller. The constructor does the work that can be shared, so the arc
 * mesh and the templates serve every controller made by the same builder. MakeController first
 * lets Make create the controller with the fields peculiar to the kind, then fills in sensors,
 * arcs and shooting points according to its base class. The constructor's choice of shot and spell
 * has to agree with Make, which takes the ones it uses as present.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Enemies;

/// <summary>What belongs to one type of enemy by its kind: its controller, sensors, projectiles and tactics.</summary>
internal sealed class KindBuilder
{
    private const float SensorHeight = 0.35f;

    private readonly FightingStyle style;
    private readonly Attacks attacks;
    private readonly Mesh arc;
    /// <summary>
    /// Null for kinds that throw nothing; a Warrior or a Wolf has neither shot nor spell.
    /// </summary>
    private readonly Template? shot;
    private readonly Template? spell;

    public KindBuilder(FightingStyle style, float bodyRadius, bool isBoss)
    {
        this.style = style;
        // Shots from the heart start in the middle of the body, so nothing is added for them;
        // others start one body radius ahead.
        var shotsAhead = Attacks.OpensFromHeart(style.Kind) ? 0 : bodyRadius;
        // Has to come before the tactics, the arc and the Troll's slam, which are all measured
        // from it.
        attacks = new Attacks(bodyRadius, shotsAhead, ShotTemplates.Speed(style.ShotPower));
        Tactics = isBoss ? BossTactics.For(style.Kind, attacks) : CommonTactics.For(style, attacks);
        arc = DrawArc(attacks.Reach);
        (shot, spell) = style.Kind switch
        {
            FoeKind.Boar => (null, AbilityTemplates.GroundWave),
            FoeKind.Troll => (null, AbilityTemplates.GroundSlam(attacks.SlamRadius)),
            FoeKind.Drummer => (ShotTemplates.Bone(style.Glow), null),
            FoeKind.Golem => (ShotTemplates.Rock(isBoss ? style.Glow : null), null),
            FoeKind.Archer => (ShotTemplates.Arrow(style.Glow), null),
            FoeKind.Champion => (ShotTemplates.Arrow(style.Glow), AbilityTemplates.ExplodingArrow),
            FoeKind.EyeWizard => (null, AbilityTemplates.Laser(style.Glow)),
            FoeKind.LittleTreant => (ShotTemplates.Fireball(style.Glow, explodes: false), null),
            FoeKind.GrandMage => (ShotTemplates.PoisonBall(style.Glow, gravity: 2), null),
            FoeKind.ForestDemon => (ShotTemplates.PoisonBall(style.Glow, gravity: 5), AbilityTemplates.BloodTree),
            FoeKind.Lich => (ShotTemplates.Fireball(style.Glow, explodes: isBoss), AbilityTemplates.Hands(style.Glow)),
            _ => ((Template?)null, (Template?)null),
        };
    }

    public Tactics Tactics { get; }

    private float Power => style.ShotPower;

    public VaskEnemyController MakeController(SceneObject root, Figure figure)
    {
        var controller = Make(figure);
        // The checks follow one another without else, so a controller that fits several gets the
        // parts of each.
        if (controller is MeleeKind melee) melee.meleeAttackSensor = AddSensor(root);
        if (controller is BeastKind beast) (beast.attackArc, beast.useAbility) = (AddArc(root), style.Specials);
        if (controller is SidesteppingKind ranged) ranged.shootPoint = ShotsFrom(figure);
        // Only poisoners go on from here. They take the shot as present, so a poisoner's kind
        // needs one in the constructor.
        if (controller is not PoisonerKind poisoner) return controller;

        (poisoner.meleeAttackSensor, poisoner.attackArc) = (AddSensor(root), AddArc(root));
        (poisoner.projectile, poisoner.shootPower) = (shot!, Power);
        return controller;
    }

    /// <summary>A kind that lets a wide fan or a ring go throws it from the middle of its body.</summary>
    private SceneObject ShotsFrom(Figure figure) => Attacks.OpensFromHeart(style.Kind) ? figure.Heart : figure.ShootPoint;

    /// <summary>
    /// The band lies between 0.72 and 0.94 of the reach. Along numbers its points by angle:
    /// straight ahead is 0.5, and half of SwingDegrees to either side gives 0 or 1.
    /// </summary>
    private static Mesh DrawArc(float reach) =>
        Band(Color.Hex("#ffd9a8"), reach * 0.72f, reach * 0.94f, sides: 14, Attacks.SwingDegrees)
            .Along(point => 0.5f + float.RadiansToDegrees(MathF.Atan2(point.X, point.Z)) / Attacks.SwingDegrees)
            .Lift(0.07f)
            .ToMesh();

    /// <summary>
    /// The mesh is shared, but each enemy gets its own material, so that one's sweep does not show
    /// on another.
    /// </summary>
    private ModelView AddArc(SceneObject root) =>
        root.Add(new ModelView(arc) { Material = new Material { Shading = Shading.Sweep }, CastsShadow = false });

    /// <summary>
    /// The last arm makes a Lich. A new kind needs an arm here and, if it shoots or casts, one in
    /// the constructor too; otherwise it becomes a Lich without templates.
    /// </summary>
    private VaskEnemyController Make(Figure figure) => style.Kind switch
    {
        FoeKind.Warrior => new VaskSkeletonWarriorAI(),
        FoeKind.Wolf => new VaskWolfAI(),
        FoeKind.Boar => new VaskBoarAI { boarAbility = spell! },
        FoeKind.Troll => new VaskTrollAI
        {
            model1 = figure.Prop(Joints.Living),
            model2 = figure.Prop(Joints.Corpse),
            model3 = figure.Prop(Joints.Club),
            groundHit = spell!,
        },
        FoeKind.Drummer => new VaskDrummerAI { boneProjectile = shot!, shootPoint = figure.ShootPoint, projectileSpeed = Power },
        FoeKind.Golem => new RockGolemAI { throwingRock = shot!, shootPoint = ShotsFrom(figure), shootPower = Power },
        FoeKind.Archer => new VaskSkeletonArcherAI { arrow = shot!, shootPoint = figure.ShootPoint, shootPower = Power },
        FoeKind.Champion => new VaskSkArcherChampionAI
        {
            arrow = shot!,
            shootPower = Power,
            greenArrow = spell!,
            arrowWave = AbilityTemplates.ArrowWave,
        },
        FoeKind.EyeWizard => new VaskEyeWizardAI { laser = spell! },
        FoeKind.LittleTreant => new VaskLittleTreantAI { projectile = shot!, shootPower = Power },
        FoeKind.GrandMage => new VaskSkGrandMageAI(),
        FoeKind.ForestDemon => new VaskForestDemonAI { bloodTree = spell! },
        _ => new VaskLichAI { projectile = shot!, shootPower = Power, hands = spell! },
    };

    /// <summary>A ball inside the warning: with the hero's own width, it catches what the warning covers and no more.</summary>
    private MeleeAttackSensor AddSensor(SceneObject root)
    {
        // With a reach of 1 the ball's middle is 0.54 ahead and its radius 0.385, so it covers
        // from 0.155 to 0.925. A Troll's ball sits where the slam lands and is smaller than it by
        // the hero's radius.
        var (ahead, radius) = style.Kind == FoeKind.Troll
            ? (Attacks.SlamDistance, attacks.SlamRadius - Harm.HeroRadius)
            : (attacks.Reach * 0.54f, attacks.Reach * 0.46f - Harm.HeroRadius / 2);
        // A separate child, because AddHarm moves its owner to the sensor layer and the root must
        // stay on the enemies' layer.
        var sensor = new SceneObject("Melee sensor", root) { LocalPosition = new Vector3(0, SensorHeight, ahead) };
        sensor.AddHarm(radius);
        return sensor.Add(new MeleeAttackSensor());
    }
}
