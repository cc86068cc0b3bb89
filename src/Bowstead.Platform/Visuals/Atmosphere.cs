namespace Bowstead.Platform.Visuals;

/// <summary>A scene's light and air.</summary>
public sealed record Atmosphere
{
    /// <summary>The way that sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.55f, -0.75f, 0.35f).Direction();

    public Color Sun { get; init; } = Color.Hex("#fff0d2");
    public float SunStrength { get; init; } = 1;

    /// <summary>The light from above that fills the shadows.</summary>
    public Color Sky { get; init; } = Color.Hex("#9db8e0");

    /// <summary>The light thrown back by the ground.</summary>
    public Color Bounce { get; init; } = Color.Hex("#6f7458");

    /// <summary>Also the colour behind everything.</summary>
    public Color Fog { get; init; } = Color.Hex("#b9d6c8");

    /// <summary>Distances from the camera.</summary>
    public float FogStart { get; init; } = 8;

    public float FogEnd { get; init; } = 30;

    /// <summary>How much of the sunlight the shadows of drifting clouds take away; 0 indoors.</summary>
    public float Clouds { get; init; } = 0.25f;

    /// <summary>0 under the open sky, 1 under a roof of leaves that breaks the sunlight into bright spots.</summary>
    public float Dapple { get; init; }

    public float Wind { get; init; } = 1;
}
