namespace Bowstead.Game.World.Interaction;

/// <summary>Tells a world object about presses and releases on its own collider. Poll it once a frame.</summary>
internal struct WorldClick
{
    private bool beganOnIt;

    public bool Pressed { get; private set; }

    /// <summary>
    /// Only after a press on the same object, so the click that closes a screen never reaches what lies behind it.
    /// </summary>
    public bool Released { get; private set; }

    public void Poll(SceneObject target)
    {
        Pressed = Controls.PointerPressed && IsUnderPointer(target);
        if (Controls.PointerPressed) beganOnIt = Pressed;
        Released = Controls.PointerReleased && beganOnIt && IsUnderPointer(target);
        if (Controls.PointerReleased) beganOnIt = false;
    }

    private static bool IsUnderPointer(SceneObject target) =>
        Camera.Main is { } camera
        && Probe.Along(camera.RayThrough(Controls.Pointer), layerMask: 1 << target.Layer)?.Collider.Owner == target;
}
