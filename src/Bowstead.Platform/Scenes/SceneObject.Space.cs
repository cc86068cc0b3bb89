namespace Bowstead.Platform.Scenes;

// Space is left-handed: x right, y up, z forward. World values are worked out when they are read.
public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 toWorld;
    private Quaternion worldRotation;
    private bool worldIsStale = true;

    /// <summary>Raised when it or anything above it moves; then not again until its world pose has been read.</summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            MarkMoved();
        }
    }

    /// <summary>Along its own axes, on top of its parent's.</summary>
    public Vector3 Scale
    {
        get => scale;
        set
        {
            if (scale == value) return;
            scale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            if (worldIsStale) WorkOutWorld();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (worldIsStale) WorkOutWorld();
            return ref toWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>Zero while the object is scaled to nothing.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    private void MarkMoved()
    {
        // Whatever is below a stale object is stale already.
        if (worldIsStale) return;
        worldIsStale = true;
        Moved?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    private void WorkOutWorld()
    {
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        toWorld = Parent is null ? local : local * Parent.ToWorld;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        worldIsStale = false;
    }
}
