namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Where the camera stands over the hero. From here, on a screen of 16:9 or narrower, the bow's whole reach to either side
/// and 5 m to the north and the south show between the HUD's corners, and the figures are still big enough to tell apart.
/// A steeper look would shrink them further for the same ground; a shallower one would spend the screen on the north.
/// </summary>
internal static class CameraLayout
{
    public const float Tilt = 54;

    private const float Distance = 12;

    public static Vector3 Offset => new(0, Distance * MathF.Sin(float.DegreesToRadians(Tilt)),
        -Distance * MathF.Cos(float.DegreesToRadians(Tilt)));
}
