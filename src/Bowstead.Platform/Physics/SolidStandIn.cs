using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Bowstead.Platform.Physics;

/// <summary>What the contact solver knows of one solid collider: an obstacle, or an upright body that obstacles stop.</summary>
internal sealed class SolidStandIn
{
    private const float CloseEnough = 0.002f;

    private readonly World solver;
    private readonly RigidBody rigid;
    private readonly VolumeShape shape;

    public SolidStandIn(World solver, Volume volume, float? mass)
    {
        this.solver = solver;
        shape = new VolumeShape { Volume = volume };
        rigid = solver.CreateRigidBody();
        rigid.Position = volume.Centre;
        rigid.Friction = 0;
        rigid.AffectedByGravity = false;
        rigid.Damping = (0, 0);
        if (mass is null) rigid.MotionType = MotionType.Static;
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (mass is not { } moving) return;
        rigid.SetMassInertia(JSymmetricMatrix.Identity, moving);
        rigid.DeactivationTime = TimeSpan.MaxValue;
        rigid.AllowedMotion = MotionAxes.Linear;
    }

    public bool IsObstacle => rigid.MotionType == MotionType.Static;

    /// <summary>How far the solver has moved it since it was placed.</summary>
    public Vector3 Travel => (Vector3)rigid.Position - shape.Volume.Centre;

    public Vector3 Velocity
    {
        get => rigid.Velocity;
        set => rigid.Velocity = value;
    }

    public void SetFriction(float friction)
    {
        if (rigid.Friction == friction) return;
        rigid.Friction = friction;

        // A contact keeps the friction that it began with.
        while (rigid.Contacts.Count > 0) solver.Remove(FirstContact());
    }

    public void Place(Volume volume)
    {
        shape.Volume = volume;

        // Placing discards the contacts that hold a body still, so one that is already there is left alone.
        if (IsObstacle || Travel.Length() > CloseEnough) rigid.Position = volume.Centre;
        else shape.Volume = volume with { Centre = rigid.Position };
    }

    public void Remove() => solver.Remove(rigid);

    private Arbiter FirstContact()
    {
        using var contacts = rigid.Contacts.GetEnumerator();
        contacts.MoveNext();
        return contacts.Current;
    }

    /// <summary>The volume carries its own rotation, so the solver's body is never turned.</summary>
    private sealed class VolumeShape : RigidBodyShape
    {
        public Volume Volume { get; set; }

        public override void SupportMap(in JVector direction, out JVector result) => Volume.SupportMap(direction, out result);

        public override void GetCenter(out JVector point) => point = JVector.Zero;

        public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
        {
            var extent = (Volume with { Centre = position }).Extent;
            box = new JBoundingBox(extent.Min, extent.Max);
        }
    }
}
