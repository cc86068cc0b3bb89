namespace Bowstead.Tools.Piloting;

/// <summary>
/// Notices the hero pressing against something that the walkable grid does not show, such as the corner between a pillar and
/// a wall, and names that way as shut for a moment, as a player would turn away from it.
/// </summary>
internal sealed class Blockage
{
    private const float StillDistance = 0.01f;
    private const float SecondsToNotice = 0.15f;
    private const float SecondsShut = 1;

    private Vector3 lastFeet;
    private float pressing;
    private float shutFor;

    /// <summary>None while every way is open.</summary>
    public Vector2? Shut { get; private set; }

    /// <summary>Once a frame, with the way that the hero was steered.</summary>
    public void Watch(Vector2 going)
    {
        var feet = Sight.Feet;
        var isStill = going != Vector2.Zero && feet.DistanceTo(lastFeet) < StillDistance;
        pressing = isStill ? pressing + HeadlessGame.FrameSeconds : 0;
        shutFor -= HeadlessGame.FrameSeconds;
        if (pressing > SecondsToNotice) (Shut, shutFor, pressing) = (going.Direction(), SecondsShut, 0);
        else if (shutFor <= 0) Shut = null;
        lastFeet = feet;
    }
}
