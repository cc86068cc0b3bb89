/*
 * Gathers the meshes, moving parts and shoreline of one map island, around a plateau that lies
 * height above the centre. The placing methods return the islet for chaining and end in Set, which
 * adds to the shared lists of pieces and of taken ground. Their order matters: Strew keeps off
 * what was placed before it, and the number of pieces so far picks mesh variants. Shore gives the
 * wavy outline that the ground, the rim props and FromShore share. Pieces hands over the still
 * meshes, while Animate runs the stored actions on an object standing at Top.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Geometry;
using static Bowstead.Content.Models.Kit.Shapes;
using static Bowstead.Content.Models.Props.Stuff;

namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>One island of the world map: a plateau with miniatures on it. Places on it are measured from its middle.</summary>
internal sealed class Islet(string scene, Vector3 centre, IsletColors colors, float radius = 2, float height = 0.4f)
{
    /// <summary>The plateau's share of the shore's radius.</summary>
    private const float Inland = 0.87f;

    private const int Sides = 30;

    /// <summary>
    /// Comes from the x alone, cut to a whole number (7.5 gives 22), so moving an island east or
    /// west also reshapes its shore.
    /// </summary>
    private readonly int seed = (int)(centre.X * 3);
    private readonly List<SceneryPiece> pieces = [];
    /// <summary>
    /// Circles that Strew keeps off. The first guards the portal's place: (0, -1.2) with a reach of
    /// 0.5 for a radius of 2. The 0.6 share recurs in PortalPlace and Trail and must match there.
    /// </summary>
    private readonly List<(Vector2 At, float Radius)> taken = [(new(0, -radius * 0.6f), 0.5f)];
    private Action<SceneObject>? life;

    public string Scene => scene;
    public IsletColors Colors => colors;
    public float Radius => radius;

    /// <summary>The middle of its plateau.</summary>
    public Vector3 Top => centre.Raised(height);

    public Vector3 PortalPlace => Top + V(0, 0, -radius * 0.6f);

    /// <summary>
    /// Builds the ground mesh anew at each read. It is moved by the centre and not by Top, since
    /// its heights already count from the sea.
    /// </summary>
    public IEnumerable<SceneryPiece> Pieces => pieces.Append(new(Ground().ToMesh(), Matrix4x4.CreateTranslation(centre)));

    /// <summary>Roughly how far a point of the sea is from its shore; negative on land.</summary>
    public float FromShore(Vector2 point)
    {
        var offset = point - centre.FromAbove();
        return offset.Length() - Shore(offset.Direction());
    }

    public void Animate(SceneObject top) => life?.Invoke(top);

    /// <param name="rise">Above the plateau.</param>
    public Islet Set(Prop prop, float x, float z, float scale, float yaw = 0, float rise = 0)
    {
        // The count of pieces so far picks the variant: with 3 meshes and 7 pieces, mesh 1. A Set
        // call put in earlier can therefore change the look of later props.
        var mesh = prop.Meshes[pieces.Count % prop.Meshes.Count];
        if (prop.Light is { } light) Halo(light.Color, V(x, rise, z) + Turn.Yaw(yaw)
            .Rotate(light.At) * scale, light.Range * scale * 0.5f);
        return Set(mesh, x, z, scale, yaw, rise);
    }

    public Islet Set(Mesh mesh, float x, float z, float scale = 1, float yaw = 0, float rise = 0)
    {
        // The left matrix acts first, so the mesh is sized and turned about its own origin before
        // it moves to its place.
        var turned = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw));
        pieces.Add(new(mesh, turned * Matrix4x4.CreateTranslation(Top + V(x, rise, z)), CastsShadow: mesh.Extent.Max.Y *
            scale > 0.25f));
        taken.Add((new(x, z), MathF.Min(mesh.Extent.Max.X, mesh.Extent.Max.Z) * scale * 0.8f));
        return this;
    }

    /// <summary>Stands in the sea.</summary>
    public Islet Offshore(Prop prop, float x, float z, float scale, float yaw = 0) => Set(prop, x, z, scale, yaw, rise: -height);

    /// <summary>Props along the plateau's rim between two bearings, of which 0 is away from the camera.</summary>
    public Islet Fringe(int count, float fromDegrees, float toDegrees, float scale, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            // Count must be at least 2, as the bearings are split into count - 1 gaps: 4 props
            // from -110 to 100 stand at -110, -40, 30 and 100.
            var heading = Vector2.UnitY.Turned(float.Lerp(fromDegrees, toDegrees, i / (count - 1f)));
            var at = heading * Shore(heading) * Inland * (i % 2 == 0 ? 0.9f : 0.76f);
            Set(props[i % props.Length], at.X, at.Y, scale * Vary(seed, i, 0.8f, 1.2f), i * 70);
        }

        return this;
    }

    /// <summary>Tries so many places on the plateau, and puts a prop on each that is still free.</summary>
    public Islet Strew(int tries, float scale, params Prop[] props)
    {
        var batch = seed + pieces.Count;
        for (var i = 0; i < tries; i++)
        {
            var heading = Vector2.UnitY.Turned(Vary(batch, i, 0, 360));
            // The square root spreads the places evenly over the area; without it they would crowd
            // the middle. A draw of 0.25 lands half way out.
            var at = heading * Shore(heading) * Inland * 0.92f * MathF.Sqrt(Vary(batch + 1, i, 0, 1));
            // Set records the prop in taken, so later tries avoid it too; a try on taken ground is
            // dropped, not repeated.
            if (taken.TrueForAll(other => Vector2.Distance(other.At, at) > other.Radius + 0.06f)) Set(props[i % props.Length],
                at.X, at.Y, scale, i * 70);
        }

        return this;
    }

    public Islet Pool(float x, float z, float size, string water, float glow = 0.3f) =>
        Set((Patch(colors.Shore, 1.18f, 0.012f) + Patch(Hex(water), 1, 0.02f).Mottle(0.04f).Glow(glow))
            .Scale(size, 1, size * 0.8f).ToMesh(), x, z);

    /// <summary>A path from the portal to a place.</summary>
    public Islet Trail(float x, float z)
    {
        const int Steps = 9;
        for (var i = 0; i <= Steps; i++)
        {
            var at = Vector2.Lerp(new(0, -radius * 0.6f), new(x, z), (float)i / Steps);
            var step = Disc(colors.Trail, 0.17f, 7).Lift(0.008f).ToMesh();
            // One full sine wave bends the path to either side and is zero at both ends, so it
            // still meets the portal and the place.
            Set(step, at.X + 0.14f * float.SinPi(2f * i / Steps), at.Y);
        }

        return this;
    }

    public Islet Effect(ParticleStyle[] styles, float x, float y, float z, float scale) =>
        With(top => top.AddEffect(styles, V(x, y, z), scale));

    /// <summary>Anything else that moves, added to an object at the plateau's middle.</summary>
    public Islet With(Action<SceneObject> add)
    {
        life += add;
        return this;
    }

    private static Shape Patch(Color color, float size, float lift) =>
        Disc(color, size, 12).Warp(point => point * (1 + 0.12f * Noise.Rolling(point.FromAbove().Direction(), 0.6f, 1)))
            .Lift(lift);

    private void Halo(Color color, Vector3 at, float size) => With(top => top.AddGlow(color.WithAlpha(0.3f), size, at));

    private float Shore(Vector2 heading) => radius * (1 + 0.13f * Noise.Rolling(heading, 0.55f, seed));

    private Shape Ground()
    {
        // Radii in this method are shares of the shore's distance, while heights are real units.
        // The beach crosses sea level at exactly 1, which the last warp moves out to Shore.
        var beach = Lathe(colors.Shore, Sides, (1.35f, -0.5f), (1, 0), (0.9f, 0.07f)).FromAbove();
        var cliff = Lathe(colors.Cliff, Sides, (0.92f, 0), (0.86f, height * 0.45f), (0.89f, height * 0.8f))
            .Jitter(0.02f, seed).Mottle(0.12f).DarkBase();
        var lip =
            Lathe(colors.Ground.Shade(0.82f), Sides, (0.905f, height * 0.74f), (0.9f, height * 0.9f), (Inland, height - 0.002f))
            .Where(face => face.Normal.Y < 0.999f);
        var plateau = Many(5, ring => Band(colors.Ground, Inland * ring / 5, Inland * (ring + 1) / 5, Sides)).TurnY(180f / Sides)
            .Lift(height)
            .EachCorner(corner =>
            corner with { Color = corner.Color.Shade(1 + 0.12f * Noise.Rolling(corner.Position.FromAbove(), 0.3f, seed)) });
        // Stretches x and z alone: a rim corner at 0.87 with a shore of 2.1 goes to 1.827, at the
        // same height.
        return Join(beach.Mottle(0.03f), cliff, lip.Mottle(), plateau.Mottle(0.02f))
            .Warp(point => (point.FromAbove() * Shore(point.FromAbove().Direction())).AtHeight(point.Y));
    }
}
