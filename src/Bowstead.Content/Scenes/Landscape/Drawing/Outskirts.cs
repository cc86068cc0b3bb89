using Bowstead.Content.Scenes.Landscape.Planning;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>
/// Plain land and sea under the rim of the faceted ground and far beyond it, for the corners of the widest screens.
/// </summary>
internal static class Outskirts
{
    private const float Side = 6;

    /// <summary>How far past the terrain's fields they go: enough for a camera that has drawn back from a boss.</summary>
    private const float Reach = 12;

    private const float BelowEveryBed = -0.5f;

    public static IEnumerable<SceneryPiece> Of(Terrain terrain)
    {
        var (colors, glow) = (terrain.Biome.Colors, terrain.Biome.WaterGlow);
        var square = Polygon(colors.Wild, V(-1, 0, -1), V(-1, 0, 1), V(1, 0, 1), V(1, 0, -1)).Scale(Side / 2);
        var (land, sea) = (square.ToMesh(), square.Paint(colors.Depths).Glow(glow).Along(_ => 1).ToMesh());
        var height = MathF.Min(BelowEveryBed, terrain.Biome.BankHeight * 1.4f);
        for (var z = terrain.Walk.Min.Y - Reach; z < terrain.Walk.Max.Y + Reach; z += Side)
        {
            for (var x = terrain.Walk.Min.X - Reach; x < terrain.Walk.Max.X + Reach; x += Side)
            {
                var middle = new Vector2(x, z);
                if (terrain.Walk[middle] < GroundMesher.Reach - Side) continue;
                var (mesh, shading) = terrain.Water[middle] < 0 ? (sea, Shading.Water) : (land, Shading.Lit);
                var place = Matrix4x4.CreateTranslation(middle.AtHeight(height));
                yield return new SceneryPiece(mesh, place, shading, CastsShadow: false);
            }
        }
    }
}
