namespace Bowstead.Game.Hero.Cameras;

/// <summary>
/// The rig that carries the camera. It looks a little ahead of the hero, leans to the focus point, and follows more tightly
/// while the hero is armed. Dampings are the share of the way covered in one frame at <see cref="targetFrameRate"/>.
/// However far it looks ahead or leans, and however fast the hero goes, the view stays within a short way of the hero, so
/// that the hero keeps to the middle of the screen.
/// </summary>
public sealed class CamFollow : Component
{
    private const float CloseFov = 47;
    private const float UsualFov = 55;
    private const float FovDamping = 0.1f;
    private const float FocusWeight = 0.6f;
    private const float NominalFrameSeconds = 1f / 60;

    /// <summary>The shape of screen that the field of view is given for; a narrower one sees higher, to see as wide.</summary>
    private const float WidestShapeFitted = 16f / 9;

    /// <summary>Metres that the view may stand off the hero, in any direction over the ground.</summary>
    public const float MostOffHero = 0.3f;

    /// <summary>The fastest motion looked ahead for, in metres a second, about a run: a roll looks no farther.</summary>
    private const float MostFollowedSpeed = 3.5f;

    public WireControl wireControl;
    public Camera MainCam;

    /// <summary>Where the camera stands over the hero, and how far down it looks, in degrees; the rig's layout.</summary>
    public Vector3 cameraOffset;
    public float cameraTilt;
    public float damping = 0.1f;
    public float predictionDamping = 0.15f;
    public float armedDamping = 0.3f;
    public float armedPredictionDamping = 0.4f;
    public float targetFov = UsualFov;
    public float fovSensitivity = 0.5f;
    public float maxFovChange = 3;
    public float targetFrameRate = 60;
    public bool isBossfight;

    /// <summary>The location's own base view is the closer one.</summary>
    public bool closeView;
    public bool isBlinking;
    public float predictionTime = 0.2f;
    public float armedPredictionTime;
    public float predictionTransitionSpeed = 2;
    public float zAxisSensitivity = 1.5f;
    public float inputSmoothing = 0.2f;

    private Vector3 StartV;
    private Vector3 StartH;
    private Vector3 previousPlayerPosition;
    private Vector3 smoothedVelocity;
    private float currentFov = UsualFov;
    private float lastDeltaTime = NominalFrameSeconds;
    private float currentPredictionTime;
    private float currentDamping;
    private float currentPredictionDamping;

    private Vector3 FollowPoint => wireControl.cameraTarget.Position;

    public void Activate()
    {
        currentFov = targetFov;
        SetCamera();
        Prepare();
        targetFov = closeView ? CloseFov : UsualFov;
    }

    /// <summary>Jumps to the hero.</summary>
    public void SetCamera()
    {
        Owner.Position = wireControl.cameraTargetHelper.Position = FollowPoint;
        isBlinking = false;
        ForgetMotion();
    }

    /// <summary>Takes the rig's present distance from the hero as the one to keep.</summary>
    public void Prepare()
    {
        (StartV, StartH) = (Position, FollowPoint);
        lastDeltaTime = NominalFrameSeconds;
        ForgetMotion();
    }

    /// <summary>The camera's own place and angles under the rig, as play shows it.</summary>
    public (Vector3 Position, Vector3 Angles) Layout => (cameraOffset, new Vector3(cameraTilt, 0, 0));

    protected override void OnCreate()
    {
        MainCam.Owner.LocalPosition = cameraOffset;
        MainCam.Owner.LocalRotation = Turn.Degrees(Layout.Angles);
    }

    protected override void OnStart() => previousPlayerPosition = FollowPoint;

    protected override void OnAfterFrame()
    {
        if (isBlinking || Time.Scale == 0) return;
        if (Time.Delta > 0) lastDeltaTime = Time.Delta;
        var frames = lastDeltaTime * targetFrameRate;

        BlendSettings((frames * predictionTransitionSpeed).Clamp01());
        var lookAhead = smoothedVelocity * currentPredictionTime;
        var velocity = ((FollowPoint - previousPlayerPosition) / lastDeltaTime).Limited(MostFollowedSpeed);
        previousPlayerPosition = FollowPoint;
        smoothedVelocity = Vector3.Lerp(smoothedVelocity, velocity, (frames * inputSmoothing).Clamp01());

        var widening = Math.Clamp(lookAhead.Length() * fovSensitivity, -maxFovChange, maxFovChange);
        currentFov = float.Lerp(currentFov, targetFov + widening, (frames * FovDamping).Clamp01());
        MainCam.FieldOfView = FittedToScreen(currentFov);
        Approach(Subject(lookAhead) + StartV - StartH, frames * (isBossfight ? currentDamping : currentPredictionDamping));
        KeepNearHero();
    }

    /// <summary>
    /// The field of view, from the bottom of the screen to its top, that sees as wide as <paramref name="fov"/> does on the
    /// widest screen fitted; a wider screen sees more to the sides.
    /// </summary>
    private static float FittedToScreen(float fov)
    {
        var size = Engine.Current.ScreenSize;
        var shape = size.Y > 0 ? size.X / size.Y : WidestShapeFitted;
        if (shape >= WidestShapeFitted) return fov;
        var halfHeight = MathF.Tan(float.DegreesToRadians(fov / 2)) * WidestShapeFitted / shape;
        return float.RadiansToDegrees(2 * MathF.Atan(halfHeight));
    }

    /// <summary>The lean, the look-ahead and the lag of the damping together never take the view far off the hero.</summary>
    private void KeepNearHero()
    {
        var rest = FollowPoint + StartV - StartH;
        var off = Position - rest;
        var across = off.Flat().Limited(MostOffHero);
        Owner.Position = rest + across with { Y = off.Y };
    }

    private void ForgetMotion()
    {
        previousPlayerPosition = FollowPoint;
        smoothedVelocity = Vector3.Zero;
        (currentPredictionTime, currentDamping, currentPredictionDamping) = (predictionTime, damping, predictionDamping);
    }

    private void BlendSettings(float share)
    {
        var armed = wireControl.myHero.armed;
        currentPredictionTime = float.Lerp(currentPredictionTime, armed ? armedPredictionTime : predictionTime, share);
        currentDamping = float.Lerp(currentDamping, armed ? armedDamping : damping, share);
        currentPredictionDamping =
            float.Lerp(currentPredictionDamping, armed ? armedPredictionDamping : predictionDamping, share);
    }

    private Vector3 Subject(Vector3 lookAhead)
    {
        if (!isBossfight) return Vector3.Lerp(FollowPoint + lookAhead, wireControl.cameraTargetHelper.Position, FocusWeight);
        return wireControl.cameraBoss is { IsAlive: true } boss ? (FollowPoint + boss.Position) / 2 : FollowPoint;
    }

    /// <summary>
    /// Backs away faster than it advances, as less ground shows below the hero; but never overshoots, which would shake.
    /// </summary>
    private void Approach(Vector3 place, float share)
    {
        var move = place - Position;
        var shareInDepth = move.Z < 0 ? share * zAxisSensitivity : share;
        Owner.Position += move * new Vector3(share.Clamp01(), share.Clamp01(), shareInDepth.Clamp01());
    }
}
