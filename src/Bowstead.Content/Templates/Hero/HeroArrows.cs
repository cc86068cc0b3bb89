/*
 * Builds the hero's arrow model and the two templates that use it. Furnish gives both the same
 * trigger, trail, shaft and ArrowFly component; Arrow then adds its special trails and a link to
 * Ricochet, while Ricochet only sets a speed. The static members depend on their order: Model,
 * Impact and Ricochet come before Arrow, whose builder uses them.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Templates.Hero;

/// <summary>The hero's arrow, and the lesser ones that bounce off an enemy.</summary>
public static class HeroArrows
{
    private const float Knockback = 0.06f;
    private const float RicochetSpeed = 8;

    /// <summary>Round the arrow and its streak, where the HUD makes way for it.</summary>
    private const float KeptRadius = 0.35f;

    private static readonly Color Streak = Color.Hex("#ffb62e");
    private static readonly Color CritColor = Color.Hex("#ff4d3d");
    private static readonly Template Impact = Fx.Once("Arrow hit", Fx.Hit(Skin.Gold));

    /// <summary>Points along +z, with its tip a little ahead of the origin.</summary>
    public static Mesh Model { get; } = Join(
        Rod(Color.Hex("#d9a766"), V(0, 0, -0.36f), V(0, 0, 0.02f), 0.013f, sides: 4),
        Spike(Color.Hex("#eef4fa"), V(0, 0, 0), V(0, 0, 0.13f), 0.042f, sides: 4),
        Extrude(Skin.Red, 0.008f, (0, 0), (0.06f, -0.05f), (0.06f, 0.06f), (0, 0.13f)).Around(3).TurnX(90).Move(0, 0, -0.36f))
        .Glow(0.3f).ToMesh();

    /// <summary>
    /// RicocheArrow stays unset on this one, and it has no crit or fire trail.
    /// </summary>
    public static Template Ricochet { get; } = Template.Of("Ricochet", root => Furnish(root, Skin.Blue).speed = RicochetSpeed);

    public static Template Arrow { get; } = Template.Of("Arrow", root =>
    {
        var arrow = Furnish(root, Streak);
        arrow.RicocheArrow = Ricochet;
        // Both special trails hang on the shaft and start inactive, so a plain arrow shows only
        // its streak until one is switched on.
        arrow.critTrail = new SceneObject("Crit trail", arrow.body) { Active = false };
        arrow.critTrail.Add(new Trail { Width = 0.22f, Seconds = 0.2f, Colors = ColorRamp.Fading(CritColor), Glows = false });
        arrow.fireTrail = new SceneObject("Fire trail", arrow.body) { Active = false };
        arrow.fireTrail.Add(new Emitter(Fx.Wake(Fx.FireColor)[0] with { Rate = 130 }));
    });

    /// <summary>
    /// Leaves the arrow's speed to the caller. The trigger, on the sensors' layer, notices what it
    /// meets without pushing it.
    /// </summary>
    private static ArrowFly Furnish(SceneObject root, Color trail)
    {
        root.Layer = Layers.Sensors;
        root.Add(Collider.Trigger(Hull.Box(0.14f, 0.14f, 0.3f)));
        // White at one end, the given colour in the middle, and that colour fully transparent at
        // the other end, so the streak fades without turning dark.
        var streak = new ColorRamp(Color.White, trail, trail.WithAlpha(0));
        root.Add(new Trail { Width = 0.1f, Seconds = 0.16f, Colors = streak, Glows = false });
        root.Add(KeptInView.Ball(KeptRadius));
        var shaft = new SceneObject("Shaft", root);
        shaft.Add(new ModelView(Model));
        // The inner Add runs first, so the body is already on the root when ArrowFly joins it.
        return root.Add(new ArrowFly { _rig = root.Add(new Body()), body = shaft, HitFx = Impact, knockback = Knockback });
    }
}
