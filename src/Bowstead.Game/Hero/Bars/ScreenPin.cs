namespace Bowstead.Game.Hero.Bars;

/// <summary>Keeps a piece of the interface over a point of the world.</summary>
public static class ScreenPin
{
    private const float HeroHeadHeight = 0.5f;
    private const float DriftPace = 9;

    public static readonly Vector2 AboveHead = new(0, 60);

    /// <summary>Where the main camera shows a world point, in a rectangle's own units.</summary>
    public static Vector2 LocalPoint(UiRect canvas, Vector3 world) =>
        canvas.ScreenToLocal(Camera.Main?.ToScreen(world) ?? Vector2.Zero);

    /// <summary>Eases a bar toward its place over the hero.</summary>
    internal static void DriftAbove(this UiRect bar, Vector3 hero, UiRect canvas, Vector2 offset)
    {
        var place = new Vector3(LocalPoint(canvas, hero.Raised(HeroHeadHeight)) + offset, 0);
        bar.LocalPosition = Vector3.Lerp(bar.LocalPosition, place, (Time.Delta * DriftPace).Clamp01());
    }
}
