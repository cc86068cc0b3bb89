/*
 * Describes short bursts of particles, such as dust, sparks, flashes, rings and chips, as arrays
 * of styles. Larger effects are put together from the simpler ones, either by spreading their
 * arrays or by copying element 0 with a few values changed. A change to Dust, Sparks, Flash or
 * Ring therefore also alters Explosion, and one to Chips alters Splash. Once wraps styles in a
 * template that plays them and removes itself.
 */
namespace Bowstead.Content.Templates.Effects;

public static partial class Fx
{
    private static readonly Color DustColor = Color.Hex("#e6d8bd");

    /// <summary>Puffs that roll outward along the ground.</summary>
    public static ParticleStyle[] Dust(Color? color = null) =>
    [
        new()
        {
            Burst = 9,
            Origin = new Vector3(0, 0.1f, 0),
            Area = new Vector3(0.12f, 0, 0.12f),
            FromRim = true,
            Outward = (0.8f, 1.7f),
            Speed = (0.1f, 0.6f),
            Drag = 4.5f,
            Life = (0.4f, 0.7f),
            Size = (0.22f, 0.38f),
            SizeOverLife = ParticleStyle.Popping,
            Sprite = Puffs.Smoke,
            Spin = 90,
            Colors = ColorRamp.Fading((color ?? DustColor).WithAlpha(0.85f)),
        },
    ];

    public static ParticleStyle[] Sparks(Color color) =>
    [
        new()
        {
            Burst = 10,
            ConeDegrees = 130,
            Speed = (2, 4.6f),
            Drag = 5,
            Gravity = 3,
            Life = (0.2f, 0.36f),
            Size = (0.06f, 0.1f),
            SizeOverLife = ParticleStyle.Shrinking,
            Sprite = Puffs.Spark,
            Facing = ParticleFacing.Streak,
            Stretch = 0.07f,
            Colors = new ColorRamp(Hot(color), color),
        },
    ];

    public static ParticleStyle[] Flash(Color color, float size = 0.7f)
    {
        var glow = new ParticleStyle { Burst = 1, Life = 0.2f, Size = size, Colors = ColorRamp.Fading(color), Glows = true };
        // The star keeps the glow's burst, life and Glows, and is 65% of its size: 0.455 for the
        // default 0.7.
        var star = glow with { Sprite = Puffs.Star, Size = size * 0.65f, SizeOverLife = ParticleStyle.Shrinking };
        return [glow, star with { Colors = new ColorRamp(Hot(color)) }];
    }

    /// <summary>A shock ring that spreads over the ground.</summary>
    public static ParticleStyle[] Ring(Color color, float diameter = 1.2f) =>
    [
        new()
        {
            // A single flat sprite, raised by 0.05 so that it is not level with ground at the
            // emitter's height. Its last colour has no alpha, so it fades out as it swells.
            Burst = 1,
            Origin = new Vector3(0, 0.05f, 0),
            Life = 0.45f,
            Size = diameter,
            SizeOverLife = ParticleStyle.Swelling,
            Sprite = Puffs.Ring,
            Facing = ParticleFacing.Flat,
            Colors = new ColorRamp(Hot(color), color, color.WithAlpha(0)),
        },
    ];

    /// <summary>Bits of wood, stone or bone.</summary>
    public static ParticleStyle[] Chips(Color color) =>
    [
        new()
        {
            Burst = 8,
            Area = new Vector3(0.08f),
            ConeDegrees = 55,
            Speed = (1.5f, 2.9f),
            Gravity = 9,
            Life = (0.4f, 0.6f),
            Size = (0.07f, 0.14f),
            SizeOverLife = ParticleStyle.Shrinking,
            Sprite = Puffs.Chip,
            Spin = 500,
            Colors = new ColorRamp(color),
        },
    ];

    /// <summary>
    /// Keeps the cone, speed, gravity and life of Chips, so drops fly as chips do, only smaller and
    /// more of them.
    /// </summary>
    public static ParticleStyle[] Splash(Color color) =>
        [Chips(color)[0] with { Burst = 12, Size = (0.05f, 0.1f), Sprite = Puffs.Drop }];

    /// <summary>
    /// With a rate of 0 and a burst of 12, the stars come out all at once and not as a stream.
    /// </summary>
    public static ParticleStyle[] Stars(Color color) =>
        [Twinkle(color)[0] with { Rate = 0, Burst = 12, Outward = (0.8f, 1.8f), Speed = 0.8f, Drag = 3 }];

    /// <summary>A blow that has landed.</summary>
    public static ParticleStyle[] Hit(Color color) => [.. Flash(color), .. Sparks(color)];

    public static ParticleStyle[] Explosion(Color color, float diameter = 1.5f)
    {
        // Speed and size grow with the diameter: at 1.5 the puffs move outward at 1.2 to 3.3 and
        // measure 0.42 to 0.69. The burst, drag and life do not, so a wider blast has the same
        // number of puffs. Life, spin and sprite come from Dust, and the negative gravity lifts
        // the puffs.
        var fireball = Dust()[0] with
        {
            Burst = 16,
            Origin = new Vector3(0, 0.2f, 0),
            Area = new Vector3(diameter / 10),
            Outward = new Spread(0.8f, 2.2f) * diameter,
            Drag = 7,
            Gravity = -2,
            Size = new Spread(0.28f, 0.46f) * diameter,
            Colors = new ColorRamp(Hot(color), color, color * color, SmokeColor.Shade(0.7f), SmokeColor.WithAlpha(0.3f)),
        };
        var sparks = Sparks(color)[0] with { Burst = 16, Speed = new Spread(2, 4.4f) * diameter, Life = (0.3f, 0.55f) };
        return [fireball, sparks, .. Flash(color, diameter * 1.3f), .. Ring(color, diameter * 1.15f)];
    }

    /// <summary>Tosses up the emitter's own sprite, once for each of its repeats.</summary>
    public static ParticleStyle[] Items() =>
    [
        new()
        {
            // At a life of 0.75, the item pops from 0.12 to its full 0.4 within the first 0.15,
            // holds until about 0.56, and then shrinks to nothing.
            Burst = 1,
            Delay = 0.15f,
            ConeDegrees = 20,
            Speed = (2.8f, 3.4f),
            Gravity = 7,
            Life = 0.75f,
            Size = 0.4f,
            SizeOverLife = Ease.Through((0, 0.3f), (0.2f, 1), (0.75f, 1), (1, 0)),
            Facing = ParticleFacing.Upright,
            Spin = 60,
            Colors = new ColorRamp(Color.White),
        },
    ];

    /// <summary>A template that plays its bursts where it is made, and then removes itself.</summary>
    public static Template Once(string name, params ParticleStyle[] styles) => Template.Of(name, root =>
    {
        root.Add(new Emitter(styles));
        // Waits for the style that ends last, counting its delay, its repeats and its longest
        // life, so that nothing is cut short. A delay of 0.15 and a life of 0.75 without repeats
        // give 0.9. Max throws on an empty array, so at least one style is needed.
        root.DestroyAfter(styles.Max(style => style.Delay + style.Repeats * style.RepeatEvery + style.Life.Max));
    });
}
