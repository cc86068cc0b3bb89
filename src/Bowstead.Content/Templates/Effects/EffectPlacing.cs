/*
 * Hangs emitters and glowing billboards on a scene object, each in a child object of its own that
 * carries the offset and, for emitters, the scale.
 */
namespace Bowstead.Content.Templates.Effects;

/// <summary>Hangs effects on objects.</summary>
public static class EffectPlacing
{
    private const float UsualReach = 3;

    public static Emitter AddEffect(
        this SceneObject parent, ParticleStyle[] styles, Vector3 at = default, float scale = 1, bool plays = true)
    {
        var holder = new SceneObject("Effect", parent) { LocalPosition = at, Scale = new Vector3(scale) };
        // Needs at least one style, as Max throws on an empty array. A widest area of 2 at scale
        // 1.5 gives a reach of 3 + 2 * 1.5 = 6.
        var widest = styles.Max(style => style.Area.X);
        return holder.Add(new Emitter(styles) { PlaysAtOnce = plays, Reach = UsualReach + widest * scale });
    }

    /// <summary>A steady halo.</summary>
    public static Billboard AddGlow(this SceneObject parent, Color color, float size, Vector3 at = default) =>
        new SceneObject("Glow", parent) { LocalPosition = at }
            .Add(new Billboard { Color = color, Size = new Vector2(size), Glows = true });
}
