namespace Bowstead.Content.Templates.Enemies;

/// <summary>
/// Slides the camera north or south, as little as it can, so that the hero and what it fights stand in the clear middle
/// of the screen: below the menus and the quest card, above the quick slots and the boss's name and bar.
/// </summary>
internal sealed class ClearView(SceneObject camera, UiCanvas canvas) : Component
{
    /// <summary>Canvas units, from the top: the menus, their key hints and the quest card.</summary>
    private const float ClearOfTheTop = 180;

    /// <summary>From the foot: the quick slots with their key hints.</summary>
    private const float ClearOfTheFoot = 175;

    /// <summary>From the foot while a boss is near: its name and bar as well.</summary>
    private const float ClearOfTheBossBar = 335;

    private const float HeroHead = 0.85f;
    private const float HeroFeet = -0.27f;
    private const float Farthest = 4;
    private const float Quickness = 8;

    private readonly List<(Vector3 Feet, Vector3 Head)> subjects = [];
    private float applied;

    /// <summary>The band of the screen that nothing of the fight should leave, in pixels from the foot.</summary>
    private (float Low, float High) Band(bool bossIsNear)
    {
        var (pixels, height) = (canvas.PixelsPerUnit, Engine.Current.ScreenSize.Y);
        return ((bossIsNear ? ClearOfTheBossBar : ClearOfTheFoot) * pixels, height - ClearOfTheTop * pixels);
    }

    protected override void OnAfterFrame()
    {
        if (Time.Scale == 0 || Camera.Main is not { } view || view.Owner != camera) return;
        var (low, high) = Band(GatherSubjects());
        var wanted = IsInDialog ? 0 : Math.Clamp(applied + Shift(view, low, high), -Farthest, Farthest);
        var share = (Time.Delta * Quickness).Clamp01();
        var step = (wanted - applied) * share;
        camera.LocalPosition += Vector3.UnitZ * step;
        applied += step;
    }

    private static bool IsInDialog => WireManager.Wires.cameraTargetHelper.Find<CameraTarget>()?.externalControl == true;

    /// <summary>The hero first; then the enemy that it shoots at, and any boss near.</summary>
    private bool GatherSubjects()
    {
        subjects.Clear();
        var hero = WireManager.Wires.myHero;
        subjects.Add((hero.Position.Raised(HeroFeet), hero.Position.Raised(HeroHead)));
        if (hero.currentTarget is { IsAlive: true } target && hero.m_Attack) Add(target);

        var bossIsNear = false;
        foreach (var boss in BossPresence.All)
        {
            if (!boss.IsNearHero) continue;
            bossIsNear = true;
            if (boss.Find<Fighter>() is not null) Add(boss.Owner);
        }

        return bossIsNear;
    }

    private void Add(SceneObject enemy)
    {
        var height = enemy.Find<Fighter>()?.Figure.Height ?? 1;
        if (subjects.Exists(subject => subject.Feet == enemy.Position)) return;
        subjects.Add((enemy.Position, enemy.Position.Raised(height)));
    }

    /// <summary>
    /// How much farther north the camera should go from where it is: as little as keeps every head below the band and
    /// all feet above it, and back toward no shift at all. Whom it cannot all fit, the hero comes first, and the camera
    /// leans as far toward the rest as the hero allows.
    /// </summary>
    private float Shift(Camera view, float low, float high)
    {
        (float Least, float Most)? fits = null;
        float? lean = null;
        foreach (var (feet, head) in subjects)
        {
            var least = head.Z - Across(view, head, high);
            var most = feet.Z - Across(view, feet, low);
            if (fits is not var (a, b)) fits = least <= most ? (least, most) : ((least + most) / 2, (least + most) / 2);
            else if (MathF.Max(a, least) <= MathF.Min(b, most)) fits = (MathF.Max(a, least), MathF.Min(b, most));
            else lean ??= least > b ? b : a;
        }

        var (lo, hi) = fits!.Value;
        return lean ?? Math.Clamp(-applied, lo, hi);
    }

    /// <summary>Where, north and south, a point at that height would have to be to show at that height of the screen.</summary>
    private static float Across(Camera view, Vector3 point, float screenY)
    {
        var ray = view.RayThrough(new Vector2(view.ToScreen(point).X, screenY));
        if (MathF.Abs(ray.Direction.Y) < 1e-4f) return point.Z;
        return (ray.Origin + ray.Direction * ((point.Y - ray.Origin.Y) / ray.Direction.Y)).Z;
    }
}
