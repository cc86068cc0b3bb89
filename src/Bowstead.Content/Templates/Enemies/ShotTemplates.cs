/*
 * Builds the templates for the enemies' arrows, bones, rocks, fireballs and poison balls. The
 * first three go through Solid, which adds a model, an impact effect and a SolidShot component,
 * then lets a callback set what differs. The two balls go through AddOrb, which also ends them at
 * the ground. Both routes finish in AddFlight, so the shots share one mass and a body that does
 * not fall by itself. Meshes and effects are made before Template.Of is called, and the builder
 * given to it only captures them.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>The enemies' projectiles. They fly level from 0.6 high and sink to the ground in about a second.</summary>
public static class ShotTemplates
{
    /// <summary>With this mass a power of 7 gives 4 units a second.</summary>
    private const float Mass = 0.035f;

    private const float OrbRadius = 0.13f;
    private const float PatchRadius = 0.7f;

    /// <summary>Round a shot, for its glow and its trail, where the HUD makes way for it.</summary>
    private const float KeptMargin = 0.2f;

    /// <summary>
    /// A fireball's path is marked this far ahead of it for as long as it flies, as a ring's are long after the cast.
    /// </summary>
    private const float FireballPathLength = 1.6f;

    private const float FireballPathWidth = 0.45f;
    /// <summary>
    /// The lane mark is given this life, so a fireball that flew for longer would lose its mark in
    /// the air.
    /// </summary>
    private const float LongestFlightSeconds = 10;

    /// <summary>How fast a shot flies that is let go with this power.</summary>
    public static float Speed(float power) => power * Time.PhysicsStep / Mass;

    /// <summary>
    /// Has to stay above GroundShadow: static fields are set from top to bottom, and that
    /// template's builder reads this colour.
    /// </summary>
    private static readonly Color Shade = Color.Hex("#10081870");
    private static readonly Template GroundShadow = Template.Of("Shadow", root => root.Add(Shadow(0.55f)));

    public static Template Arrow(Color glow) =>
        Solid<EnemyProjectile>("Enemy arrow", ShotModels.Arrow(glow), radius: 0.07f, Fx.Hit(glow), arrow =>
        {
            arrow.lookToSpeed = arrow.ifSkipUp = true;
            arrow.visualPart.Add(new Trail { Width = 0.09f, Seconds = 0.22f, Colors = ColorRamp.Fading(glow) });
        });

    public static Template Bone(Color glow) =>
        Solid<EnemyProjectile>("Bone", ShotModels.Bone(), radius: 0.11f, [.. Fx.Chips(Color.White), .. Fx.Flash(glow)], bone =>
        {
            bone.ifSkipUp = true;
            bone._rig.Spin = Vectors.Up * 16;
            bone.visualPart.Add(new Trail { Width = 0.2f, Seconds = 0.25f, Colors = ColorRamp.Fading(glow.WithAlpha(0.6f)) });
        });

    /// <param name="veins">The glow of a molten one.</param>
    public static Template Rock(Color? veins) =>
        Solid<RockProjectile>("Rock", ShotModels.Rock(veins), radius: 0.19f, Rubble(veins ?? ShotModels.Sandstone), rock =>
        {
            // The body itself does not fall (see AddFlight), so the rock gets its drop from this
            // value.
            rock.gravity = 6;
            // GroundShadow, set on the next line, already darkens the ground; a cast shadow would
            // make a second one.
            rock.visualPart.Get<ModelView>().CastsShadow = false;
            rock.shadow = GroundShadow;
        });

    /// <summary>
    /// The same flag picks the impact template and sets isExploding, so the template and the
    /// component that uses it agree on whether this fireball explodes. Reaching the ground is a
    /// separate end: SpentOnGround then makes the smaller fizzle, not the impact.
    /// </summary>
    public static Template Fireball(Color color, bool explodes)
    {
        var mesh = ShotModels.Orb(Color.Mix(color, Color.White, 0.45f), OrbRadius).ToMesh();
        var wake = Fx.Wake(color);
        var impact = FireImpact(color, explodes);
        var fizzle = Fx.Once("Fizzle", [.. Fx.Sparks(color), .. Fx.Ring(color, 0.6f)]);
        return Template.Of("Fireball", root =>
        {
            var body = AddOrb(root, mesh, wake, color, fizzle);
            DangerMark.Under(root)
                .Show(DangerZone.Lane(FireballPathLength, FireballPathWidth), 0.1f, lastsSeconds: LongestFlightSeconds);
            root.Add(new FireballFly { _rig = body, impact = impact, gravity = 1.1f, ifSkipUp = true, isExploding = explodes });
        });
    }

    public static Template PoisonBall(Color color, float gravity)
    {
        var mesh = ShotModels.Orb(color, OrbRadius).ToMesh();
        // Takes only the first of the wake's styles, as a copy with its own rate, and adds drips
        // to it.
        ParticleStyle[] fumes = [Fx.Wake(color.Shade(0.7f))[0] with { Rate = 30 }, .. Fx.Drips(color)];
        var splash = Fx.Once("Poison splash", [.. Fx.Splash(color), .. Fx.Dust(color), .. Fx.Ring(color, 0.8f)]);
        return Template.Of("Poison ball", root =>
        {
            // The splash serves twice, here for a ball that sinks to the ground and below as the
            // projectile's impact, so both ends look alike.
            var body = AddOrb(root, mesh, fumes, glow: null, splash);
            var shadow = new SceneObject("Shadow", root);
            shadow.Add(Shadow(0.4f));
            shadow.Add(new ShadowProj());
            root.Add(new PoisonBallFly { _rig = body, impact = splash, gravity = gravity, Shadow = shadow });
        });
    }

    private static ParticleStyle[] Rubble(Color stone) => [.. Fx.Dust(), .. Fx.Chips(stone)];

    private static Billboard Shadow(float size) => new() { Color = Shade, Size = new Vector2(size), LiesFlat = true };

    /// <summary>
    /// The initializer runs in order: AddFlight puts harm, view margin and body on the root, then
    /// the model is added, and only then the projectile component. The callback comes last, after
    /// the component has joined the root, so nothing that happens during Add can count on the
    /// values it sets.
    /// </summary>
    private static Template Solid<T>(string name, Shape shape, float radius, ParticleStyle[] burst, Action<T> finish)
        where T : SolidShot, new()
    {
        var mesh = shape.ToMesh();
        var impact = Fx.Once($"{name} impact", burst);
        return Template.Of(name, root =>
            finish(root.Add(new T { _rig = AddFlight(root, radius), visualPart = root.AddModel(mesh).Owner, impact = impact })));
    }

    /// <summary>
    /// Returns the body for the caller's flight component, which has to be added afterwards. A null
    /// glow leaves the halo out, as for the poison ball.
    /// </summary>
    private static Body AddOrb(SceneObject root, Mesh mesh, ParticleStyle[] wake, Color? glow, Template onGround)
    {
        root.AddEffect(wake, scale: 1.5f);
        if (glow is { } halo) root.AddGlow(halo.WithAlpha(0.7f), 0.75f);
        root.Add(new ModelView(mesh) { CastsShadow = false });
        root.Add(new SpentOnGround(onGround));
        return AddFlight(root, OrbRadius);
    }

    private static Body AddFlight(SceneObject root, float radius)
    {
        root.AddHarm(radius);
        root.Add(KeptInView.Ball(radius + KeptMargin));
        // With Falls off, gravity on the body is not what brings a shot down; the rock, fireball
        // and poison ball carry a gravity value in their own components.
        return root.Add(new Body { Mass = Mass, Falls = false });
    }

    private static Template FireImpact(Color color, bool explodes)
    {
        // An exploding fireball's blast is sized to the width of the patch it leaves: 0.7 * 2 =
        // 1.4, against 0.7 for a plain one.
        var blast = Fx.Explosion(color, explodes ? PatchRadius * 2 : 0.7f);
        return Template.Of("Fireball impact", root =>
        {
            root.Add(new Emitter(blast));
            if (!explodes) return;
            root.AddPatch(PatchRadius);
            root.Add(new ExplodingCollider());
        });
    }
}
