namespace Bowstead.Game.Hero.Cameras;

/// <summary>
/// Draws the camera back along its line of sight while a boss is near, so that a tall one to the north keeps its head.
/// It moves a boom of its own between the rig and the camera, never the camera, which a dialog moves.
/// </summary>
public sealed class BossFraming(SceneObject boom, CamFollow rig) : Component
{
    private const float SecondsToDrawBack = 1.2f;
    private const float MetresDrawnBack = 2;

    private float progress;

    protected override void OnFrame()
    {
        var wanted = false;
        foreach (var boss in BossPresence.All) wanted |= boss.IsNearHero;
        if (!wanted && progress == 0) return;

        progress = (progress + (wanted ? Time.Delta : -Time.Delta) / SecondsToDrawBack).Clamp01();
        boom.LocalPosition = rig.cameraOffset.Direction() * (MetresDrawnBack * Ease.SineInOut.At(progress));
    }
}
