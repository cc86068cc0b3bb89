/*
 * Callers set a lean and a facing as targets, and OnFrame brings the model closer to both.
 * SetRotation ignores a direction too short to mean anything, then hands over to
 * SetDialogRotation, which starts a turn. The turn runs until the facing is close enough, while
 * the lean is followed all the time.
 */
namespace Bowstead.Game.Hero.Control;

/// <summary>Turns a model smoothly, faster the faster it moves, and leans it into curves.</summary>
public sealed class TiltController : Component
{
    private const float LeastLengthSquared = 0.001f;
    private const float CloseEnoughDegrees = 0.1f;

    public float maxTiltAngle = 15;
    public float tiltSpeed = 5;
    public float minRotationSpeed = 5;
    public float maxRotationSpeed = 20;
    public float rotationAccelerationTime = 1;
    public float maxMovementSpeed = 10;

    private float currentTilt;
    private float targetTilt;
    private Quaternion targetRotation = Quaternion.Identity;
    private bool isRotating;
    private float rotationStartTime;
    private Vector3 lastPosition;

    /// <summary>
    /// The lean comes from the sideways part of the velocity as the model sees it: 0.2 to its
    /// right, with a maxTiltAngle of 15, gives -3 degrees.
    /// </summary>
    public void SetTilt(Vector3 velocity) =>
        targetTilt = velocity.LengthSquared() > LeastLengthSquared ? -Owner.Rotation.Unrotate(velocity).X * maxTiltAngle : 0;

    public void SetRotation(Vector3 direction)
    {
        if (direction.LengthSquared() > LeastLengthSquared) SetDialogRotation(direction);
    }

    public void SetRotation(Quaternion rotation) => SetDialogRotation(rotation.Rotate(Vector3.UnitZ));

    public void SetDialogRotation(Vector3 direction)
    {
        targetRotation = Turn.Facing(direction.Flat());
        isRotating = true;
        rotationStartTime = Time.Elapsed;
    }

    /// <summary>Faces a direction at once.</summary>
    public void SnapTo(Vector3 direction) => Owner.Rotation = targetRotation = Turn.Facing(direction.Flat());

    protected override void OnStart() => lastPosition = Position;

    protected override void OnFrame()
    {
        // The speed below is divided by this time, which is zero when the game stands still.
        if (Time.Delta == 0) return;
        var currentMovementSpeed = Position.DistanceTo(lastPosition) / Time.Delta;
        lastPosition = Position;

        // Closes a share of the gap each frame: a tenth for a frame of 0.02 s at a tiltSpeed of 5.
        // The clamp keeps a long frame from overshooting.
        currentTilt = float.Lerp(currentTilt, targetTilt, (Time.Delta * tiltSpeed).Clamp01());
        if (!isRotating && MathF.Abs(currentTilt) < CloseEnoughDegrees / 10) return;
        Owner.LocalRotation = Turn.Degrees(Owner.LocalRotation.ToDegrees() with { Z = currentTilt });
        if (isRotating) KeepTurning(currentMovementSpeed);
    }

    private void KeepTurning(float movementSpeed)
    {
        // Time since the turn was last set and movement speed multiply, so both must be high for
        // the fastest turn. Half a second in, at speed 5, the ramp is 0.25 and the rotation speed
        // 8.75.
        var ramp = ((Time.Elapsed - rotationStartTime) / rotationAccelerationTime).Clamp01()
            * (movementSpeed / maxMovementSpeed).Clamp01();
        var currentRotationSpeed = float.Lerp(minRotationSpeed, maxRotationSpeed, ramp);
        Owner.Rotation = Turn.Toward(Owner.Rotation, targetRotation, Time.Delta * currentRotationSpeed);
        isRotating = Turn.DegreesBetween(Owner.Rotation, targetRotation) >= CloseEnoughDegrees;
    }
}
