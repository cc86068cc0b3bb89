namespace Bowstead.Platform.Tweening;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class SpaceTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds) =>
        target.Between(() => target.Position, position => target.Position = position, to, seconds, Vector3.Lerp);

    /// <summary>Along one world axis; the other two are left to others.</summary>
    public static Tween MoveTo(this SceneObject target, Axis axis, float to, float seconds) => target.Between(
        () => target.Position[(int)axis], value => target.Position = target.Position.WithElement((int)axis, value),
        to, seconds, float.Lerp);

    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds) =>
        target.Between(() => target.LocalPosition, position => target.LocalPosition = position, to, seconds, Vector3.Lerp);

    /// <summary>Along one of the parent's axes; the other two are left to others.</summary>
    public static Tween MoveLocalTo(this SceneObject target, Axis axis, float to, float seconds) => target.Between(
        () => target.LocalPosition[(int)axis], value => target.LocalPosition = target.LocalPosition.WithElement((int)axis, value),
        to, seconds, float.Lerp);

    /// <summary>By a world distance, on top of whatever else moves the object.</summary>
    public static Tween MoveBy(this SceneObject target, Vector3 distance, float seconds) =>
        target.InSteps(seconds, share => target.Position += distance * share);

    public static Tween ScaleTo(this SceneObject target, Vector3 to, float seconds) =>
        target.Between(() => target.Scale, scale => target.Scale = scale, to, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) => target.ScaleTo(new Vector3(to), seconds);

    /// <summary>To a local rotation, the shortest way.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 degrees, float seconds) => target.Between(
        () => target.LocalRotation, rotation => target.LocalRotation = rotation,
        Turn.Degrees(degrees), seconds, Quaternion.Slerp);

    /// <summary>About its own axes, by any amount: 360 is a whole turn.</summary>
    public static Tween TurnBy(this SceneObject target, Vector3 degrees, float seconds) =>
        target.InSteps(seconds, share => target.LocalRotation *= Turn.Degrees(degrees * share));

    /// <inheritdoc cref="ValueTweens.Jolt"/>
    public static Tween JoltScale(this SceneObject target, Vector3 by, float seconds, int wobbles = 10, float rebound = 1) =>
        target.Jolt(() => target.Scale, scale => target.Scale = scale, by, seconds, wobbles, rebound);

    /// <inheritdoc cref="ValueTweens.Jolt"/>
    public static Tween JoltScale(this SceneObject target, float by, float seconds, int wobbles = 10, float rebound = 1) =>
        target.JoltScale(new Vector3(by), seconds, wobbles, rebound);

    /// <inheritdoc cref="ValueTweens.Jolt"/>
    public static Tween JoltTurn(this SceneObject target, Vector3 degrees, float seconds, int wobbles = 10, float rebound = 1) =>
        target.Jolt(() => target.LocalRotation.ToDegrees(), angles => target.LocalRotation = Turn.Degrees(angles),
            degrees, seconds, wobbles, rebound);
}
