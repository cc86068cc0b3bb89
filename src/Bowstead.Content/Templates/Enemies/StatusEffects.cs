/*
 * Gives an enemy one emitter for each ailment look and hands them all to an EffectsHandler. The
 * particle styles are static and shared between enemies; AddTo only places and scales them for the
 * figure at hand. The emitters are added without playing, so nothing shows until one is started.
 * The colours must stay above the styles, because static fields are set from top to bottom and the
 * styles read them at once.
 */
namespace Bowstead.Content.Templates.Enemies;

/// <summary>How the eight ailments look on an enemy.</summary>
internal static class StatusEffects
{
    /// <summary>A perk whose roll for a lasting effect fails never stops its look, so every look ends by itself.</summary>
    private const float LongestSeconds = 3f;

    private static readonly Color Venom = Color.Hex("#8fe030");
    private static readonly Color Blood = Color.Hex("#c4182c");
    private static readonly Color Frost = Color.Hex("#8fdcff");
    private static readonly Color Shadow = Color.Hex("#9b4dff");
    private static readonly Color Gold = Color.Hex("#ffd23c");

    /// <summary>
    /// Wreathing multiplies only the rate, here by 1.2, and leaves any burst as it was. It works on
    /// copies and replaces each style's area and duration.
    /// </summary>
    private static readonly ParticleStyle[] Fire = Wreathing([.. Fx.Flames(Fx.FireColor)[..2], .. Fx.Embers(Fx.FireColor)], 1.2f);
    private static readonly ParticleStyle[] Poison = Wreathing([.. Fx.Bubbles(Venom), .. Fx.Splash(Venom)], 2.6f);
    private static readonly ParticleStyle[] Bleeding = Wreathing([.. Fx.Drips(Blood), .. Fx.Splash(Blood)], 2.4f);
    /// <summary>
    /// Frosted sets a rate of 12 and a density of 1 keeps it there; the chips keep their own rate
    /// and colours.
    /// </summary>
    private static readonly ParticleStyle[] Chill =
        Wreathing([Frosted(Fx.Twinkle(Frost)), Frosted(Fx.Aura(Frost)), .. Fx.Chips(Frost)], 1);
    /// <summary>
    /// Curse, its blast and Crit do not pass through Wreathing, so they keep the area and duration
    /// that Fx gave them.
    /// </summary>
    private static readonly ParticleStyle[] Curse = [.. Fx.Vortex(Shadow), Fx.Aura(Shadow)[1] with { Rate = 3, Size = 1.1f }];
    private static readonly ParticleStyle[] CurseBlast = Fx.Explosion(Shadow, 1.1f);
    private static readonly ParticleStyle[] Daze = Wreathing(Fx.Twinkle(Gold), 2.5f);
    private static readonly ParticleStyle[] Crit = [.. Fx.Flash(Gold, 0.8f), .. Fx.Stars(Gold), .. Fx.Sparks(Gold)];

    /// <summary>
    /// A figure 1 high with a radius of 0.25 gets most looks at 0.5, the curse's blast at 0.25 and
    /// the daze at 1, over the head, all at a scale of 0.75 + 0.25 * 1.6 = 1.15.
    /// </summary>
    public static EffectsHandler AddTo(SceneObject enemy, Figure figure)
    {
        var chest = figure.Height * 0.5f;
        return enemy.Add(new EffectsHandler
        {
            Fire = Add(Fire, chest),
            Poison = Add(Poison, chest),
            Bleeding = Add(Bleeding, chest),
            Chilled = Add(Chill, chest),
            Cursed = Add(Curse, chest),
            CurseExplosion = Add(CurseBlast, chest / 2),
            Stun = Add(Daze, figure.Height),
            Crit = Add(Crit, chest),
        });

        Emitter Add(ParticleStyle[] styles, float height) =>
            enemy.AddEffect(styles, Vectors.Up * height, scale: 0.75f + figure.Radius * 1.6f, plays: false);
    }

    /// <summary>
    /// Uses only the first style of the look and drops the rest.
    /// </summary>
    private static ParticleStyle Frosted(ParticleStyle[] look) => look[0] with { Rate = 12, Colors = ColorRamp.Fading(Frost) };

    /// <summary>Born round the body rather than hidden inside it.</summary>
    private static ParticleStyle[] Wreathing(ParticleStyle[] styles, float density) =>
    [
        .. styles.Select(style => style with
        {
            Rate = style.Rate * density,
            Area = new Vector3(0.24f, 0.08f, 0.24f),
            FromRim = true,
            Duration = LongestSeconds,
        }),
    ];
}
