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

    /// <summary>
    /// A body that stands, however it turns: it is seen from its feet to its head and its width to either side, for the
    /// far corners of a box round it would reach higher on the screen than its head does.
    /// </summary>
    public bool IsUpright { get; init; }

    public static KeptInView Ball(float radius) => new() { Low = new Vector3(-radius), High = new Vector3(radius) };

    /// <summary>A body that stands on its object's origin.</summary>
    public static KeptInView Standing(float height, float radius, bool onlyWithinReach = false) => new()
    {
        Low = new Vector3(-radius, 0, -radius),
        High = new Vector3(radius, height, radius),
        OnlyWithinReach = onlyWithinReach,
        IsUpright = true,
    };

    /// <summary>Its screen box, in pixels.</summary>
    public Box OnScreen(Camera camera) => IsUpright ? Outline(camera) : AroundCorners(camera);

    private Box Outline(Camera camera)
    {
        var feet = Position.Raised(Low.Y);
        var (low, high) = (camera.ToScreen(feet), camera.ToScreen(Position.Raised(High.Y)));
        var half = Vector2.Distance(camera.ToScreen(feet + camera.Owner.Right * High.X), low);
        return new Box(Vector2.Min(low, high) - new Vector2(half), Vector2.Max(low, high) + new Vector2(half, 0));
    }

    private Box AroundCorners(Camera camera)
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
