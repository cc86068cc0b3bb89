/*
 * Turns a prop's position, yaw and scale into a world matrix, blocking areas and a scenery piece,
 * all worked out on each call.
 */
using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Geometry;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>One prop where it stands.</summary>
internal readonly record struct Placement(Prop Prop, Mesh Mesh, Vector3 Position, float Yaw, Vector3 Scale)
{
    private const float TallEnoughToHide = 1.1f;
    private const float TallEnoughForShadow = 0.3f;

    /// <summary>Stands at or beyond the edge, which does the blocking for it and is smoother to slide along.</summary>
    public bool IsOutside { get; init; }

    public Matrix4x4 ToWorld =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) *
            Matrix4x4.CreateTranslation(Position);

    public float Height => Mesh.Extent.Max.Y * Scale.Y;

    public Area[] Solids
    {
        get
        {
            var placed = this;
            // An area has a single scale for all directions, so X stands for the whole footprint.
            return Array.ConvertAll(Prop.Solids, solid => solid.Placed(placed.Position.FromAbove(), placed.Yaw, placed.Scale.X));
        }
    }

    public SceneryPiece ToPiece()
    {
        // Only what rises above the ground counts: a lit prop 1.5 high, sunk to -0.5, has a top of
        // 1.0, which passes the shadow limit but not the hiding one.
        var top = Prop.Shading == Shading.Lit ? Height + MathF.Min(Position.Y, 0) : 0;
        return new SceneryPiece(Mesh, ToWorld, Prop.Shading, top > TallEnoughForShadow, top > TallEnoughToHide);
    }
}
