/*
 * Tests the arithmetic and choices behind a drawn frame: projection, shadow coverage, cutting
 * scenery into spans, fading what hides a figure, and keeping shadows of still models. Tests that
 * need a camera first make a Sandbox, since View and the sight lines read Camera.Main; the others
 * work on bare meshes. Expected results come from the camera's own answers or from small shapes
 * whose outcome can be worked out by hand.
 */
using Bowstead.Desktop;
using Bowstead.Desktop.World;
using Bowstead.Tools.Photography;

namespace Bowstead.Tests.Drawing;

/// <summary>The renderer's decisions that need no window. What it draws is judged by <c>shots</c>.</summary>
public sealed class WorldDrawingTests
{
    private static readonly Mesh Crown = Shapes.Ball(Color.White, 0.6f).ToMesh();

    [Fact]
    public void TheProjectionAgreesWithWhereTheCameraSaysThatThingsAre()
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero));
        var point = new Vector3(2, 0.5f, 1.5f);

        var clip = Vector4.Transform(point, View().ToClip);

        // Dividing by W gives -1 to 1 across the view; adding one and halving turns that into 0 to
        // 1, then into pixels. A clip position of 0 thus lands at mid-screen. Y is not flipped, so
        // both sides must count upwards from the bottom.
        var drawnAt = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Engine.Current.ScreenSize;
        Assert.True(Vector2.Distance(drawnAt, Camera.Main!.ToScreen(point)) < 0.1f);
    }

    [Fact]
    public void TheShadowMapCoversAllTheGroundInView()
    {
        // The camera stands well away from the world's origin, so a box that failed to follow it
        // would miss the corners. With no room to spare, the fit itself has to be right.
        using var game = new Sandbox(() => Tripod.Over(new Vector3(40, 0, -25)));
        var sunlit = SunlitBox.Around(View(), groundHeight: 0, new Atmosphere().SunDirection);
        var shadow = new ShadowFrame(sunlit, roomToSpare: 0, resolution: 1024);

        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var ray = Camera.Main!.RayThrough(corner * Engine.Current.ScreenSize);
            // The ray meets the ground where its height reaches zero: from height 10 with a Y
            // direction of -0.5, that is at distance 20. Inside the map, each coordinate lies
            // between -1 and 1.
            var inMap = Vector3.Abs(Vector3.Transform(ray.At(ray.Origin.Y / -ray.Direction.Y), shadow.ToClip));
            Assert.True(inMap is { X: < 1, Y: < 1, Z: < 1 }, $"{corner} lies at {inMap}");
        }
    }

    [Fact]
    public void LargeSceneryIsCutUpWithoutLosingATriangleAndLittleOfItIsInView()
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero));
        var ground = Shapes.Sheet(Color.White, 60, 60, (u, v) => new Vector3(u - 0.5f, 0, v - 0.5f) * 60).ToMesh();

        var spans = SceneryChunk.Divide(new Scenery([new(ground, Matrix4x4.Identity)])).SelectMany(chunk => chunk.Spans).ToList();

        var frustum = View().Frustum;
        // Equal vertex totals show that no triangle was lost or doubled in the cutting. The share
        // in view shows that the spans are small enough for the frustum to rule most of this
        // 60-unit sheet out.
        Assert.Equal(ground.Vertices.Length, spans.Sum(span => span.VertexCount));
        Assert.InRange(spans.Count(span => frustum.Sees(span.Extent)) / (float)spans.Count, 0.02f, 0.08f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)] // mirrored
    public void TheFacesThatTheSunSeesAreBakedFirst(float width)
    {
        // This is the way the light travels, downwards, so a face sees the sun when its normal
        // points against it: straight up gives a dot product of -0.7. A negative width reverses
        // the winding of the corners, and baking has to make up for that or front and back would
        // change places.
        var sun = new Vector3(0.5f, -0.7f, 0.3f);
        var piece = new SceneryPiece(Crown, Matrix4x4.CreateScale(width, 2, 0.5f) * Matrix4x4.CreateRotationY(1));
        var span = SceneryChunk.Divide(new Scenery([piece]))[0].Spans[0];
        var baked = new PackedVertex[span.VertexCount];

        span.Bake(baked, sun);

        // At least one triangle must fall on each side of the split, or the loop below would prove
        // little.
        Assert.InRange(span.SunwardVertices, 3, baked.Length - 3);
        for (var i = 0; i < baked.Length; i += 3)
        {
            var front = Vector3.Cross(baked[i + 1].Position - baked[i].Position, baked[i + 2].Position - baked[i].Position);
            Assert.Equal(i < span.SunwardVertices, Vector3.Dot(front, sun) < 0);
        }
    }

    [Theory]
    [InlineData(0, -1.2f, false, true)] // between the camera and the hero
    [InlineData(0, 1, false, false)] // behind the hero
    [InlineData(1.9f, 0.7f, false, false)]
    [InlineData(1.9f, 0.7f, true, true)] // the same tree, with an enemy behind it
    public void ATreeFadesOnlyWhileItHidesSomeone(float x, float z, bool enemyIsNear, bool fades)
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero).Subject = new SceneObject("Hero"));
        var enemy = new SceneObject("Enemy") { Position = new Vector3(3, 0, 3), Active = enemyIsNear };
        enemy.Add(new ModelView(Crown) { Parts = [enemy] });
        var piece = new SceneryPiece(Crown, Matrix4x4.CreateTranslation(x, 1.8f, z), Fades: true);
        var span = SceneryChunk.Divide(new Scenery([piece]))[0].Spans[0];
        var sightLines = new SightLines();

        // A whole second in one step gives the fade time to show. Update then applies to the span
        // what Aim found.
        sightLines.Aim(Camera.Main!, realSeconds: 1);
        sightLines.Update(span);
        Assert.Equal(fades, span.Fading.Opacity < 1);

        // Without a subject the tree turns solid again, even in the row where the enemy is still
        // near.
        Camera.Main!.Subject = null;
        sightLines.Aim(Camera.Main, realSeconds: 2);
        sightLines.Update(span);
        Assert.Equal(1, span.Fading.Opacity);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.9f, false)] // it hides only the ground beside the hero
    public void ATallModelFadesOnlyWhileItHidesTheHero(float x, bool fades)
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero).Subject = new SceneObject("Hero"));
        var tree = new SceneObject("Tree") { Position = new Vector3(x, 1.8f, -1.2f) }.Add(new ModelView(Crown));
        var sightLines = new SightLines();

        // A model is asked for its opacity directly after Aim; unlike a scenery span, it needs no
        // Update.
        sightLines.Aim(Camera.Main!, realSeconds: 1);

        Assert.Equal(fades, sightLines.OpacityOf(tree, Crown.Extent.Moved(tree.Owner.ToWorld)) < 1);
    }

    /// <summary>
    /// In all three rows the loose box takes in the hero's spot: at z 1.5 it reaches back to -0.2,
    /// and at x 1.6 to -0.1. Judging by that box would fade the figure each time, so the answer has
    /// to come from the places of its parts.
    /// </summary>
    [Theory]
    [InlineData(0, -1.5f, true)] // between the camera and the hero
    [InlineData(0, 1.5f, false)] // behind the hero
    [InlineData(1.6f, -0.5f, false)] // beside the hero
    public void ATallFigureFadesOnlyWhileItStandsBeforeTheHero(float x, float z, bool fades)
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero).Subject = new SceneObject("Hero"));
        var feet = new SceneObject("Boss") { Position = new Vector3(x, 0, z) };
        var head = new SceneObject("Head") { Position = new Vector3(x, 2, z) };
        var figure = feet.Add(new ModelView(Crown) { Parts = [feet, head] });
        var sightLines = new SightLines();

        sightLines.Aim(Camera.Main!, realSeconds: 1);

        // Culling's box must hold any pose, so it reaches over the hero from beside and behind.
        var anyPose = new Extent(feet.Position - new Vector3(1.7f, 0, 1.7f), head.Position + new Vector3(1.7f));
        Assert.Equal(fades, sightLines.OpacityOf(figure, anyPose) < 1);
    }

    [Fact]
    public void AStillModelsShadowIsKeptUntilItMovesButAJointedOrSwayingOnesNever()
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero));
        var hut = new SceneObject("Hut").Add(new ModelView(Crown));
        var walker = new SceneObject("Walker");
        walker.Add(new ModelView(Crown) { Parts = [walker] });
        var bush = new SceneObject("Bush").Add(new ModelView(Shapes.Ball(Color.White, 0.6f).Sway().ToMesh()));
        var still = new StillCasters();
        ModelView[] models = [hut, walker.Get<ModelView>(), bush];

        bool[] Frame()
        {
            // Each frame must be opened before the models are asked. The list is filled at once,
            // so the answers belong to this frame and not to a later one.
            still.BeginFrame();
            return [.. models.Select(model => still.IsKept(model, default))];
        }

        // Standing still makes the hut a candidate, but it is not reported as kept until Keep is
        // called. Moving it then drops it again and clears KeptHold.
        for (var frame = 0; frame < 100; frame++) Assert.Equal([false, false, false], Frame());
        Assert.Equal([hut], still.Still.Select(pair => pair.Model));

        still.Keep();
        Assert.Equal([true, false, false], Frame());
        Assert.True(still.KeptHold);

        hut.Owner.Position += Vector3.UnitX;
        Assert.Equal([false, false, false], Frame());
        Assert.False(still.KeptHold);
    }

    [Fact]
    public void AShadowStandInKeepsOnlyTheLargerFacesOfThoseThatThrowTheShadow()
    {
        Vector3[] large = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        Vector3[] tiny = [Vector3.Zero, Vector3.UnitX * 0.01f, Vector3.UnitY * 0.01f];
        // As large as the big triangle, but third in the mesh and so beyond the two that throw a
        // shadow. The tiny one is within those two and falls out by size: its area is 0.00005
        // against 0.5.
        Vector3[] line = [Vector3.UnitZ, Vector3.UnitZ + Vector3.UnitY, Vector3.UnitZ + Vector3.UnitX];
        var mesh = new Mesh([.. tiny.Concat(large).Concat(line).Select(at => new Vertex(at, Vector3.UnitZ, Color.White))])
        {
            ShadowTriangles = 2,
        };

        Assert.Equal(large, ShadowStandIn.LargerFaces(mesh).Select(corner => corner.Position));
    }

    [Theory]
    [InlineData(1280, 720, true)]
    [InlineData(1281, 720, false)] // its centre falls between pixels
    [InlineData(1280, 5000, false)] // wider than the device takes
    public void TheGuardBandPutsEveryCornerOnTheSamePixel(int width, int height, bool widens)
    {
        using var game = new Sandbox(() => Tripod.Over(Vector3.Zero));
        var size = new PixelSize(width, height);
        var band = new GuardBand(largestView: 16384);
        var toClip = View().ToClip;

        var (x, y, view) = band.View(size);

        Assert.Equal(widens, view != size);
        foreach (var point in (Vector3[])[new(2, 0.5f, 1.5f), new(-7.3f, 0, 4.1f), new(0.01f, 3, -2)])
        {
            var clip = Vector4.Transform(point, toClip);
            var shrunk = Vector4.Transform(point, band.Shrunk(toClip, size));
            // The plain position is the measure, and the comparison has no tolerance: shrinking
            // the clip position and widening the view must cancel exactly. Where the band does not
            // widen, the view stays as it was and the result must still match.
            var plain = OnWindow(clip, Vector2.Zero, size);
            Assert.Equal(plain, OnWindow(shrunk, new Vector2(x, y), view));
        }
    }

    /// <summary>Where OpenGL puts a corner within a view: half the view's size across from its centre, per unit.</summary>
    private static Vector2 OnWindow(Vector4 clip, Vector2 corner, PixelSize view)
    {
        var half = view.AsVector / 2;
        return new Vector2(clip.X, clip.Y) / clip.W * half + (corner + half);
    }

    /// <summary>
    /// Needs a living Sandbox, because it reads the current main camera.
    /// </summary>
    private static Viewpoint View() => Viewpoint.Of(Camera.Main!, new PixelSize(1280, 720));
}
