namespace Bowstead.Platform.Visuals.Effects;

public enum ParticleFacing
{
    /// <summary>Toward the camera, each at an angle of its own.</summary>
    Tumbling,

    /// <summary>Toward the camera, the right way up: flames, items.</summary>
    Upright,

    /// <summary>Drawn out along its motion: sparks, rain.</summary>
    Streak,

    /// <summary>Lying level: shock rings, ripples.</summary>
    Flat,
}
