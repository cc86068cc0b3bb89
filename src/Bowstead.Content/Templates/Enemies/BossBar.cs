namespace Bowstead.Content.Templates.Enemies;

/// <summary>While a boss is near, its bar stands large at the foot of the screen: over its head it would hide its face.</summary>
internal sealed class BossBar(UiRect canvas, BossPresence boss) : Component
{
    private const float Size = 2;
    private const float SecondsToGlide = 0.5f;

    /// <summary>Clear of the quick slots.</summary>
    private const float AboveTheFoot = 195;

    private float progress;

    public static void Dress(VaskEnemyController boss, BossPresence presence)
    {
        if (Scene.All<HealthBar>().FirstOrDefault(bar => bar.controller == boss) is { canvas: { } canvas } own)
            own.Owner.Add(new BossBar(canvas, presence));
    }

    protected override void OnAfterFrame()
    {
        progress = (progress + (boss.IsNearHero ? Time.Delta : -Time.Delta) / SecondsToGlide).Clamp01();
        var share = Ease.SineInOut.At(progress);
        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, Vectors.Up * (AboveTheFoot - canvas.Extent.Y / 2), share);
        Owner.Scale = new Vector3(float.Lerp(1, Size, share));
    }
}
