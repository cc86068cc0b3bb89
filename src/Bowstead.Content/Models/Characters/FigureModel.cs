namespace Bowstead.Content.Models.Characters;

/// <summary>What all figures of one name share: the mesh, the moves and the measures.</summary>
public sealed class FigureModel
{
    // Figures keep some of their own colour in any light, so that they stand out from dim ground.
    private const float LeastGlow = 0.25f;

    private const float LineWidth = 0.012f;

    private readonly Shape shape;

    /// <param name="shape">Each face in the space of its joint.</param>
    internal FigureModel(Shape shape, Choreography moves, float size, float radius, IReadOnlyList<string> stowed)
    {
        this.shape = shape;
        Moves = moves;
        Size = size;
        Radius = radius;
        Stowed = stowed;
        Mesh = shape.GlowAtLeast(LeastGlow).ToInkedMesh(LineWidth / size);
        Height = Standing(Joints.Head, Joints.Plume, Joints.Body).Extent.Max.Y;
    }

    public Mesh Mesh { get; }

    public Choreography Moves { get; }

    /// <summary>To the top of its head or hat.</summary>
    public float Height { get; }

    /// <summary>Of the ground that its body covers.</summary>
    public float Radius { get; }

    /// <summary>
    /// Figures are all drawn about one unit tall, so that they can share parts and moves, and then scaled by this.
    /// </summary>
    internal float Size { get; }

    /// <summary>The joints that start switched off.</summary>
    internal IReadOnlyList<string> Stowed { get; }

    public ClipTiming Timing(string clipName)
    {
        var clip = Moves.FindClip(clipName) ?? throw new ArgumentException($"The figure has no clip '{clipName}'.");
        return new ClipTiming(clip.Seconds, clip.Events.IsEmpty ? 0 : clip.Events[0].Time);
    }

    /// <summary>
    /// The figure at rest as a plain shape, at its true size: only the given joints, or all that start switched on.
    /// </summary>
    public Shape Standing(params string[] only)
    {
        var rig = Moves.Rig;
        var places = rig.Place(Moves.Clips.First(), 0);
        return shape
            .Where(face => only.Length > 0 ? only.Contains(rig[face.Part].Name) : !IsStowed(rig[face.Part]))
            .EachFace(face => face.With(corner => Carried(corner, places[face.Part])))
            .Part(0)
            .Scale(Size);

        bool IsStowed(Joint joint) =>
            Stowed.Contains(joint.Name) || (joint.Parent is { } above && IsStowed(rig[rig.IndexOf(above)]));
    }

    private static Corner Carried(Corner corner, Matrix4x4 place) =>
        corner with { Position = Vector3.Transform(corner.Position, place) };
}
