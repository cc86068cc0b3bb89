/*
 * Turns an object a little each frame, scaling the rate by the frame's time so that the speed does
 * not depend on the frame rate.
 */
namespace Bowstead.Game.World.Looks;

public sealed class SimpleRotator : Component
{
    /// <summary>Degrees a second about its own axes.</summary>
    public Vector3 rot;

    /// <summary>
    /// Normalizing each time keeps rounding errors from building up over many frames.
    /// </summary>
    internal static void Spin(SceneObject target, Vector3 degreesASecond) =>
        target.LocalRotation = Quaternion.Normalize(target.LocalRotation * Turn.Degrees(degreesASecond * Time.Delta));

    protected override void OnFrame() => Spin(Owner, rot);
}
