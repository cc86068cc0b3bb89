/*
 * Builds the objects that the hero's skills put into the world and gathers them in one
 * AbilityGenerator. Kick, ArrowRain and Blast each pair a trigger on the sensor layer with the
 * component that answers for it, while MiniGrenade is a moving body that carries Blast as its
 * explosion. Generator hands over Kick, ArrowRain and MiniGrenade along with the shipped damage
 * and duration tables. Static initialisers run in textual order, so Gust and Bomb must stay above
 * the templates, and Blast above MiniGrenade.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Hero;

/// <summary>The objects that the skills work through, with their effects.</summary>
public static class HeroSkills
{
    private const float RainRadius = 3.2f;
    private const float BlastRadius = 1.25f;

    private static readonly Color Gust = Color.Hex("#fff6dc");

    private static readonly Mesh Bomb = Join(
        Ball(Color.Hex("#3b3550"), 0.1f),
        Ring(Skin.Gold, 0.098f, 0.014f),
        Cylinder(Skin.Gold, 0.03f, 0.04f).Lift(0.085f),
        Rod(Skin.Parchment, V(0, 0.12f, 0), V(0.03f, 0.18f, 0), 0.01f)).ToMesh();

    public static Template Kick { get; } = Template.Of("Kick", root =>
    {
        root.Layer = Layers.Sensors;
        root.Add(Collider.Trigger(Hull.Box(1.7f, 1, 1.5f)));
        root.Add(new KickAbilitySensor());
        // Takes the first spark style and changes a copy of it, so the other values stay as
        // Fx.Sparks sets them.
        var wind = Fx.Sparks(Gust)[0] with
        {
            Burst = 16,
            Origin = V(0, 0, -0.4f),
            Direction = Vector3.UnitZ,
            ConeDegrees = 40,
            Speed = (4, 7),
            Gravity = 0,
        };
        root.AddEffect([wind, .. Fx.Flash(Skin.Gold, 0.9f)]);
        // The root stands at the hero's height, so the dust and the ring are lowered by
        // StandingHeight to lie on the ground.
        root.AddEffect([.. Fx.Dust(), .. Fx.Ring(Gust, 1.7f)], V(0, -HeroAssembly.StandingHeight, 0));
    });

    public static Template ArrowRain { get; } = Template.Of("Arrow rain", root =>
    {
        root.Layer = Layers.Sensors;
        root.Add(Collider.Trigger(Hull.Sphere(RainRadius)));
        root.Add(new ArrowRainSensor());
        var ground = V(0, -HeroAssembly.StandingHeight, 0);
        // Derived from RainRadius, as are the trigger, the dust's area and the falling arrows, so
        // that what is seen keeps to what is hit: 3.2 * 2.1 gives 6.72 here.
        var rim = Fx.Ring(Skin.Gold, RainRadius * 2.1f)[0] with { Life = 0.9f };
        var dust = Fx.Dust()[0] with
        {
            Burst = 0,
            Rate = 70,
            Delay = 0.1f,
            Duration = 0.5f,
            Area = V(RainRadius, 0, RainRadius),
            FromRim = false,
            Outward = 0,
        };
        root.AddEffect([rim, dust], ground);
        new SceneObject("Volley", root) { LocalPosition = ground }.Add(new FallingArrows(RainRadius));
    });

    public static Template Blast { get; } = Template.Of("Grenade blast", root =>
    {
        root.Layer = Layers.Sensors;
        root.Add(Collider.Trigger(Hull.Sphere(BlastRadius)));
        root.Add(new GrenadeExplosion());
        // Takes the same radius as the trigger, so the look grows with the area that is hit.
        root.Add(new BlastLook(BlastRadius));
    });

    public static Template MiniGrenade { get; } = Template.Of("Grenade", root =>
    {
        root.Layer = Layers.Sensors;
        root.Add(new ModelView(Bomb));
        var ball = root.Add(new Body { Mass = 0.02f, Drag = 1, Spin = V(3, 5, 2) });
        // The same 0.1 as the ball in Bomb: change both together, or the grenade sinks into the
        // ground or floats over it.
        root.Add(new GroundBounce(ball, radius: 0.1f));
        // The offset is the far end of the rod in Bomb, so the sparks come from its tip. They must
        // move together.
        root.AddEffect([Fx.Sparks(Fx.FireColor)[0] with { Burst = 0, Rate = 40 }], V(0.03f, 0.18f, 0), scale: 0.4f);
        root.Add(new Grenade { rig = ball, delay = 1, mult = 0.9f, grenadeExplosion = Blast });
    });

    /// <summary>
    /// The damage and duration tables get a 0 in front, so that tier 1 is found at index 1: [5, 8]
    /// becomes [0, 5, 8]. The buff presets get none, so they count from 0, in the order Windrun,
    /// SplitShots, Barrage.
    /// </summary>
    public static AbilityGenerator Generator(WireControl wires)
    {
        var tiers = HeroTuning.Shipped.Skills;
        return new AbilityGenerator
        {
            wires = wires,
            kickSensor = Kick,
            kickOffset = 0.6f,
            kickPower = tiers.KickKnockback,
            arrowRain = ArrowRain,
            miniGrenade = MiniGrenade,

            // Tiers count from 1.
            kickDamage = [0, .. tiers.KickDamage],
            arrowRainDamage = [0, .. tiers.ArrowRainDamage],
            grendesDamage = [0, .. tiers.GrenadeDamage],
            windrunDuration = [0, .. tiers.WindrunSeconds],
            splitSHotDuration = [0, .. tiers.SplitShotsSeconds],
            barrageDuration = [0, .. tiers.BarrageSeconds],
            buffPresets = [.. new[] { SkillNames.Windrun, SkillNames.SplitShots, SkillNames.Barrage }.Select(BuffCatalogue.Get)],
        };
    }
}
