namespace Bowstead.Tools.Photography;

/// <summary>Sets up a camera of the shot's own, which becomes the main one.</summary>
public static class Tripod
{
    private const float PortraitFieldOfView = 25;

    /// <summary>Sees the ground as the player does with the hero standing there.</summary>
    public static Camera Over(Vector3 ground) => At(ground + CameraLayout.Offset, new Vector3(CameraLayout.Tilt, 0, 0));

    public static Camera At(Vector3 position, Vector3 degrees) =>
        new SceneObject("Tripod") { Position = position, Rotation = Turn.Degrees(degrees) }.Add(new Camera { Far = 200 });

    /// <summary>Fills the picture's height with a sphere, through a long lens.</summary>
    public static Camera Framing(Vector3 centre, float radius, float pitch = 25, float yaw = 0)
    {
        var distance = MathF.Max(radius / MathF.Tan(float.DegreesToRadians(PortraitFieldOfView / 2)), radius + Camera.Near);
        var camera = At(centre - Turn.Degrees(pitch, yaw, 0).Rotate(Vector3.UnitZ) * distance, new Vector3(pitch, yaw, 0));
        camera.FieldOfView = PortraitFieldOfView;
        return camera;
    }
}
