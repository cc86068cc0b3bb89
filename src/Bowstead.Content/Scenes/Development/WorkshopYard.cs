/*
 * Lays the ground that the workshop stands on and marks the plots on it. Build runs once, before
 * the first plot is given out, and adds stones, a solid floor, a walkable area and four wall
 * colliders. The stones are only drawn; the colliders do the stopping. MarkPlot then runs for each
 * plot and draws a ring and a caption at its centre.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Scenes.Development;

/// <summary>The workshop's ground: a walled yard of flagstones.</summary>
internal static class WorkshopYard
{
    /// <summary>
    /// Does not grow with the plots. The far wall's inner face is at 29, so a seventh row, centred
    /// at 24.5, fits, while an eighth at 28 would reach 29.5.
    /// </summary>
    private const float Depth = 36;
    private const float BehindEntrance = 6;
    private const float WallHeight = 0.6f;

    private static readonly Color Flagstone = Color.Hex("#8f8a96");
    private static readonly Mesh Slab = Box(Flagstone, 1.96f, 0.2f, 1.96f, 0.04f).Lift(-0.1f).Mottle().ToMesh();
    private static readonly Mesh WallStone = Block(Flagstone.Shade(0.7f), 1.96f, WallHeight, 1.96f, 0.1f).Rough(0.03f).ToMesh();
    private static readonly Mesh PlotMark = Band(Skin.Gold, 1.42f, 1.5f, sides: 24).Lift(0.01f).ToMesh();

    public static void Build(float plotsWidth)
    {
        // Comes out even, so that the two-unit grid in Stones lands exactly on the wall lines: a
        // width of 24.5 gives 7 * 2 + 2 = 16.
        var half = MathF.Ceiling(plotsWidth / 4) * 2 + 2;
        var yard = new SceneObject("Yard") { Layer = Layers.Ground, Tag = Tags.Floor };
        yard.Add(new Scenery([.. Stones(half)]));
        var middle = new Vector3(0, 0, Depth / 2 - BehindEntrance);
        // One unit thick and sunk by half, which puts the top of the floor at height zero.
        yard.Add(Collider.Solid(Hull.Box(new Vector3(half * 2, 1, Depth)), middle.Raised(-0.5f)));

        yard.Add(new WalkableArea(new Vector2(-half, -BehindEntrance), new Vector2(half, Depth - BehindEntrance)));

        var walls = new SceneObject("Walls") { Tag = Tags.Enviroment };
        foreach (var side in (float[])[-1, 1])
        {
            walls.Add(Collider.Solid(Hull.Box(new Vector3(2, 4, Depth)), middle + new Vector3(side * half, 0, 0)));
            walls.Add(Collider.Solid(Hull.Box(new Vector3(half * 2, 4, 2)), middle + new Vector3(0, 0, side * Depth / 2)));
        }
    }

    public static void MarkPlot(Vector3 centre, string caption)
    {
        var mark = new SceneObject($"{caption} mark") { Position = centre };
        mark.Add(new ModelView(PlotMark) { CastsShadow = false });
        new SceneObject("Caption", mark) { LocalPosition = new Vector3(0, 0.1f, -1.5f) }
            .Add(new WorldText { Text = caption, Height = 0.2f, Color = Skin.PaleGold });
    }

    private static IEnumerable<SceneryPiece> Stones(float half)
    {
        const float Beyond = 10;
        for (var x = -half - Beyond; x <= half + Beyond; x += 2)
        {
            for (var z = -BehindEntrance - Beyond; z <= Depth - BehindEntrance + Beyond; z += 2)
            {
                var isWall = MathF.Abs(x) >= half || z <= -BehindEntrance || z >= Depth - BehindEntrance;
                yield return new SceneryPiece(isWall ? WallStone : Slab, Matrix4x4.CreateTranslation(x, 0, z),
                    CastsShadow: isWall);
            }
        }
    }
}
