namespace Bowstead.Content.Templates.Enemies;

/// <summary>The pieces that whatever hurts the hero is put together from.</summary>
internal static class Harm
{
    /// <summary>
    /// A trigger is made smaller than its warning by this, so that the warning shows where the hero's middle is hit.
    /// </summary>
    public const float HeroRadius = 0.15f;

    /// <summary>A ball that meets the hero, on a layer where it blocks nobody's sight.</summary>
    public static Collider AddHarm(this SceneObject owner, float radius, float height = 0, bool armed = true)
    {
        owner.Layer = Layers.Sensors;
        var trigger = Collider.Trigger(Hull.Sphere(radius), Vectors.Up * height);
        trigger.Enabled = armed;
        return owner.Add(trigger);
    }

    /// <summary>The trigger of a round patch of ground whose warning has this radius.</summary>
    public static Collider AddPatch(this SceneObject owner, float radius, bool armed = true) =>
        owner.AddHarm(radius - HeroRadius, height: 0.2f, armed);

    public static void WarnOfPatch(this SceneObject owner, float radius, float seconds, float lastsSeconds = 0) =>
        DangerMark.Under(owner).Show(DangerZone.Circle(radius), seconds, lastsSeconds);
}
