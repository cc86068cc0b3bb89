/*
 * Builds the hero in a scene and fills the scene's wires with the parts that other components look
 * up. The root carries the physics body and stays apart from its child "Turning", which holds the
 * model, the bowstring and the point ahead, so that these turn without turning the root. The order
 * of steps matters: the controller comes first, then statistics and buffs, then the skills, then
 * the components on the figure that use them, and the camera last.
 */
namespace Bowstead.Content.Templates.Hero;

/// <summary>Puts the hero into a scene: body, model, bow, skills, statistics and buffs.</summary>
public static class HeroAssembly
{
    /// <summary>From the ground to the hero's origin.</summary>
    public const float StandingHeight = 0.3f;

    // Together these bring the hero to nine tenths of its speed in 0.3 s, and make a roll two units long.
    private const float Mass = 0.172f;
    private const float Drag = 7;
    private const float ExtraGravity = -2;
    private const float StandingFriction = 0.6f;

    // Taller than the model, so that the line of sight starts inside it and is never blocked by it.
    private const float BodyHeight = 0.9f;
    private const float BodyRadius = 0.2f;
    /// <summary>
    /// Wider than BodyRadius by 0.05; DodgeRoom swaps the two hulls. Both use the same BodyHeight,
    /// so the feet stay level when the width changes.
    /// </summary>
    private const float DodgingRadius = 0.25f;
    private const float SensorRadius = 0.35f;

    /// <summary>Round the hero and the bar over its head, which the HUD makes way for.</summary>
    private const float KeptRadius = 0.35f;

    private static readonly Vector3 KeptTop = new(KeptRadius, 1.4f, KeptRadius);
    /// <summary>
    /// The camera stands to the south, toward negative z, so this heading shows the hero's face,
    /// turned a little aside.
    /// </summary>
    private static readonly Vector3 TowardThePlayer = new(0.45f, 0, -1);

    private static HeroTuning Tuning => HeroTuning.Shipped;

    /// <summary>
    /// Expects scene.Wires and scene.Services to be there already, and writes the hero's parts into
    /// the wires as it goes.
    /// </summary>
    public static void AddTo(GameplayScene scene)
    {
        var wires = scene.Wires;
        var root = new SceneObject("Hero") { Tag = Tags.Player, Position = new Vector3(0, StandingHeight, 0) };
        // Lowered by the standing height, so that the model's feet are on the ground while the
        // root's origin is 0.3 above it.
        var turning = new SceneObject("Turning", root) { LocalPosition = new Vector3(0, -StandingHeight, 0) };
        var figure = Figures.Build("Hero", turning);
        turning.Add(new TiltController { maxTiltAngle = 6, minRotationSpeed = 16, maxRotationSpeed = 24 })
            .SnapTo(TowardThePlayer);
        // Raised again by the standing height, so it is level with the root, and 0.9 ahead of the
        // hero whichever way it faces.
        wires.pointForPortal = new SceneObject("Ahead", turning) { LocalPosition = new Vector3(0, StandingHeight, 0.9f) };
        root.Add(new KeptInView { Low = Vector3.UnitY * -StandingHeight, High = KeptTop, IsUpright = true });
        new SceneObject("Sensor", root) { Tag = Tags.PlayerSensor, Layer = Layers.Sensors }
            .Add(Collider.Trigger(Hull.Sphere(SensorRadius)));

        // Builds the controller but does not add it yet: MoveKeys, which needs a reference to it,
        // goes onto the root before it.
        wires.myHero = Controller(wires, root, turning, figure);
        root.Add(new MoveKeys { hero = wires.myHero, stick = HudStick.AddTo(scene) });
        root.Add(wires.myHero);
        // The walking hull is read back from the capsule that Controller made, so DodgeRoom
        // returns to exactly that one.
        root.Add(new DodgeRoom(wires.myHero, wires.myHero.capsule.Hull, Hull.Capsule(DodgingRadius, BodyHeight)));
        // Must come before HeroReactions is added, which subscribes to the buff manager when it is
        // created and later reads the statistics and the level.
        AddStatistics(scene, root);
        wires.arrowGenerator = root.Add(new ArrowGenerator
        {
            wires = wires,
            Source = new SceneObject("Bowstring", turning) { LocalPosition = new Vector3(0, 0.45f, 0.1f) },
            arrowObj = HeroArrows.Arrow,
        });
        wires.abilityGenerator = root.Add(HeroSkills.Generator(wires));
        // Takes both the controller and the ability generator, so it has to follow the line that
        // sets the generator.
        figure.Object.Add(new AnimationCatcher { _hero = wires.myHero, _heroAbility = wires.abilityGenerator });
        figure.Object.Add(new BowRecovery(figure.Puppet));
        figure.Object.Add(new FootDust(wires.myHero, figure.Object));
        figure.Object.Add(new HeroReactions(wires, figure));
        figure.Object.Add(new SlungBow(wires, figure.Prop(Joints.SlungBow)));
        AddCamera(wires, root);
    }

    private static MyHero Controller(WireControl wires, SceneObject root, SceneObject turning, Figure figure)
    {
        root.Add(new Body { Mass = Mass, Drag = Drag });
        // The capsule's middle is 0.9 / 2 - 0.3 = 0.15 above the origin, which puts its lower end
        // at -0.3, exactly on the ground. A change to either height keeps this true.
        var middle = new Vector3(0, BodyHeight / 2 - StandingHeight, 0);
        return new MyHero
        {
            wireControl = wires,
            animator = figure.Puppet,
            bow = figure.Prop(Joints.Bow),
            axe = figure.Prop(Joints.Axe),
            rotatingObject = turning,
            capsule = root.Add(Collider.Solid(Hull.Capsule(BodyRadius, BodyHeight), middle)),
            moveSpeedUnarmed = Tuning.RunForce,
            moveSpeedArmed = Tuning.ArmedRunForce,
            rollReplenishCooldown = Tuning.SecondsPerRoll,
            poisonFactor = Tuning.Poison.BuildUpPerSecond,
            extraGravity = ExtraGravity,
            bigFriction = StandingFriction,
        };
    }

    /// <summary>
    /// The statistics come first because the buff manager is built with them, and the later
    /// services get the same wires.
    /// </summary>
    private static void AddStatistics(GameplayScene scene, SceneObject root)
    {
        var wires = scene.Wires;
        wires.heroStats = root.Add(new HeroStats
        {
            wires = wires,
            baseHp = Tuning.Health,
            baseDamage = Tuning.Damage,
            baseAttackSpeed = Tuning.AttackSpeed,
            baseArrowSpeed = Tuning.ArrowSpeed,
            baseMaxRolls = Tuning.Rolls,
        });
        wires.buffManager = scene.Services.Add(new BuffManager { heroStats = wires.heroStats, buffPresets = BuffCatalogue.All });
        // The manager and its saver refer to each other, so the manager is made first and gets its
        // saver afterwards.
        wires.buffManager.saveLoad = scene.Services.Add(new BuffSaveLoad { buffManager = wires.buffManager, wires = wires });
        wires.gamemodeController = scene.Services.Add(new GamemodeController { wires = wires });
        wires.gameplayController = scene.Services.Add(
            new GameplayController { wires = wires, deathPenaltyPreset = BuffCatalogue.Get(BuffNames.DeathPenalty) });
    }

    private static void AddCamera(WireControl wires, SceneObject hero)
    {
        wires.cameraTarget = hero;
        // A child of the hero with no offset, so it moves with the hero until something places it
        // elsewhere.
        wires.cameraBoss = new SceneObject("Boss point", hero);
        wires.cameraTargetHelper = new SceneObject("Camera focus");
        wires.cameraTargetHelper.Add(new CameraTarget { Hero = hero, damping = 0.12f });

        // Starts at the hero, so the view need not travel there from the scene's origin. The
        // follower sits on the rig and the camera two levels below it, with the boom between them.
        var rig = new SceneObject("Camera rig") { Position = hero.Position };
        var mount = new SceneObject("Camera", new SceneObject("Camera boom", rig));
        wires.camControl = rig.Add(new CamFollow
        {
            wireControl = wires,
            MainCam = mount.Add(new Camera { Subject = hero }),
            cameraOffset = CameraLayout.Offset,
            cameraTilt = CameraLayout.Tilt,
            predictionTime = 0.45f,
            armedPredictionTime = 0.2f,
            closeView = LocationFacts.All.GetValueOrDefault(Scene.Current.Name)?.CloseView ?? false,
        });
    }
}
