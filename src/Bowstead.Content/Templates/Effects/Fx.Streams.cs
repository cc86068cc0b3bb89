/*
 * Builds particle styles that emit at a steady rate, returned as arrays in which each element is
 * one layer of the effect. The methods keep no state: they work out colours and numbers from their
 * arguments and hand back new styles. Larger effects come from spreading several arrays into one,
 * as Fire does, or from taking one layer by its index and changing some values in a `with` copy,
 * as Drips and Vortex do. The order of layers therefore matters, and an edit to a borrowed layer
 * shows in its borrowers too.
 */
namespace Bowstead.Content.Templates.Effects;

/// <summary>
/// The particle effects that the whole game shares, each sized for something half a unit across.
/// This half goes on for as long as it plays; the other is over in a moment.
/// </summary>
public static partial class Fx
{
    public static readonly Color FireColor = Color.Hex("#ff8a1e");

    private static readonly Color SmokeColor = Color.Hex("#6f6a72");

    /// <summary>A campfire: flames, embers and a thread of smoke.</summary>
    public static ParticleStyle[] Fire() => [.. Flames(FireColor), .. Embers(FireColor), .. Smoke()];

    /// <summary>
    /// The tongues must stay first: the laser takes element 0 alone to burn at its end.
    /// </summary>
    public static ParticleStyle[] Flames(Color color)
    {
        // With 24 a second living about half a second, some 12 or 13 tongues show at once. The
        // negative Outward draws them together, so the fire narrows from its base.
        var tongues = new ParticleStyle
        {
            Rate = 24,
            Area = new Vector3(0.11f, 0, 0.11f),
            Origin = new Vector3(0, 0.08f, 0),
            Outward = -0.1f,
            Speed = (0.35f, 0.6f),
            Gravity = -0.7f,
            Life = (0.4f, 0.65f),
            Size = (0.26f, 0.4f),
            SizeOverLife = ParticleStyle.Popping,
            Sprite = Puffs.Flame,
            Facing = ParticleFacing.Upright,
            Spin = 30,
            Colors = new ColorRamp(Hot(color), color, color * color, (color * color).Shade(0.7f)),
        };
        // Copied from the tongues, so speed, sprite, pull and spin follow theirs. Half the spread
        // and a smaller size keep it within them, and the small step toward -z brings it to the
        // south, the camera's side.
        var heart = tongues with
        {
            Rate = 12,
            Area = tongues.Area / 2,
            Size = (0.16f, 0.24f),
            Life = (0.3f, 0.45f),
            Origin = new Vector3(0, 0.16f, -0.08f),
            Colors = ColorRamp.Fading(Hot(color)),
            Glows = true,
        };
        // With no spread or speed set, about 6 × 0.6 = 3.6 of these overlap in one place, so a
        // much higher alpha would add up to a solid disc.
        var halo = new ParticleStyle
        {
            Rate = 6,
            Origin = new Vector3(0, 0.25f, 0),
            Life = 0.6f,
            Size = (0.8f, 1),
            Colors = ColorRamp.Passing(color.WithAlpha(0.14f)),
            Glows = true,
        };
        return [tongues, heart, halo];
    }

    public static ParticleStyle[] Embers(Color color) =>
    [
        new()
        {
            // Embers live 0.8 to 1.4 seconds against the flames' 0.65 at most, and cover 0.4 to
            // 1.4 units, so they are seen above the fire.
            Rate = 6,
            Area = new Vector3(0.14f, 0, 0.14f),
            Speed = (0.5f, 1),
            ConeDegrees = 18,
            Wander = 0.12f,
            Life = (0.8f, 1.4f),
            Size = (0.03f, 0.055f),
            SizeOverLife = ParticleStyle.Shrinking,
            Sprite = Puffs.Chip,
            Spin = 300,
            Colors = new ColorRamp(Hot(color), color),
            Glows = true,
        },
    ];

    /// <summary>
    /// Null stands for SmokeColor, since a colour made by Color.Hex cannot be a compile-time
    /// default. The alpha is set to 0.28 in either case, so one that the caller passes has no
    /// effect.
    /// </summary>
    public static ParticleStyle[] Smoke(Color? color = null) =>
    [
        new()
        {
            Rate = 4,
            Origin = new Vector3(0, 0.45f, 0),
            Area = new Vector3(0.06f, 0, 0.06f),
            Direction = new Vector3(0.25f, 1, 0.1f),
            Speed = (0.35f, 0.5f),
            Wander = 0.08f,
            Life = (1.6f, 2.3f),
            Size = (0.26f, 0.42f),
            SizeOverLife = ParticleStyle.Swelling,
            Sprite = Puffs.Smoke,
            Spin = 40,
            Colors = ColorRamp.Passing((color ?? SmokeColor).WithAlpha(0.28f)),
        },
    ];

    /// <summary>Pollen, fireflies or ash that hang in the air over a round patch.</summary>
    public static ParticleStyle[] Motes(Color color, float radius = 0.5f, float rate = 4) =>
    [
        new()
        {
            // The rate does not follow the radius: 4 a second, living 2.9 seconds on average, keep
            // about 12 in the air, and a wider patch spreads them thinner unless the caller raises
            // the rate.
            Rate = rate,
            Origin = new Vector3(0, 0.5f, 0),
            Area = new Vector3(radius, 0.4f, radius),
            Speed = (0.03f, 0.14f),
            Wander = 0.16f,
            Life = (2.2f, 3.6f),
            Size = (0.07f, 0.14f),
            Colors = ColorRamp.Passing(color),
            Glows = true,
        },
    ];

    /// <summary>Streaks that rise round a figure, over a ring at its feet.</summary>
    public static ParticleStyle[] Aura(Color color) =>
    [
        new()
        {
            // Vortex borrows this first layer. The ring after it is a burst made steady: at 1.6 a
            // second, each living 0.9 seconds, one or two show at a time.
            Rate = 24,
            Area = new Vector3(0.36f, 0, 0.36f),
            FromRim = true,
            Carried = true,
            Speed = (0.7f, 1.3f),
            Life = (0.45f, 0.7f),
            Size = 0.12f,
            Sprite = Puffs.Spark,
            Facing = ParticleFacing.Streak,
            Stretch = 0.14f,
            Colors = new ColorRamp(Hot(color).WithAlpha(0.4f), color, color, color * color, color.WithAlpha(0)),
        },
        Ring(color, 1.05f)[0] with { Burst = 0, Rate = 1.6f, Life = 0.9f, Carried = true },
    ];

    public static ParticleStyle[] Bubbles(Color color, float radius = 0.22f) =>
    [
        new()
        {
            // The rate grows more slowly than the ground covered: a radius of 0.22 gives 7.76 a
            // second, and the 0.84 that the hands use gives 12.72 over some fourteen times the
            // area.
            Rate = 6 + 8 * radius,
            Area = new Vector3(radius, 0, radius),
            Speed = (0.25f, 0.55f),
            Wander = 0.05f,
            Life = (0.7f, 1.3f),
            Size = (0.07f, 0.15f),
            SizeOverLife = ParticleStyle.Swelling,
            Sprite = Puffs.Drop,
            Facing = ParticleFacing.Upright,
            Colors = new ColorRamp(color, color, color, color, color.WithAlpha(0)),
        },
    ];

    /// <summary>
    /// Burst goes to 0, or the splash's own burst would come as well. Whatever is not named here
    /// follows Splash's first layer.
    /// </summary>
    public static ParticleStyle[] Drips(Color color) =>
        [Splash(color)[0] with { Burst = 0, Rate = 12, Speed = (0.5f, 1.3f), Area = new Vector3(0.1f) }];

    /// <summary>The glints of something precious.</summary>
    public static ParticleStyle[] Twinkle(Color color) =>
    [
        new()
        {
            // A glint drifts at most 0.1 × 0.9 = 0.09 units, so it seems to stay on its object.
            Rate = 4,
            Area = new Vector3(0.25f),
            Speed = 0.1f,
            Life = (0.5f, 0.9f),
            Size = (0.18f, 0.3f),
            SizeOverLife = ParticleStyle.Popping,
            Sprite = Puffs.Star,
            Facing = ParticleFacing.Upright,
            Spin = 60,
            Colors = new ColorRamp(Color.White, Hot(color), color),
        },
    ];

    /// <summary>Streaks that are drawn into a point from all round.</summary>
    public static ParticleStyle[] Vortex(Color color) =>
        [Aura(color)[0] with { Rate = 34, Area = new Vector3(0.6f), Speed = 0, Outward = (-1.1f, -0.8f), Life = 0.55f }];

    /// <summary>Left behind by something that flies.</summary>
    public static ParticleStyle[] Wake(Color color) =>
    [
        new()
        {
            // About 18 are alive at once. Something that flies 6 units a second leaves one every
            // 0.1 units, close enough for puffs of 0.1 to 0.19 to join into a trail.
            Rate = 60,
            Area = new Vector3(0.04f),
            Outward = (0.1f, 0.4f),
            Life = (0.2f, 0.4f),
            Size = (0.1f, 0.19f),
            SizeOverLife = ParticleStyle.Shrinking,
            Sprite = Puffs.Smoke,
            Spin = 200,
            Colors = new ColorRamp(Hot(color), color, color.Shade(0.7f).WithAlpha(0.4f)),
        },
    ];

    /// <summary>The colour of a flame's or a spark's middle.</summary>
    private static Color Hot(Color color) => Color.Mix(color.Shade(1.7f), Color.White, 0.3f) with { A = color.A };
}
