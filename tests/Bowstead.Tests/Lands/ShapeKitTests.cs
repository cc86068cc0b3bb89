/*
 * Checks solids and flat marks from the shape kit by their geometry alone. Volume sums signed
 * tetrahedra between the origin and the faces, so a closed solid that faces outward gives its
 * true, positive volume wherever it stands. The solids are built once in a static table, and the
 * theory looks them up by name.
 */
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Tests.Lands;

public class ShapeKitTests
{
    private static readonly Color Any = Color.White;

    /// <summary>
    /// The volumes follow from the arguments: the square cone has a base of area 2 and a height of
    /// 3, so 2 × 3 / 3 = 2, and the slanting rod is 5 long with the same section, so 10.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Any, 1, 2, 3, bevel: 0), 6),
        ["bevelled box"] = (Box(Any, 1, 2, 3, bevel: 0.1f), 5.89f),
        ["square cone"] = (Cone(Any, 1, 3, sides: 4), 2),
        ["ball"] = (Ball(Any, 1, sides: 36), 4.15f),
        ["lump"] = (Lump(Any, 1, detail: 2, roughness: 0), 4.05f),
        ["ring"] = (Ring(Any, 1, 0.5f, sides: 48), 3.13f),
        ["rod pointing down"] = (Rod(Any, V(0, 1, 0), V(0, -1, 0), 1, sides: 4), 4),
        ["mirrored slanting rod"] = (Rod(Any, V(1, 0, 0), V(1, 3, 4), 1, sides: 4).Mirror(), 10),
        ["concave outline, clockwise"] = (Extrude(Any, 2, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var (shape, volume) = Solids[name];

        // A hole or a face the wrong way round makes the sum depend on where the solid stands.
        Assert.Equal(volume, Volume(shape), 0.03f);
        // With an upward face of area 1 missing, the move of 4 along Y would change the sum by 4 ×
        // 1 / 3 ≈ 1.33, far beyond the tolerance.
        Assert.Equal(volume, Volume(shape.Move(3, 4, 5)), 0.03f);
    }

    [Fact]
    public void JitterOpensNoCracks()
    {
        var rock = Lump(Any, 1, detail: 1, seed: 4).Jitter(0.1f);

        // Jitter may change the volume, so the rock is compared with itself.
        Assert.Equal(Volume(rock), Volume(rock.Move(3, 4, 5)), 0.001f);
    }

    [Fact]
    public void GroundMarksFaceUp()
    {
        var marks = (Disc(Any, 1) + Band(Any, 1, 2, degrees: 90)).ToMesh();

        Assert.All(marks.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Y, 0.001f));
    }

    private static float Volume(Shape shape) =>
        shape.Faces.ToArray().Sum(face => Vector3.Dot(face.A.Position, Vector3.Cross(face.B.Position, face.C.Position))) / 6;
}
