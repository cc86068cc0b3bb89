/*
 * Assembles the enemies' attacks as templates, most of which join a look, a patch of ground and a
 * controller that runs the attack. Meshes and particle styles are made outside the delegate given
 * to Template.Of, which captures them and only sets up scene objects. The fixed attacks are built
 * once, when the class is initialised; those that take a colour or radius are built anew at each
 * call. A radius or time that both the warning and the harm depend on comes from one constant, so
 * that the mark on the ground tells the truth.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>The waves, blasts, beams and zones that the enemy kinds make.</summary>
public static class AbilityTemplates
{
    public const float WaveRadius = 0.55f;

    private const float ArrowBlastRadius = 0.85f;
    /// <summary>
    /// Both the warning and the controller's delay take this, so the mark is full just as the arrow
    /// is due to go off.
    /// </summary>
    private const float ArrowFuse = 1.15f;
    private const float BloodTreeRadius = 1f;
    private const float BloodTreeSeconds = 2.3f;
    private const float HandsRadius = 1.05f;
    private const float BeamRadius = 0.28f;

    /// <summary>The beam burns only after this, which lets a hero who is running at the cast get clear.</summary>
    private const float IgnitionSeconds = 0.24f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the templates
    /// built from them; below, those would be built with a default colour.
    /// </summary>
    private static readonly Color Green = Color.Hex("#6cf07a");
    private static readonly Color Blood = Color.Hex("#d41c36");

    public static Template GroundWave { get; } = Wave<BoarWaveAbilityController>(
        "Ground wave", ShotModels.Ridge(), [Streaming(Fx.Dust()[0], 34), Streaming(Fx.Chips(ShotModels.Earth)[0], 30)]);

    public static Template ArrowWave { get; } = Wave<ArrowWaveAbility>(
        "Arrow wave", ShotModels.ArrowCrest(Green), [Streaming(Fx.Sparks(Green)[0], 40), Streaming(Fx.Ring(Green, 1.3f)[0], 5)]);

    public static Template ExplodingArrow { get; } = MakeExplodingArrow();

    public static Template BloodTree { get; } = MakeBloodTree();

    /// <summary>
    /// Particles only: no patch or damage logic is added here. The look scales with the radius, so
    /// 1.5 spreads the dust over 0.75 and asks for a ring of 3.6.
    /// </summary>
    public static Template GroundSlam(float radius)
    {
        var dust = Fx.Dust()[0] with { Burst = 18, Area = new Vector3(radius / 2, 0, radius / 2), Size = (0.35f, 0.6f) };
        var chips = Fx.Chips(ShotModels.Earth)[0] with { Burst = 16, Area = dust.Area, Size = (0.1f, 0.2f) };
        return Fx.Once("Ground slam", [dust, chips, .. Fx.Ring(Color.Hex("#ffe2b0"), radius * 2.4f)]);
    }

    public static Template Laser(Color color)
    {
        // Only the tongues of the flames are used, without heart or halo, at about twice their
        // usual rate.
        ParticleStyle[] burning = [Streaming(Fx.Sparks(color)[0], 70), Fx.Flames(color)[0] with { Rate = 50 }];
        ParticleStyle[] staring = [Streaming(Fx.Flash(color, 0.9f)[0], 18)];
        return Template.Of("Laser", root =>
        {
            var source = root.AddEffect(staring);
            var end = root.AddEffect(burning);
            // A child of the beam's end, so the burning patch goes wherever the controller moves
            // that end.
            var zone = new SceneObject("Burn", end.Owner);
            var trigger = zone.AddPatch(BeamRadius + Harm.HeroRadius / 2, armed: false);
            // The patch starts unarmed, and this is what arms it.
            trigger.After(IgnitionSeconds, () => trigger.Enabled = true);
            root.Add(new LazerAbilityController
            {
                sourceDot = source.Owner,
                targetDot = end.Owner,
                line = root.Add(new Beam { Color = color, Width = 0.22f }),
                parts = [source, end],
                damageArea = zone.Add(new DamageAreaLogic { duration = LazerAbilityController.SweepSeconds }),
            });
        });
    }

    public static Template Hands(Color glow)
    {
        // The time from the grasp to the fade. The warning's lasting part and the zone's duration
        // both use it, so mark and harm end together.
        const float GraspSeconds = HandsController.SecondsUntilFade - HandsController.SecondsUntilGrasp;
        var mesh = ShotModels.Hands(glow, HandsRadius).ToMesh();
        var mist = Fx.Bubbles(glow, HandsRadius * 0.8f);
        return Template.Of("Hands", root =>
        {
            root.WarnOfPatch(HandsRadius, HandsController.SecondsUntilGrasp, GraspSeconds);
            var hands = root.AddModel(mesh);
            // The hands lie at a quarter of their height through the warning. The spring upward
            // starts 0.1 seconds before the grasp and takes 0.25, so it ends 0.15 after it.
            hands.Owner.Scale = new Vector3(1, 0.25f, 1);
            hands.Owner.ScaleTo(1f, 0.25f).Delayed(HandsController.SecondsUntilGrasp - 0.1f).Eased(Ease.BackOut).InGameTime();
            hands.Owner.TurnBy(new Vector3(0, 50, 0), HandsController.SecondsUntilFade).InGameTime();
            var zone = AddZone(root, HandsRadius, mist);
            zone.duration = GraspSeconds;
            root.Add(new HandsController { handsMat = hands.Material, damageArea = zone });
        });
    }

    /// <summary>
    /// Turns a one-off burst into a steady stream; without the 0 the burst would still go off at
    /// the start.
    /// </summary>
    private static ParticleStyle Streaming(ParticleStyle burst, float rate) => burst with { Burst = 0, Rate = rate };

    private static DamageAreaLogic AddZone(SceneObject root, float radius, ParticleStyle[] look)
    {
        // Inactive from the start, so that neither patch nor particles work during the warning.
        // Each caller hands the zone to its controller.
        var zone = new SceneObject("Zone", root) { Active = false };
        zone.AddPatch(radius);
        zone.Add(new Emitter(look));
        return zone.Add(new DamageAreaLogic());
    }

    private static Template Wave<T>(string name, Shape crest, ParticleStyle[] spray) where T : TravellingWave, new()
    {
        var mesh = crest.ToMesh();
        return Template.Of(name, root =>
        {
            var wave = root.Add(new T { damageCollider = root.AddPatch(WaveRadius), parts = root.AddEffect(spray) });
            var model = root.AddModel(mesh).Owner;
            // Must come before the ScaleTo, which grows the crest from the scale it finds.
            model.Scale = Vector3.Zero;
            model.ScaleTo(1f, 0.25f).Eased(Ease.BackOut).InGameTime();
            wave.After(wave.TravelSeconds, () => model.ScaleTo(0f, 0.3f).InGameTime());
            // The mark is a child of the wave's root and travels with it. It fills in 0.1 seconds,
            // then counts as a lasting danger for the whole journey.
            DangerMark.Under(root).Show(DangerZone.Circle(WaveRadius), 0.1f, wave.TravelSeconds);
        });
    }

    private static Template MakeExplodingArrow()
    {
        // The lift comes last, so the 0.2 is neither scaled nor turned with the arrow.
        var mesh = ShotModels.Arrow(Green).Scale(1.7f).TurnX(80).Lift(0.2f).ToMesh();
        var burst = Fx.Explosion(Green, ArrowBlastRadius * 2);
        var blast = Template.Of("Arrow blast", root =>
        {
            root.AddPatch(ArrowBlastRadius);
            root.Add(new Emitter(burst));
            root.Add(new SimpleExplosionLogic());
        });
        return Template.Of("Exploding arrow", root =>
        {
            root.WarnOfPatch(ArrowBlastRadius, ArrowFuse);
            var arrow = root.AddModel(mesh).Owner;
            arrow.AddGlow(Green.WithAlpha(0.6f), 0.8f);
            root.Add(new ExplodingArrowAbilityController { arrow = arrow, explosion = blast, delay = ArrowFuse });
        });
    }

    private static Template MakeBloodTree()
    {
        var mesh = ShotModels.BloodTree().ToMesh();
        // Unlike the streams above, this keeps both: 40 drops at once, then 25 a second.
        var drops = Fx.Splash(Blood)[0] with { Burst = 40, Rate = 25, Area = new Vector3(0.6f, 0, 0.6f) };
        ParticleStyle[] gush = [drops, .. Fx.Ring(Blood, 2.4f)];
        return Template.Of("Blood tree", root =>
        {
            root.WarnOfPatch(BloodTreeRadius, BloodTreeController.SecondsUntilBlast, BloodTreeSeconds);
            // The initialisers run before root.Add, so the controller already has its material and
            // its inactive zone when it joins the root.
            root.Add(new BloodTreeController
            {
                bloodTreeMat = root.AddModel(mesh).Material,
                explosion = AddZone(root, BloodTreeRadius, gush).Owner,
                duration = BloodTreeSeconds,
            });
        });
    }
}
