namespace Bowstead.Tests.Screens;

/// <summary>What the interface paints, as the renderer is handed it.</summary>
internal static class Paint
{
    /// <summary>
    /// How opaque the interface is at a screen point: every quad laid over it blends in with its colour's alpha. A sprite's
    /// clear parts count as solid, so this is the most that a pixel there can be hidden.
    /// </summary>
    public static float InkAt(Vector2 point)
    {
        var clear = 1f;
        foreach (var quad in Engine.Current.Ui.Draw())
        {
            var low = Vector2.Min(Vector2.Min(quad.A, quad.B), Vector2.Min(quad.C, quad.D));
            var high = Vector2.Max(Vector2.Max(quad.A, quad.B), Vector2.Max(quad.C, quad.D));
            if (new Box(low, high).Contains(point) && quad.Clip.Contains(point)) clear *= 1 - quad.Color.A;
        }

        return 1 - clear;
    }

    /// <summary>Where the ray through a screen point meets the level at a height.</summary>
    public static Vector3 GroundUnder(Vector2 point, float height = 0)
    {
        var ray = Camera.Main!.RayThrough(point);
        return ray.Origin + ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y);
    }
}
