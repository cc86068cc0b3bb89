namespace Bowstead.Platform.Physics;

/// <summary>
/// Moves its object by forces. One solid collider on it or below it keeps it out of other solids; contacts never tip it over.
/// Between steps the object is shown part of the way from the last step's place to the current one.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    /// <summary>A body at rest trembles by less than this in the solver, which is not worth showing.</summary>
    private const float SmallestMove = 1e-4f;

    private Vector3 force;
    private Vector3 previous;
    private Vector3 current;
    private Vector3 shown;

    public float Mass { get; init; } = 1;

    /// <summary>The part of its velocity that it loses, per second.</summary>
    public float Drag { get; set; }

    public bool Falls { get; set; } = true;

    /// <summary>A kinematic body ignores forces: it goes where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) Velocity = Spin = Vector3.Zero;
        }
    }

    public Vector3 Velocity { get; set; }

    public float Speed => Velocity.Length();

    /// <summary>Radians a second about each of the world's axes.</summary>
    public Vector3 Spin { get; set; }

    internal bool IsFree => IsOn && !IsKinematic;

    /// <summary>How far the last step took it.</summary>
    internal Vector3 Travel => IsFree ? current - previous : Vector3.Zero;

    internal Collider? Solid { get; set; }

    /// <summary>Acts during the next step only.</summary>
    public void Push(Vector3 newtons) => force += newtons;

    public void Kick(Vector3 impulse)
    {
        if (!IsKinematic) Velocity += impulse / Mass;
    }

    /// <summary>Puts it somewhere without passing what lies between. Setting its object's position does the same.</summary>
    public void Teleport(Vector3 position, Quaternion? rotation = null)
    {
        if (rotation is { } turned) Owner.Rotation = turned;
        Owner.Position = position;
        previous = current = shown = Owner.Position;
    }

    internal void BeginStep()
    {
        var pushed = force;
        force = Vector3.Zero;
        if (IsKinematic) return;

        NoticeTeleport();
        previous = current;
        var acceleration = pushed / Mass - (Falls ? Vectors.Up * Gravity : Vector3.Zero);
        Velocity = (Velocity + acceleration * Time.PhysicsStep) * (1 - Drag * Time.PhysicsStep).Clamp01();
        if (Solid?.StandIn is not { IsObstacle: false } standIn) return;

        Show(current);
        standIn.Place(Solid.Measure());
        standIn.SetFriction(Solid.Friction);
        standIn.Velocity = Velocity;
    }

    internal void EndStep()
    {
        if (IsKinematic) return;
        var travel = Velocity * Time.PhysicsStep;
        if (Solid?.StandIn is { IsObstacle: false } standIn)
        {
            Velocity = standIn.Velocity;
            travel = standIn.Travel;
        }
        if (travel.Length() > SmallestMove) current += travel;
        Show(current);
    }

    internal void ShowBetweenSteps(FrameClock clock)
    {
        if (IsKinematic) return;
        NoticeTeleport();
        Show(previous == current ? current : Vector3.Lerp(previous, current, clock.StepFraction));
        if (Spin == Vector3.Zero) return;
        var turn = Quaternion.CreateFromAxisAngle(Spin.Direction(), Spin.Length() * clock.Delta);
        Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
    }

    protected internal override void OnSwitchedOn()
    {
        Teleport(Owner.Position);
        Owner.Engine.Physics.Bodies.Add(this);
    }

    protected internal override void OnSwitchedOff() => Owner.Engine.Physics.Bodies.Remove(this);

    private void NoticeTeleport()
    {
        if (Owner.Position != shown) Teleport(Owner.Position);
    }

    private void Show(Vector3 position)
    {
        Owner.Position = position;
        shown = Owner.Position;
    }
}
