using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>A colour that covers the ground wherever a field is below a level.</summary>
internal readonly record struct Coat(DistanceField Field, float Below, Color Color)
{
    /// <summary>From the top one down; under them all lies the light patch colour.</summary>
    public static Coat[] Of(Terrain terrain)
    {
        var colors = terrain.Biome.Colors;
        return
        [
            new(terrain.Water, 0.16f, colors.Shore.Shade(0.82f)),
            new(terrain.Paving, -0.45f, colors.Flagstone.Shade(0.55f)),
            new(terrain.Paving, 0.05f, Color.Mix(colors.Trail, colors.DarkPatch, 0.4f)),
            new(terrain.Trail, -0.2f, colors.Trail),
            new(terrain.Trail, 0, Color.Mix(colors.Trail, colors.DarkPatch, 0.3f)),
            new(terrain.Water, terrain.Biome.ShoreWidth, colors.Shore),
            new(terrain.Patches, -0.28f, colors.DarkPatch),
            new(terrain.Patches, 0.3f, colors.Ground),
        ];
    }
}
