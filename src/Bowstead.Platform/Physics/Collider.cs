namespace Bowstead.Platform.Physics;

/// <summary>
/// Gives its object a shape that follows its position, rotation and scale. A solid one stops bodies; a trigger only reports
/// contacts. Tag and layer are the object's, and <see cref="Component.Enabled"/> switches it off.
/// </summary>
public sealed class Collider : Component
{
    private Hull hull;
    private int componentsAsked;

    private Collider(Hull hull, Vector3 offset, bool isTrigger)
    {
        this.hull = hull;
        Offset = offset;
        IsTrigger = isTrigger;
    }

    public Hull Hull
    {
        get => hull;
        set
        {
            hull = value;
            if (IsOn) Owner.Engine.Physics.Unsettle(this);
        }
    }

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Offset { get; }

    public bool IsTrigger { get; }

    /// <summary>Of two solids that touch, the rougher counts.</summary>
    public float Friction { get; set; }

    /// <summary>The body on its object or the nearest above.</summary>
    internal Body? Carrier { get; private set; }

    internal bool IsObstacle => !IsTrigger && Carrier is null;
    internal Volume Volume { get; set; }
    internal Extent? Filed { get; set; }
    internal SolidStandIn? StandIn { get; set; }
    internal List<Contact> Contacts { get; } = [];
    internal int LastSearch { get; set; }
    internal bool IsUnsettled { get; set; }
    internal bool AwaitsContactSearch { get; set; }
    internal bool HearsStay { get; private set; }

    /// <summary>Whether any component of its object cares about contacts.</summary>
    internal bool IsHeard
    {
        get
        {
            for (; componentsAsked < Owner.Components.Count; componentsAsked++)
            {
                var component = Owner.Components[componentsAsked];
                HearsStay |= FrameHook.Answers(component, nameof(OnContactStay));
                field |= HearsStay || FrameHook.Answers(component, nameof(OnContactBegin));
                field |= FrameHook.Answers(component, nameof(OnContactEnd));
            }
            return field;
        }
    }

    public static Collider Solid(Hull hull, Vector3 offset = default) => new(hull, offset, isTrigger: false);

    public static Collider Trigger(Hull hull, Vector3 offset = default) => new(hull, offset, isTrigger: true);

    internal void FindCarrier() => Carrier = Owner.FindAbove<Body>();

    internal Volume Measure()
    {
        ref readonly var toWorld = ref Owner.ToWorld;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        var radius = hull.Radius * MathF.Max(scale.X, scale.Z);
        return new Volume(Vector3.Transform(Offset, toWorld), Owner.Rotation, hull.HalfCore * scale, radius);
    }

    protected internal override void OnCreate() => Owner.Moved += NoticeMove;

    protected internal override void OnSwitchedOn() => Owner.Engine.Physics.Unsettle(this);

    protected internal override void OnSwitchedOff() => Owner.Engine.Physics.Remove(this);

    private void NoticeMove()
    {
        // A free body is moved every frame only to be shown; its colliders follow it step by step.
        if (IsOn && Carrier is not { IsFree: true }) Owner.Engine.Physics.Unsettle(this);
    }
}
