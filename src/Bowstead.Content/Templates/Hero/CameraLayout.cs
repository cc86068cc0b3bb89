namespace Bowstead.Content.Templates.Hero;

/// <summary>
/// Where the camera stands over the hero. From here, at 16:9 and narrower, a little more than 5 m shows to either side of
/// the hero and about 3 m to the south, and the hero is about 80 pixels tall at 1080 lines. Farther back the bow's whole
/// reach would show, but a software renderer pays for every triangle: at 12 m a view holds 2.8 times as many, and the window
/// runs at half its speed. A long lens from far off sees less of the distance for the same ground near the hero: from 23 m
/// at 25 degrees the whole reach shows with 1.8 times as many, but the fog, which is measured from the eye, would then
/// cover everything. A steeper look than this would shrink the figures; a shallower one would draw more of the north.
/// </summary>
public static class CameraLayout
{
    public const float Tilt = 58;

    private const float Distance = 6;

    public static Vector3 Offset => new(0, Distance * MathF.Sin(float.DegreesToRadians(Tilt)),
        -Distance * MathF.Cos(float.DegreesToRadians(Tilt)));
}
