/*
 * Holds the state that one picture's surfaces share, and copies it into a shader program's
 * uniforms. The view, shadow, air, lamps and time have to be set before Apply, which takes their
 * values as they are at that moment. A later change reaches a program only through another Apply.
 * SceneryPainter reads the same view, shadow and sun direction to cull and bake, so drawing and
 * culling agree only while these stay put in between.
 */
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.World;

/// <summary>All that the surfaces of one picture have in common.</summary>
internal sealed class Lighting(Quality quality)
{
    /// <summary>
    /// The texture unit that Apply names to the shader's shadowMap; the shadow map has to be bound
    /// to this one.
    /// </summary>
    public const int ShadowUnit = 1;

    public Viewpoint View { get; set; }
    public ShadowFrame Shadow { get; set; }
    public Atmosphere Atmosphere { get; set; } = new();
    public NearbyLamps Lamps { get; } = new(quality);
    public float Seconds { get; set; }
    public PixelSize TargetSize { get; set; }

    /// <summary>Whether solid surfaces note in their alpha how much they glow, for the bloom to read.</summary>
    public bool MarksGlow { get; set; }

    /// <summary>Where the fog starts, and one over its depth.</summary>
    public Vector2 FogRange => new(Atmosphere.FogStart, 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f));

    public void Apply(ShaderProgram program, bool fromTheSun)
    {
        var air = Atmosphere;
        program.Set("toClip", fromTheSun ? Shadow.ToClip : View.ToClip);
        program.Set("seconds", Seconds);
        program.Set("wind", air.Wind);
        // A shadow pass needs only the place and sway of things, so the uniforms for light, fog
        // and lamps are left untouched in its program.
        if (fromTheSun) return;

        program.Set("eye", View.Eye);
        program.Set("toShadow", Shadow.ToClip);
        program.Set("shadowSize", Shadow.Size);
        program.Set("shadowMap", ShadowUnit);
        // Turned round, since SunDirection points the way the light travels and the shader is
        // given the way back to the sun.
        program.Set("toSun", -air.SunDirection.Direction());
        program.Set("sunLight", air.Sun.Linear() * air.SunStrength);
        program.Set("skyLight", air.Sky.Linear());
        program.Set("bounceLight", air.Bounce.Linear());
        program.Set("clouds", air.Clouds);
        program.Set("dapple", air.Dapple);
        program.Set("fogColor", air.Fog.AsVector().AsVector3());
        program.Set("fogRange", FogRange);
        program.Set("lampCount", Lamps.Count);
        program.Set("lampPlaces", Lamps.Places);
        program.Set("lampColors", Lamps.Colors);
        program.Set("targetSize", TargetSize.AsVector);
        program.Set("glowMark", MarksGlow ? 1f : 0f);
    }
}
