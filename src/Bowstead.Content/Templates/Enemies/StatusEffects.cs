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

    private static readonly ParticleStyle[] Fire = Passing([.. Fx.Flames(Fx.FireColor), .. Fx.Embers(Fx.FireColor)]);
    private static readonly ParticleStyle[] Poison = Passing([.. Fx.Bubbles(Venom), .. Fx.Smoke(Venom), .. Fx.Splash(Venom)]);
    private static readonly ParticleStyle[] Bleeding = Passing([.. Fx.Drips(Blood), .. Fx.Splash(Blood)]);
    private static readonly ParticleStyle[] Chill = Passing([Fx.Twinkle(Frost)[0] with { Rate = 12 }, .. Fx.Chips(Frost), .. Fx.Smoke(Frost)]);
    private static readonly ParticleStyle[] Curse = Fx.Vortex(Shadow);
    private static readonly ParticleStyle[] CurseBlast = Fx.Explosion(Shadow, 1.1f);
    private static readonly ParticleStyle[] Daze = Passing([Fx.Twinkle(Gold)[0] with { Rate = 9, Area = new Vector3(0.25f, 0, 0.25f) }]);
    private static readonly ParticleStyle[] Crit = [.. Fx.Flash(Gold, 1.2f), .. Fx.Stars(Gold), .. Fx.Sparks(Gold)];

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

    private static ParticleStyle[] Passing(ParticleStyle[] styles) => [.. styles.Select(style => style with { Duration = LongestSeconds })];
}
