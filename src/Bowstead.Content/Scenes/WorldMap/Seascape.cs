/*
 * Makes the map's still scenery once, in static fields, and puts it into a scene at each Build:
 * the islands, the skerries and a sea mesh coloured by its distance from land. The fields are
 * filled in the order they are written, which must be kept: the skerries need Native, and the sea
 * needs West, East, Depths and Land. Build then lets the main islands add their moving parts and
 * sends out clouds, ships and gulls as Drifters. AddCamera stands apart and hangs a camera with
 * its MapLight on the caller's rig.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>The islands in their sea, with far skerries behind them and clouds, ships and gulls on the move.</summary>
internal static class Seascape
{
    private const float Cell = 0.35f;
    private const float Margin = 10;
    private const float ShallowsWidth = 1.5f;

    /// <summary>
    /// The islands must be listed from west to east, since the first and the last set the bounds of
    /// the sea's fine grid and of the drifting.
    /// </summary>
    private static readonly float West = Archipelago.Islets[0].Top.X - Margin;
    private static readonly float East = Archipelago.Islets[^1].Top.X + Margin;
    private static readonly Color Depths = Hex("#2880c4");

    /// <summary>What grows behind each island.</summary>
    private static readonly Prop[] Native =
    [
        Trees.Broadleaf("#3f8a34", "#a4d84c"), Trees.Palm, Trees.Pine("#17503f", "#3f9a70"), Trees.Dead("#4a3c50"),
        Trees.Cypress("#27404c", "#4c7470"), Badlands.Saguaro, Trees.Mangrove("#3c6c3c", "#a4c050", "#d8a0f4"),
            Trees.Pine("#3c6468", "#d8ecf0"),
        Rocks.Fangs("#2c2438", "#6c5480", 2),
    ];

    /// <summary>
    /// Starts two places before the first island and ends one past the last: with 9 islands,
    /// indexes -2 to 9.
    /// </summary>
    private static readonly Islet[] Skerries = [.. Enumerable.Range(-2, Archipelago.Islets.Count + 3).Select(Skerry)];
    private static readonly Islet[] Land = [.. Archipelago.Islets, .. Skerries];

    private static readonly SceneryPiece[] Pieces =
        [.. Land.SelectMany(islet => islet.Pieces), new(Sea(), Matrix4x4.Identity, Shading.Water, CastsShadow: false)];

    public static void Build()
    {
        var root = new SceneObject("Seascape");
        root.Add(new Scenery(Pieces));
        foreach (var islet in Archipelago.Islets) islet.Animate(root.AddChild(islet.Scene, islet.Top));

        AddFleet(root, 12, i => MapModels.Cloud.Meshes[i % 3], speed: 0.16f, heights: (1.3f, 1.9f), depths: (4.8f, 9));
        AddFleet(root, 4, _ => MapModels.Ship, speed: 0.3f, heights: (0, 0), depths: (4.1f, 4.4f));
        AddFleet(root, 12, _ => MapModels.Gull, speed: 0.8f, heights: (1.6f, 2.1f), depths: (3, 4.5f));
    }

    /// <summary>At a local x of an island's index times the spacing, it is lit for that island.</summary>
    public static SceneObject AddCamera(SceneObject rig)
    {
        var camera = new SceneObject("Camera", rig) { LocalRotation = Turn.Degrees(37.5f, 0, 0) };
        camera.Add(new Camera { FieldOfView = 43, Far = 45 });
        camera.Add(new MapLight());
        return camera;
    }

    /// <summary>Models spread along the map that drift east, each at its own height and depth.</summary>
    private static void AddFleet(SceneObject root, int count, Func<int, Mesh> mesh, float speed, (float Min, float Max) heights,
        (float Min, float Max) depths)
    {
        for (var i = 0; i < count; i++)
        {
            // Each model gets a slot of its own and a place within it, so they do not start in a
            // bunch: the second of 4, with a draw of 0.5, begins 0.375 of the way east.
            var x = float.Lerp(West, East, (i + Vary(count, i, 0.1f, 0.9f)) / count);
            var at = new Vector3(x, Vary(1, i, heights.Min, heights.Max), Vary(2, i, depths.Min, depths.Max));
            root.AddModel(mesh(i), at).Owner.Add(new Drifter(speed * Vary(3, i, 0.8f, 1.2f), West, East));
        }
    }

    /// <summary>A far rock in the colours of the island before it.</summary>
    private static Islet Skerry(int index)
    {
        // Indexes beyond the chain borrow from its nearer end: -2 and -1 take the first island's
        // colours.
        var near = Archipelago.Islets[Math.Clamp(index, 0, Archipelago.Islets.Count - 1)].Colors;
        var at = new Vector3(Archipelago.Islets[0].Top.X + (index + 0.6f) * Archipelago.Spacing, 0, Vary(5, index, 6.2f, 8.5f));
        var peak = Rocks.Crag(near.Cliff.ToHex(), near.Cliff.Shade(1.15f).ToHex(), near.Ground.ToHex(), 1, 1.6f);
        var skerry = new Islet("", at, near, radius: Vary(6, index, 0.75f, 1.2f), height: 0.2f)
            .Offshore(peak, index % 2 == 0 ? 1.4f : -1.4f, -0.3f, 0.16f);
        if (index % 3 == 0) skerry.Set(peak, -0.15f, 0.15f, Vary(7, index, 0.35f, 0.5f)).Set(peak, 0.35f, 0, 0.24f);
        else skerry.Set(Rocks.Boulder(near.Cliff.ToHex(), near.Ground.ToHex()), 0.1f, 0, Vary(7, index, 0.5f, 0.9f));
        // Abs keeps the remainder from going negative, so there are 3 to 5 props, enough for
        // Fringe, which needs 2: index -2 gives 5.
        return skerry.Fringe(3 + Math.Abs(index) % 3, -110, 100, 0.36f, Native[Math.Clamp(index, 0, Native.Length - 1)]);
    }

    private static Mesh Sea()
    {
        var (columns, rows) = (Lines(West, East), Lines(-2.5f, 10));
        var grid = rows.Select(z => columns.Select(x => Water(new Vector2(x, z))).ToArray()).ToArray();
        var vertices = new List<Vertex>();
        foreach (var (near, far) in grid.Zip(grid.Skip(1)))
        {
            // Two triangles fill each cell between neighbouring rows, both wound the same way.
            // Their corners come from the grid, so Water runs once for each point and not once for
            // each triangle.
            for (var i =
                1; i < columns.Length; i++) vertices.AddRange([near[i - 1], far[i - 1], far[i], near[i - 1], far[i], near[i]]);
        }

        return new Mesh([.. vertices]);
    }

    /// <summary>Close together between two limits, and ever wider apart beyond them, out into the haze.</summary>
    private static float[] Lines(float from, float to)
    {
        float[] beyond = [1, 2, 4, 8, 16, 32];
        var within = Enumerable.Range(0, (int)((to - from) / Cell) + 1).Select(i => from + i * Cell);
        // The lines must rise throughout, as Sea joins neighbours; hence the reversal. From -2.5
        // to 10 the inner lines end at 9.75, as only whole cells fit, and the outer ones go on
        // from 11.
        return [.. beyond.Reverse().Select(far => from - far), .. within, .. beyond.Select(far => to + far)];
    }

    private static Vertex Water(Vector2 point)
    {
        // Nearest by shore and not by middle, so a wide island can win over a small one whose
        // middle is closer.
        var nearest = Land.MinBy(islet => islet.FromShore(point))!;
        var fromShore = nearest.FromShore(point);
        var open = Depths.Shade(1 + 0.08f * Noise.Rolling(point, 3, 1));
        var color = Color.Mix(nearest.Colors.Shallows, open, fromShore.Ramp(0, ShallowsWidth));
        var clarity = float.Lerp(0.7f, 1, fromShore.Ramp(0, 0.45f));
        // Along is 0 at the shore, 0.5 at 0.75 units out and 1 from 1.5 units on; under land it is
        // negative.
        return new Vertex(point.AtHeight(), Vectors.Up, color.WithAlpha(clarity), Along: MathF.Min(fromShore / ShallowsWidth, 1));
    }
}
