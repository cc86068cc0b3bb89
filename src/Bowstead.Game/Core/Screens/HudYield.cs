namespace Bowstead.Game.Core.Screens;

/// <summary>
/// The HUD makes way for the fight. A widget over the hero, an enemy within the bow's reach, a shot, a warning on the ground
/// or a damage number turns faint while it covers it, so that the fight shows through, and comes back a moment after. A
/// hint waits, unseen, while a fight is on, unless it is advice for that fight.
/// </summary>
public sealed class HudYield : Component
{
    /// <summary>
    /// How strongly a widget is drawn while it covers the fight: so faint that even where several of its layers lie one on
    /// another, more than half of what is under them shows.
    /// </summary>
    public const float Faint = 0.1f;

    private const float SecondsToReturn = 0.3f;

    /// <summary>So that a widget does not blink as shots and numbers pass under it.</summary>
    private const float SecondsHeld = 0.5f;

    /// <summary>Kept round each part of the fight, as a share of the screen's height, so that a widget fades in time.</summary>
    private const float MarginShare = 0.03f;

    /// <summary>An enemy this near the hero makes a fight.</summary>
    private const float FightDistance = 12;

    /// <summary>The hints wait this long after the last enemy has gone, in case another comes.</summary>
    private const float SecondsFightLingers = 2;

    private readonly List<Box> kept = [];
    private readonly Dictionary<UiRect, Yielding> yieldings = new(ReferenceEqualityComparer.Instance);
    private float sinceFight = float.PositiveInfinity;

    public bool IsFightOn => sinceFight < SecondsFightLingers;

    protected override void OnAfterFrame()
    {
        if (HudCover.Current is not { } cover || Camera.Main is not { } camera || WireManager.Wires?.myHero is not { } hero)
            return;
        var delta = Time.RealDelta;
        sinceFight = IsEnemyNear(hero) ? 0 : sinceFight + delta;
        GatherKept(camera, hero);

        // Indexed, for a loop over the interface would make an enumerator every frame.
        var widgets = cover.Widgets;
        for (var i = 0; i < widgets.Count; i++) Yield(widgets[i], delta);
    }

    private static bool IsEnemyNear(MyHero hero)
    {
        var enemies = EnemyLibrary.activeEnemies;
        for (var i = 0; i < enemies.Count; i++)
            if (enemies[i].IsAlive && enemies[i].Position.DistanceTo(hero.Position) < FightDistance) return true;
        return false;
    }

    /// <summary>The screen boxes of what the HUD must not hide, each with a margin.</summary>
    private void GatherKept(Camera camera, MyHero hero)
    {
        kept.Clear();
        var screen = new Box(Vector2.Zero, Engine.Current.ScreenSize);
        var margin = screen.Size.Y * MarginShare;
        foreach (var part in KeptInView.All)
        {
            if (part.OnlyWithinReach && part.Position.Flat().DistanceTo(hero.Position.Flat()) > hero.shootDistance) continue;
            var box = part.OnScreen(camera).Grown(margin);
            if (!box.Intersect(screen).IsEmpty) kept.Add(box);
        }
    }

    private void Yield(in HudWidget widget, float delta)
    {
        var rect = widget.Rect;
        if (!yieldings.TryGetValue(rect, out var yielding))
            yieldings[rect] = yielding = new Yielding(rect.Find<HintPanel>(), rect.Find<YieldsInAFight>() is not null);
        var covers = widget.Ink is { } ink && (IsFightOn || !yielding.OnlyInAFight) && Covers(ink);
        yielding.SinceCovering = covers ? 0 : yielding.SinceCovering + delta;

        var wanted = yielding.Hint is { } hint && (IsFightOn && !hint.SpeaksOfTheFight || !hint.IsWanted) ? 0
            : yielding.SinceCovering < SecondsHeld ? Faint : 1;
        // It gives way in the very frame that something comes under it, which a warning that has just appeared needs; it
        // comes back gently.
        rect.Fade = wanted < rect.Fade ? wanted : MathF.Min(wanted, rect.Fade + delta / SecondsToReturn);
    }

    private bool Covers(Box ink)
    {
        for (var i = 0; i < kept.Count; i++)
            if (!ink.Intersect(kept[i]).IsEmpty) return true;
        return false;
    }

    private sealed class Yielding(HintPanel? hint, bool onlyInAFight)
    {
        public HintPanel? Hint { get; } = hint;
        public bool OnlyInAFight { get; } = onlyInAFight;
        public float SinceCovering { get; set; } = float.PositiveInfinity;
    }
}
