namespace Bowstead.Game.World.Looks;

/// <summary>Leans a child toward the camera, so that a glow is not cut by the model that it belongs to.</summary>
public sealed class OffsetToCamera : Component
{
    public float Offset;
    public bool Active = true;

    private Camera? _camera;
    private Vector3 startPosition;

    protected override void OnStart() => startPosition = Owner.LocalPosition;

    protected override void OnAfterFrame()
    {
        _camera ??= Camera.Main;
        if (!Active || Owner.Parent is not { } parent || _camera is null) return;
        Owner.LocalPosition = startPosition + parent.Rotation.Unrotate(_camera.Position - parent.Position).Direction() * Offset;
    }
}
