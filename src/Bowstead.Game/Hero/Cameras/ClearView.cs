namespace Bowstead.Game.Hero.Cameras;

/// <summary>
/// Slides the camera over the ground, as little as it can, so that the hero and what it fights stand in the clear part of
/// the screen: inside its edges and under none of the HUD's widgets.
/// </summary>
public sealed class ClearView : Component
{
    private const float HeroHead = 0.85f;
    private const float HeroFeet = -0.27f;
    private const float HeroHalfWidth = 0.3f;

    /// <summary>Metres, each way, that the camera may slide.</summary>
    private const float Farthest = 4;

    private const float Quickness = 8;

    /// <summary>Pixels kept between a subject and a widget.</summary>
    private const float Spare = 4;

    /// <summary>The share of the screen, each way, kept between a subject and its edge.</summary>
    private const float EdgeShare = 0.05f;

    private const float OffTheScreenWeight = 2;

    /// <summary>What slides: the camera's own object, under the rig that follows the hero.</summary>
    public SceneObject camera;

    /// <summary>An enemy's height and the half width of its body, where they are known.</summary>
    public Func<SceneObject, Vector2?> bodyOf = static _ => null;

    /// <summary>Adds the bosses near the hero, whom the camera keeps clear as well.</summary>
    public Action<List<SceneObject>> addNearBosses = static _ => { };

    private readonly List<SceneObject> bosses = [];
    private readonly List<Box> subjects = [];
    private readonly List<Box> forbidden = [];
    private readonly List<float> acrossCandidates = [];
    private readonly List<float> upCandidates = [];
    private readonly List<(float Low, float High)> forbiddenUp = [];
    private Vector2 applied;

    protected override void OnAfterFrame()
    {
        if (Time.Scale == 0 || Camera.Main is not { } view || view.Owner != camera) return;
        var wanted = IsInDialog || HudCover.Current is not { } cover ? Vector2.Zero : Wanted(view, cover.Boxes);
        var step = (wanted - applied) * (Time.Delta * Quickness).Clamp01();
        camera.LocalPosition += new Vector3(step.X, 0, step.Y);
        applied += step;
    }

    private static bool IsInDialog => WireManager.Wires.cameraTargetHelper.Find<CameraTarget>()?.externalControl == true;

    /// <summary>
    /// The slide, in metres east and north, that frees the most of the fight with the least slide. The hero comes first,
    /// then the enemy it shoots at (or, armed, the closest on the screen, which a widget may hide), then any boss near.
    /// Whom it cannot all free, the last are given up first, and the camera hides as little of them as the rest allow.
    /// </summary>
    private Vector2 Wanted(Camera view, IReadOnlyList<Box> widgets)
    {
        var hero = WireManager.Wires.myHero;
        var east = PixelsPerMetre(view, hero.Position, Vector3.UnitX).X;
        var north = PixelsPerMetre(view, hero.Position, Vector3.UnitZ).Y;
        if (east <= 0 || north <= 0) return applied;

        GatherSubjects(view, hero);
        for (var count = subjects.Count; count > 0; count--)
            if (Freest(count, widgets, east, north) is { } shift) return applied - shift / new Vector2(east, north);
        return Vector2.Zero;
    }

    private static Vector2 PixelsPerMetre(Camera view, Vector3 at, Vector3 way) => view.ToScreen(at + way) - view.ToScreen(at);

    /// <summary>
    /// The on-screen shift, in pixels, that leaves the first <paramref name="count"/> subjects inside the screen and under
    /// no widget, within the slide allowed, and of those the one that hides least of the rest, and then slides least;
    /// null if there is none. The best shift lies at zero slide or on an edge of what each widget forbids, so only those
    /// are tried.
    /// </summary>
    private Vector2? Freest(int count, IReadOnlyList<Box> widgets, float east, float north)
    {
        var size = Engine.Current.ScreenSize;
        var screen = new Box(size * EdgeShare, size * (1 - EdgeShare));
        var home = applied * new Vector2(east, north);
        var reach = new Box(home - new Vector2(east, north) * Farthest, home + new Vector2(east, north) * Farthest);
        for (var i = 0; i < count; i++)
            reach = reach.Intersect(new Box(screen.Low - subjects[i].Low, screen.High - subjects[i].High));
        if (reach.IsEmpty) return null;

        forbidden.Clear();
        var kept = 0;
        for (var i = 0; i < subjects.Count; i++)
        {
            // Indexed, for a loop over the interface would make an enumerator every frame.
            for (var w = 0; w < widgets.Count; w++)
            {
                var widget = widgets[w];
                var box = new Box(widget.Low - subjects[i].High, widget.High - subjects[i].Low).Grown(Spare);
                if (!box.Intersect(reach).IsEmpty) forbidden.Add(box);
            }

            if (i == count - 1) kept = forbidden.Count;
        }

        Candidates(acrossCandidates, home.X, reach.Low.X, reach.High.X, static box => (box.Low.X, box.High.X));
        Candidates(upCandidates, home.Y, reach.Low.Y, reach.High.Y, static box => (box.Low.Y, box.High.Y));
        (Vector2 Shift, float Hidden, float Slide)? best = null;
        foreach (var x in acrossCandidates)
        {
            ForbiddenAcross(x, kept);
            foreach (var y in upCandidates)
            {
                if (IsForbiddenUp(y)) continue;
                var shift = new Vector2(x, y);
                var (hidden, slide) = (Hidden(shift, count, widgets, screen), Slide(shift, home, east, north));
                if (best is not { } found || hidden < found.Hidden || (hidden == found.Hidden && slide < found.Slide))
                    best = (shift, hidden, slide);
            }
        }

        return best?.Shift;
    }

    /// <summary>
    /// Keeps the heights that the kept boxes forbid at this shift across, so that each candidate up is tried against only
    /// those: a box that misses the column misses every point in it.
    /// </summary>
    private void ForbiddenAcross(float x, int kept)
    {
        forbiddenUp.Clear();
        for (var i = 0; i < kept; i++)
        {
            var box = forbidden[i];
            if (x > box.Low.X && x < box.High.X) forbiddenUp.Add((box.Low.Y, box.High.Y));
        }
    }

    private bool IsForbiddenUp(float y)
    {
        foreach (var (low, high) in forbiddenUp)
            if (y > low && y < high) return true;
        return false;
    }

    /// <summary>
    /// How much of the subjects given up would be hidden, in whole pixels. Off the screen counts twice: under a widget
    /// something of it still shows between the buttons.
    /// </summary>
    private float Hidden(Vector2 shift, int count, IReadOnlyList<Box> widgets, Box screen)
    {
        var hidden = 0f;
        for (var i = count; i < subjects.Count; i++)
        {
            var body = new Box(subjects[i].Low + shift, subjects[i].High + shift);
            var shown = Area(body.Intersect(screen));
            var covered = 0f;
            for (var w = 0; w < widgets.Count; w++) covered += Area(body.Intersect(widgets[w]));
            hidden += OffTheScreenWeight * (Area(body) - shown) + MathF.Min(covered, shown);
        }

        return MathF.Round(hidden);
    }

    private static float Area(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;

    private void Candidates(List<float> into, float home, float low, float high, Func<Box, (float, float)> edges)
    {
        into.Clear();
        into.Add(Math.Clamp(home, low, high));
        into.Add(low);
        into.Add(high);
        foreach (var box in forbidden)
        {
            var (from, to) = edges(box);
            if (from >= low && from <= high) into.Add(from);
            if (to >= low && to <= high) into.Add(to);
        }
    }

    /// <summary>How far the camera would stand from where it rests, squared, in metres.</summary>
    private static float Slide(Vector2 shift, Vector2 home, float east, float north) =>
        ((home - shift) / new Vector2(east, north)).LengthSquared();

    private void GatherSubjects(Camera view, MyHero hero)
    {
        subjects.Clear();
        subjects.Add(Outline(view, hero.Position.Raised(HeroFeet), HeroHead - HeroFeet, HeroHalfWidth));
        if (hero.currentTarget is { IsAlive: true } target && hero.m_Attack) Add(view, target);
        else if (hero.armed && hero.ClosestEnemyOnScreen() is { } hidden) Add(view, hidden);
        bosses.Clear();
        addNearBosses(bosses);
        foreach (var boss in bosses) Add(view, boss);
    }

    private void Add(Camera view, SceneObject enemy)
    {
        var body = bodyOf(enemy) ?? new Vector2(1, HeroHalfWidth);
        var outline = Outline(view, enemy.Position, body.X, body.Y);
        if (!subjects.Contains(outline)) subjects.Add(outline);
    }

    /// <summary>The screen box of an upright body: its feet, its head and its width.</summary>
    private static Box Outline(Camera view, Vector3 feet, float height, float halfWidth)
    {
        var (low, high) = (view.ToScreen(feet), view.ToScreen(feet.Raised(height)));
        var half = (view.ToScreen(feet + Vector3.UnitX * halfWidth) - low).X;
        return new Box(new Vector2(MathF.Min(low.X, high.X) - half, MathF.Min(low.Y, high.Y)),
            new Vector2(MathF.Max(low.X, high.X) + half, MathF.Max(low.Y, high.Y)));
    }
}
