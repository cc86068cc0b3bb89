using System.Runtime.InteropServices;

namespace Bowstead.Content.Models.Kit;

/// <summary>
/// A faceted model under construction. <see cref="Shapes"/> makes the simple ones and <c>+</c> joins them.
/// A shape never changes: every operation returns a new one, so a piece can be used many times over.
/// </summary>
public sealed class Shape(Face[] faces)
{
    private const float Breeze = 0.05f;

    public static readonly Shape Empty = new([]);

    public ReadOnlySpan<Face> Faces => faces;

    public Extent Extent => faces.Aggregate(Extent.Empty, (extent, face) =>
        extent.Including(face.A.Position).Including(face.B.Position).Including(face.C.Position));

    public static Shape operator +(Shape first, Shape second) => new([.. first.Faces, .. second.Faces]);

    public Shape EachFace(Func<Face, Face> change) => new(Array.ConvertAll(faces, face => change(face)));

    public Shape EachCorner(Func<Corner, Corner> change) => EachFace(face => face.With(change));

    /// <summary>Moves every corner. Most of the time that models take to build is spent here, hence the plain loop.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        Face[] moved = [.. faces];
        foreach (ref var face in moved.AsSpan())
        {
            face = face with
            {
                A = face.A with { Position = move(face.A.Position) },
                B = face.B with { Position = move(face.B.Position) },
                C = face.C with { Position = move(face.C.Position) },
            };
        }

        return new Shape(moved);
    }

    /// <summary>Only the faces that pass the test: cuts openings, or drops what is never seen.</summary>
    public Shape Where(Predicate<Face> keep) => new(Array.FindAll(faces, keep));

    /// <summary>Adds a back to every face.</summary>
    public Shape TwoSided() => this + EachFace(face => face.Flipped);

    /// <summary>Gives every face to one rigid part of an animated model.</summary>
    public Shape Part(int index) => EachFace(face => face with { Part = index });

    /// <summary>Shines by its own light, from 0 (not at all) to 1.</summary>
    public Shape Glow(float amount = 1) => EachFace(face => face with { Glow = amount });

    /// <summary>Keeps some of its own colour in any light.</summary>
    public Shape GlowAtLeast(float amount) => EachFace(face => face with { Glow = MathF.Max(face.Glow, amount) });

    /// <summary>Lights thin leaves like the ground that they grow from, so that they do not read as dark specks.</summary>
    public Shape LitFromAbove() => EachFace(face => face with { IsLitFromAbove = true });

    /// <summary>Moves in the wind: not at all at the bottom, by <paramref name="amount"/> units at the top.</summary>
    public Shape Sway(float amount = Breeze) => ByHeight((corner, height) => corner with { Sway = amount * height });

    /// <summary>
    /// Hangs in the wind like a banner: still at the top, moving by <paramref name="amount"/> units at the bottom.
    /// </summary>
    public Shape Flutter(float amount = Breeze) => ByHeight((corner, height) => corner with { Sway = amount * (1 - height) });

    /// <summary>Says, from 0 to 1, when a sweep or a fill reaches each point.</summary>
    public Shape Along(Func<Vector3, float> along) => EachCorner(corner => corner with { Along = along(corner.Position) });

    /// <summary>Changes every corner, given its height within the shape from 0 to 1.</summary>
    public Shape ByHeight(Func<Corner, float, Corner> change)
    {
        var (min, max) = Extent;
        var height = MathF.Max(max.Y - min.Y, 1e-6f);
        return EachCorner(corner => change(corner, (corner.Position.Y - min.Y) / height));
    }

    public Mesh ToMesh(int? shadowTriangles = null)
    {
        var vertices = new List<Vertex>(faces.Length * 3);
        foreach (var face in faces)
        {
            if (!face.HasArea) continue;
            var normal = face.IsLitFromAbove ? (face.Normal * 0.3f + Vectors.Up).Direction() : face.Normal;
            foreach (var corner in (ReadOnlySpan<Corner>)[face.A, face.B, face.C])
                vertices.Add(new Vertex(corner.Position, normal, corner.Color, face.Glow, corner.Sway, corner.Along, face.Part));
        }
        return new Mesh(CollectionsMarshal.AsSpan(vertices)) { ShadowTriangles = shadowTriangles };
    }
}
