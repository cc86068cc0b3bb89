namespace Bowstead.Desktop.World;

/// <summary>Where a picture is taken from, and through what lens.</summary>
internal readonly struct Viewpoint
{
    /// <summary>Stretches depths from 0..1, as .NET's projections give them, to OpenGL's -1..1.</summary>
    public static readonly Matrix4x4 ToOpenGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float far)
    {
        (Eye, Rotation, Far) = (eye, rotation, far);
        var radians = float.DegreesToRadians(fieldOfView);
        HalfImagePlane = new Vector2(aspect, 1) * MathF.Tan(radians / 2);
        var toView = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        ToClip = toView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, Camera.Near, far) * ToOpenGlDepth;
        Frustum = new Frustum(ToClip);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public float Far { get; }

    /// <summary>How far the picture reaches to the right and up, one unit from the eye.</summary>
    public Vector2 HalfImagePlane { get; }

    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }

    public static Viewpoint Of(Camera camera, PixelSize size) =>
        new(camera.Position, camera.Owner.Rotation, camera.FieldOfView, size.Aspect, camera.Far);

    /// <summary>The direction, one unit deep, through a point of the picture given from -1 to 1.</summary>
    public Vector3 Through(Vector2 point) => Rotation.Rotate(new Vector3(point * HalfImagePlane, 1));
}
