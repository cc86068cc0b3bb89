namespace Bowstead.Platform.Visuals;

/// <summary>Looks along its object's forward axis. The one switched on last is the main camera.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.3f;

    public static Camera? Main => Sole<Camera>.Current;

    /// <summary>From the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 55;

    public float Far { get; set; } = 40;

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What scenery must not hide.</summary>
    public SceneObject? Subject { get; set; }

    private float PixelsToImagePlane => Owner.Engine.ScreenSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The screen point, in pixels. What is behind the camera lands far off the screen, on its own side.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var seen = Owner.Rotation.Unrotate(world - Position);
        return Owner.Engine.ScreenSize / 2 + seen.XY() * (PixelsToImagePlane / MathF.Max(seen.Z, Near));
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var onImagePlane = new Vector3(screenPoint - Owner.Engine.ScreenSize / 2, PixelsToImagePlane);
        return new Ray(Position, Owner.Rotation.Rotate(onImagePlane.Direction()));
    }

    protected internal override void OnSwitchedOn() => Sole<Camera>.Current = this;
}
