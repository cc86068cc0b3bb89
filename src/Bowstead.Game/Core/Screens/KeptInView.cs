namespace Bowstead.Game.Core.Screens;

/// <summary>
/// Marks a part of the fight that the HUD must not hide: the hero, an enemy, a shot, a warning on the ground, a number.
/// The widgets over its box fade while they cover it.
/// </summary>
public sealed class KeptInView : Listed<KeptInView>
{
    /// <summary>Two opposite corners of its box, in its object's own space.</summary>
    public Vector3 Low { get; set; }

    public Vector3 High { get; set; }

    /// <summary>An enemy matters only within the bow's reach of the hero, where it can be fought.</summary>
    public bool OnlyWithinReach { get; init; }

    public static KeptInView Ball(float radius) => new() { Low = new Vector3(-radius), High = new Vector3(radius) };

    /// <summary>A body that stands on its object's origin.</summary>
    public static KeptInView Standing(float height, float radius, bool onlyWithinReach = false) => new()
    {
        Low = new Vector3(-radius, 0, -radius),
        High = new Vector3(radius, height, radius),
        OnlyWithinReach = onlyWithinReach,
    };

    /// <summary>The screen box around its eight corners, in pixels.</summary>
    public Box OnScreen(Camera camera)
    {
        ref readonly var toWorld = ref Owner.ToWorld;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? Low.X : High.X, (corner & 2) == 0 ? Low.Y : High.Y,
                (corner & 4) == 0 ? Low.Z : High.Z);
            var point = camera.ToScreen(Vector3.Transform(local, toWorld));
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return new Box(low, high);
    }
}
