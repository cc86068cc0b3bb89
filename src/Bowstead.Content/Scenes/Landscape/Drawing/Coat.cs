/*
 * Decides which colour the ground has at each point. Of turns the terrain's distance fields into
 * an ordered list of coats, where an earlier one hides those after it. One field may appear at
 * several levels, and then the lower level must come first, or the wider coat would cover it.
 */
using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>A colour that covers the ground wherever a field is below a level.</summary>
internal readonly record struct Coat(DistanceField Field, float Below, Color Color)
{
    /// <summary>From the top one down; under them all lies the light patch colour.</summary>
    public static Coat[] Of(Terrain terrain)
    {
        var (colors, pavement) = (terrain.Biome.Colors, terrain.Biome.Pavement);
        // Joints turn fully to the dark patch colour from a decay of 0.5 on; 0.25 gives an even
        // mix.
        var joints = Color.Mix(pavement.Stone.Shade(0.68f), colors.DarkPatch.Shade(0.95f), (pavement.Decay * 2).Clamp01());
        var trail = terrain.Trail;
        // Scuffs show where this is below zero, which needs a trail value under -0.3 and noise
        // under -0.2. Past 0.5 the result could not be negative, so the noise is skipped.
        var scuffs = trail.Derive((x, z) =>
            trail[x, z] > 0.5f ? 1 : MathF.Max(trail[x, z] + 0.3f, Noise.Rolling(trail.PointAt(x, z), 0.9f, 0) + 0.2f));
        return
        [
            new(terrain.Water, 0.16f, colors.Shore.Shade(0.88f)),
            new(terrain.Paving, -0.12f, joints),
            new(scuffs, 0, colors.Trail.Shade(1.05f)),
            new(trail, -0.14f, colors.Trail),
            new(trail, 0, Color.Mix(colors.Trail, colors.Ground, 0.3f).Shade(0.95f)),
            new(terrain.Water, terrain.Biome.ShoreWidth, colors.Shore),
            new(terrain.Patches, Terrain.DarkPatch, colors.DarkPatch),
            new(terrain.Patches, Terrain.DarkPatch + 0.08f, Color.Mix(colors.DarkPatch, colors.Ground, 0.5f)),
            new(terrain.Patches, 0.25f, colors.Ground),
        ];
    }
}
