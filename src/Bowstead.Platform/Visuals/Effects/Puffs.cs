/*
 * Holds ready-made SVG drawings for use as particle and trail sprites. Each field passes a name
 * and its shapes to Draw, which wraps them in a frame of 64 by 64 centred on the origin, so x and
 * y run from -32 to 32 with y pointing down. The markup is put together only when a sprite is
 * asked for its measurements or its text.
 */
namespace Bowstead.Platform.Visuals.Effects;

/// <summary>The stock pictures of particles. They are white or grey, so that a particle's colour shows.</summary>
public static class Puffs
{
    /// <summary>
    /// Shared by Glow and Star. Each is an SVG of its own, so the repeated id does not clash.
    /// </summary>
    private const string SoftBall = """
        <radialGradient id="soft">
          <stop offset="0" stop-color="#fff"/>
          <stop offset=".25" stop-color="#fff" stop-opacity=".7"/>
          <stop offset=".6" stop-color="#fff" stop-opacity=".18"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """;

    public static readonly Sprite Glow = Draw("glow", $"""{SoftBall}<circle r="32" fill="url(#soft)"/>""");

    /// <summary>
    /// The white shape covers the upper left of the grey one, which leaves shade at the lower
    /// right.
    /// </summary>
    public static readonly Sprite Smoke = Draw("smoke", """
        <path d="M-27 6-20-10-9-14-3-26 13-25 19-13 29-4 26 13 14 19 5 28-11 25-15 17Z" fill="#d9d9d9"/>
        <path d="M-27 6-20-10-9-14-3-26 13-25 19-13 17 2 4 11-12 12Z" fill="#fff"/>
        """);

    /// <summary>
    /// Widest at x = 14, so it is blunt on the right and tapers to the left.
    /// </summary>
    public static readonly Sprite Spark = Draw("spark", """<path d="M-31 0 14-15 31 0 14 15Z" fill="#fff"/>""");

    public static readonly Sprite Star = Draw("star", $"""
        {SoftBall}<circle r="20" fill="url(#soft)"/>
        <path d="M0-31Q4-4 31 0Q4 4 0 31Q-4 4-31 0Q-4-4 0-31Z" fill="#fff"/>
        """);

    /// <summary>
    /// The stops are shares of the radius 31: clear up to about 17, solid from about 28 to 29.5,
    /// clear again at the edge.
    /// </summary>
    public static readonly Sprite Ring = Draw("ring", """
        <radialGradient id="rim">
          <stop offset=".55" stop-color="#fff" stop-opacity="0"/>
          <stop offset=".84" stop-color="#fff" stop-opacity=".35"/>
          <stop offset=".9" stop-color="#fff"/>
          <stop offset=".95" stop-color="#fff"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        <circle r="31" fill="url(#rim)"/>
        """);

    /// <summary>A faceted bit of stone, wood or bone.</summary>
    public static readonly Sprite Chip = Draw("chip", """
        <path d="M-26-8-6-28 24-18 28 10 4 28-22 16Z" fill="#999"/>
        <path d="M-26-8-6-28 24-18 2 2Z" fill="#fff"/>
        <path d="M24-18 28 10 4 28 2 2Z" fill="#ccc"/>
        """);

    public static readonly Sprite Flame = Draw("flame", """
        <path d="M3-31 11-12 21 4 19 20 0 31-18 21-21 5-12-14-7-5Z" fill="#fff" fill-opacity=".85"/>
        <path d="M1-8 11 10 8 22 0 26-9 21-10 10Z" fill="#fff"/>
        """);

    public static readonly Sprite Drop = Draw("drop", """
        <circle r="27" fill="#d4d4d4"/><circle cx="-3" cy="-3" r="21" fill="#eee"/><circle cx="-9" cy="-10" r="7" fill="#fff"/>
        """);

    /// <summary>
    /// The halves meet along y = 0, and their two tones make the midrib.
    /// </summary>
    public static readonly Sprite Leaf = Draw("leaf", """
        <path d="M-30 0-10-16 12-14 30 0Z" fill="#fff"/><path d="M-30 0-10 16 12 14 30 0Z" fill="#c4c4c4"/>
        """);

    /// <summary>Even along its length and soft at its sides, for trails and beams.</summary>
    public static readonly Sprite Ribbon = Draw("ribbon", """
        <linearGradient id="across" x2="0" y2="1">
          <stop offset="0" stop-color="#fff" stop-opacity="0"/>
          <stop offset=".35" stop-color="#fff"/>
          <stop offset=".65" stop-color="#fff"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </linearGradient>
        <rect x="-32" y="-32" width="64" height="64" fill="url(#across)"/>
        """);

    /// <summary>
    /// The viewBox is also where SvgSprite reads the size from.
    /// </summary>
    private static SvgSprite Draw(string name, string shapes) => new($"puff-{name}", () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="-32 -32 64 64">{shapes}</svg>""");
}
