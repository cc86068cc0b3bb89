/*
 * Holds the camera at the offset it had from Hero at the start, but measured from Object.
 */
namespace Bowstead.Game.Hero.Older;

/// <summary>The older follow camera, which keeps a fixed distance.</summary>
public sealed class HomeCam : Component
{
    public SceneObject Object;
    public SceneObject Hero;
    public Camera MainCam;
    public float fov = 50;

    private Vector3 StartV;
    private Vector3 StartH;

    protected override void OnStart() => (StartV, StartH) = (Position, Hero.Position);

    protected override void OnAfterFrame()
    {
        // Runs after the frame, so that Object's movement in it is already counted.
        Owner.Position = Object.Position + StartV - StartH;
        MainCam.FieldOfView = fov;
    }
}
