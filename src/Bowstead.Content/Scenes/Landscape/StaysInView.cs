namespace Bowstead.Content.Scenes.Landscape;

/// <summary>Keeps its object on the ground in the middle of what the camera sees.</summary>
internal sealed class StaysInView : Component
{
    private const float AheadOfCamera = 4;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera) Owner.Position = camera.Position.Flat() + Vector3.UnitZ * AheadOfCamera;
    }
}
