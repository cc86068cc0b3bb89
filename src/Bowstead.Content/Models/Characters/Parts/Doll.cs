using Bowstead.Content.Models.Characters.Moves;
using static Bowstead.Content.Models.Kit.Shapes;

namespace Bowstead.Content.Models.Characters.Parts;

/// <summary>
/// A figure being put together. Pieces are drawn in spaces of their own, so that they fit any physique: the head is a ball of
/// radius 1 that faces +z, the torso has radius 1, and what a hand holds points up from its grip.
/// </summary>
internal sealed class Doll
{
    /// <summary>The height of the neck in the space of an upright torso, whose hips are at 0.</summary>
    public const float Neck = 1.6f;

    // The camera looks down, so every face looks up.
    private const float FaceTilt = -24;

    private readonly List<Joint> joints = [new(Joints.Root, null, Vector3.Zero)];
    private readonly List<Shape> pieces = [];
    private readonly List<string> stowed = [];
    private readonly Matrix4x4 headSpace;
    private readonly Vector3 torsoSpace;
    private readonly float radius;

    private Doll(Physique physique, Vector3 headCentre, Vector3 torsoSpace)
    {
        Physique = physique;
        this.torsoSpace = torsoSpace;
        radius = MathF.Max(physique.Head, MathF.Max(torsoSpace.X, torsoSpace.Z)) * 1.15f;
        headSpace = Matrix4x4.CreateRotationX(float.DegreesToRadians(FaceTilt))
            * Matrix4x4.CreateTranslation(headCentre)
            * Matrix4x4.CreateScale(physique.Head);
    }

    public Physique Physique { get; }

    /// <summary>Stands on two legs; one that is given none floats.</summary>
    public static Doll Upright(Physique body)
    {
        var shoulder = V(body.Girth * 0.9f + body.Limb * 0.5f, body.Torso * 0.78f, 0);
        return new Doll(body, V(0, 0.8f, 0.05f), V(body.Girth, body.Torso / Neck, body.Girth * 0.88f))
            .Joint(Joints.Tumble, Joints.Root, V(0, body.Leg + body.Torso * 0.7f, 0))
            .Joint(Joints.Hips, Joints.Tumble, V(0, -body.Torso * 0.7f, 0))
            .Joint(Joints.Body, Joints.Hips, Vector3.Zero)
            .Joint(Joints.Head, Joints.Body, V(0, body.Torso - body.Stoop * 0.7f, body.Stoop))
            .JointPair(Joints.ArmR, Joints.ArmL, Joints.Body, shoulder)
            .Joint(Joints.ElbowR, Joints.ArmR, V(0, -body.Arm * 0.45f, 0))
            .Joint(Joints.ElbowL, Joints.ArmL, V(0, -body.Arm * 0.45f, 0))
            .Joint(Joints.HandR, Joints.ElbowR, V(0, -body.Arm * 0.55f, 0))
            .Joint(Joints.HandL, Joints.ElbowL, V(0, -body.Arm * 0.55f, 0))
            .JointPair(Joints.LegR, Joints.LegL, Joints.Hips, V(body.Girth * 0.5f, 0, 0));
    }

    /// <summary>Its torso is a ball of radius 1 that is stretched to the physique's length.</summary>
    public static Doll FourLegged(Physique body)
    {
        var half = body.Torso / 2;
        return new Doll(body, V(0, 0.15f, 0.5f), V(body.Girth, body.Girth, half))
            .Joint(Joints.Hips, Joints.Root, V(0, body.Leg, 0))
            .Joint(Joints.Body, Joints.Hips, V(0, body.Girth * 0.4f, 0))
            .Joint(Joints.Head, Joints.Body, V(0, body.Girth * 0.5f - body.Stoop, half * 0.75f))
            .Joint(Joints.Tail, Joints.Body, V(0, body.Girth * 0.3f, -half * 0.88f))
            .JointPair(Joints.ArmR, Joints.ArmL, Joints.Hips, V(body.Girth * 0.62f, 0, half * 0.5f))
            .JointPair(Joints.LegR, Joints.LegL, Joints.Hips, V(body.Girth * 0.6f, 0, -half * 0.58f));
    }

    public Doll Joint(string name, string? parent, Vector3 rest)
    {
        joints.Add(new Joint(name, parent, rest));
        return this;
    }

    /// <summary>Fixes shapes to a joint, in that joint's own space.</summary>
    public Doll On(string joint, params Shape[] shapes)
    {
        var index = joints.FindIndex(candidate => candidate.Name == joint);
        if (index < 0) throw new ArgumentException($"The doll has no joint '{joint}'.");
        pieces.Add(Join(shapes).Part(index));
        return this;
    }

    /// <summary>Fixes a shape to a joint on the right, and its mirror image to the one on the left.</summary>
    public Doll OnBoth(string right, string left, params Shape[] shapes) => On(right, shapes).On(left, Join(shapes).Mirror());

    public Doll Head(params Shape[] shapes) => On(Joints.Head, InHeadSpace(shapes));

    public Doll Eyes(Shape eyes) => HeadPiece(Joints.Eyes, (eyes.Extent.Min + eyes.Extent.Max) / 2, eyes);

    public Doll Jaw(params Shape[] shapes) => HeadPiece(Joints.Jaw, V(0, -0.4f, 0), shapes);

    public Doll Plume(Vector3 root, params Shape[] shapes) => HeadPiece(Joints.Plume, root, shapes);

    public Doll Torso(params Shape[] shapes) => On(Joints.Body, Join(shapes).Scale(torsoSpace.X, torsoSpace.Y, torsoSpace.Z));

    public Doll RightHand(params Shape[] gear) => On(Joints.HandR, Gripped(gear));

    public Doll LeftHand(params Shape[] gear) => On(Joints.HandL, Gripped(gear));

    /// <summary>Something held that can be switched on and off.</summary>
    public Doll Prop(string name, string hand, params Shape[] gear) => Joint(name, hand, Vector3.Zero).On(name, Gripped(gear));

    /// <summary>Things that float round the figure, placed from the ground up.</summary>
    public Doll Halo(params Shape[] shapes) => Joint(Joints.Halo, Joints.Root, Vector3.Zero).On(Joints.Halo, shapes);

    /// <summary>Makes a joint start switched off.</summary>
    public Doll Stow(string joint)
    {
        stowed.Add(joint);
        return this;
    }

    public FigureModel Finish(float size, Repertoire repertoire) => Finish(size, moves => repertoire.Choreograph(moves, size));

    public FigureModel Finish(float size, Action<ChoreographyBuilder> choreograph)
    {
        var moves = new ChoreographyBuilder(new Rig(joints));
        choreograph(moves);
        return new FigureModel(Join(pieces), moves.Build(), size, radius * size, stowed);
    }

    // An arm hangs down at rest, and what its fist holds then points forward.
    private static Shape Gripped(Shape[] gear) => Join(gear).TurnX(90);

    private Doll JointPair(string right, string left, string parent, Vector3 rest) =>
        Joint(right, parent, rest).Joint(left, parent, rest with { X = -rest.X });

    private Doll HeadPiece(string joint, Vector3 root, params Shape[] shapes)
    {
        var rest = Vector3.Transform(root, headSpace);
        return Joint(joint, Joints.Head, rest).On(joint, InHeadSpace(shapes).Move(-rest));
    }

    private Shape InHeadSpace(Shape[] shapes) => Join(shapes).Warp(point => Vector3.Transform(point, headSpace));
}
