namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>On the camera: the sun and the haze take on the mood of the island that it looks at.</summary>
internal sealed class MapLight : Component
{
    private static readonly Atmosphere Daylight =
        new() { FogStart = 11, FogEnd = 27, Clouds = 0.15f, Wind = 0.6f, Bounce = Color.Hex("#5c88a0") };

    private float litFor = float.NaN;

    protected override void OnStart() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var islets = Archipelago.Islets;
        var along = Math.Clamp(Owner.LocalPosition.X / Archipelago.Spacing, 0, islets.Count - 1);
        if (along == litFor) return;
        litFor = along;

        var (west, east) = (islets[(int)along].Colors, islets[(int)MathF.Ceiling(along)].Colors);
        Scene.Current.Atmosphere =
            Daylight with { Sun = Color.Mix(west.Sun, east.Sun, along % 1), Fog = Color.Mix(west.Haze, east.Haze, along % 1) };
    }
}
