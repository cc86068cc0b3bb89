using Bowstead.Content.Scenes.Landscape.Geometry;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Drawing;

/// <summary>Lays bevelled stones, in staggered rows, wherever the terrain is paved.</summary>
internal sealed class Flagstones(Terrain terrain)
{
    private const float Top = 0.012f;
    private const float Joint = 0.018f;
    private const float Bevel = 0.035f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly float size = terrain.Biome.FlagstoneSize;

    public void Lay(Vector2 min, Vector2 max, List<Vertex> vertices)
    {
        for (var row = (int)MathF.Ceiling(min.Y / size); row < max.Y / size; row++)
        {
            for (var column = (int)MathF.Ceiling(min.X / size); column < max.X / size; column++)
            {
                var centre = new Vector2(column + (row & 1) * 0.5f, row) * size;
                var raggedness = (Noise.Cell(column, row, 0, 5) + 1) * 0.12f;
                if (terrain.Paving[centre] < -raggedness && terrain.Water[centre] > 0.5f) AddStone(centre, column, row, vertices);
            }
        }
    }

    private void AddStone(Vector2 centre, int column, int row, List<Vertex> vertices)
    {
        var colors = terrain.Biome.Colors;
        var weathered = Color.Mix(colors.Flagstone, colors.Ground, terrain.Patches[centre].Ramp(0, -0.8f) * 0.3f);
        var color = weathered.Shade(1 + Noise.Cell(column, row, 0, 6) * 0.07f);
        Span<Vector3> foot = stackalloc Vector3[4];
        Span<Vector3> top = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            var wear = new Vector2(Noise.Cell(column, row, i, 7) + 1, Noise.Cell(column, row, i, 8) + 1) * Joint;
            var corner = centre + Corners[i] * (new Vector2(size / 2 - Joint / 2) - wear);
            foot[i] = corner.AtHeight(Top / 4);
            top[i] = (corner - Corners[i] * Bevel).AtHeight(Top);
        }
        AddQuad(top, Vectors.Up);
        for (var i = 0; i < 4; i++)
        {
            var next = (i + 1) % 4;
            AddQuad([foot[i], foot[next], top[next], top[i]], ((Corners[i] + Corners[next]) / 2).AtHeight(1.3f).Direction());
        }

        void AddQuad(ReadOnlySpan<Vector3> quad, Vector3 normal)
        {
            foreach (var index in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3])
            {
                var nearWalls = 1 - 0.25f * terrain.Land[quad[index].FromAbove()].Ramp(-1.2f, 0.2f);
                vertices.Add(new Vertex(quad[index], normal, color.Shade(nearWalls)));
            }
        }
    }
}
