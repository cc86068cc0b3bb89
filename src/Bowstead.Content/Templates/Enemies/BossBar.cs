namespace Bowstead.Content.Templates.Enemies;

/// <summary>Makes a boss's bar larger, and keeps it on the screen while the boss is near.</summary>
internal sealed class BossBar(UiRect canvas, BossPresence boss) : Component
{
    private const float Size = 1.6f;

    /// <summary>From the screen's edges, clear of the HUD's top row and of the poison bar.</summary>
    private static readonly Vector2 Margin = new(300, 300);

    public static void Dress(VaskEnemyController boss, BossPresence presence)
    {
        if (Scene.All<HealthBar>().FirstOrDefault(bar => bar.controller == boss) is not { canvas: { } canvas } own) return;
        own.Owner.Scale = new Vector3(Size);
        own.Owner.Add(new BossBar(canvas, presence));
    }

    protected override void OnAfterFrame()
    {
        if (!boss.IsNearHero) return;
        var room = Vector2.Max(canvas.Extent / 2 - Margin, Vector2.Zero);
        Owner.LocalPosition = new Vector3(Vector2.Clamp(Owner.LocalPosition.XY(), -room, room), 0);
    }
}
