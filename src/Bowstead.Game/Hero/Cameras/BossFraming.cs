namespace Bowstead.Game.Hero.Cameras;

/// <summary>
/// Draws the camera back while a boss is near: from the usual height, one that stands north of the hero has no head.
/// </summary>
public sealed class BossFraming(SceneObject camera) : Component
{
    private const float SecondsToDrawBack = 1.2f;

    private static readonly Vector3 DrawnBack = new(0, 1.9f, -0.9f);

    private float progress;
    private Vector3 applied;

    protected override void OnFrame()
    {
        var wanted = false;
        foreach (var boss in BossPresence.All) wanted |= boss.IsNearHero;
        if (!wanted && progress == 0) return;

        progress = (progress + (wanted ? Time.Delta : -Time.Delta) / SecondsToDrawBack).Clamp01();
        var offset = DrawnBack * Ease.SineInOut.At(progress);
        camera.LocalPosition += offset - applied;
        applied = offset;
    }
}
