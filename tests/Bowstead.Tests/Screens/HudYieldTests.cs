/*
 * Tests when parts of the HUD fade, by measuring how opaque the painted interface is at a chosen
 * screen point. Each test builds a practice field or a boss bout, picks a point on a widget, puts
 * something of the fight under it and lets time run before measuring again. Paint supplies both
 * directions: the ink at a point, and the place in the world beneath it. The helpers at the end
 * choose the point, create the thing to be covered and lay a plain widget over the hero.
 */
using Bowstead.Tests.Enemies;
using Bowstead.Tests.Hero;

namespace Bowstead.Tests.Screens;

/// <summary>The HUD makes way for the fight, as it is painted.</summary>
public sealed class HudYieldTests
{
    /// <summary>A pixel of interface more opaque than this hides what is under it.</summary>
    private const float Hiding = 0.5f;

    /// <summary>
    /// Stricter than Hiding: a widget that should be gone must be below this, not merely faint.
    /// </summary>
    private const float Unseen = 0.02f;

    /// <summary>In canvas units: more than twice an enemy's bar.</summary>
    private const float LongestEnemyBar = 250;

    /// <summary>Metres: less than the way to any widget, which otherwise the bow reaches past.</summary>
    private const float ShortReach = 1.5f;

    /// <summary>Metres above the ground: where the ray through a point meets an enemy's body.</summary>
    private const float EnemysMiddle = 0.6f;

    /// <summary>A widget is searched on a grid of this many steps each way.</summary>
    private const int PointsAcross = 8;

    /// <summary>The first fight, for which the wisp tells how to shoot.</summary>
    private const int QuestOfTheFightTip = 5;

    /// <summary>The way home after it, and the tools after that: tips of no fight.</summary>
    private const int QuestOfTheWayHome = 6, QuestOfTheTools = 9;

    /// <summary>
    /// The aspect ratios 16:9, 4:3 and 21:9 at one height, so that only the room to the sides
    /// changes.
    /// </summary>
    public static TheoryData<int, int> Screens => new() { { 1920, 1080 }, { 1440, 1080 }, { 2520, 1080 } };

    [Theory]
    [InlineData("an enemy within reach", true)]
    [InlineData("an enemy's arrow", true)]
    [InlineData("a red mark", true)]
    [InlineData("a damage number", true)]
    [InlineData("an enemy out of reach", false)]
    public void AWidgetFadesWhileItCoversAPartOfTheFightAndComesBackAfter(string part, bool fades)
    {
        using var field = new PracticeField();
        var widget = RollButton;
        // Shortened before anything is placed, so the same enemy at the same point now stands too
        // far away to matter.
        if (part == "an enemy out of reach") field.Archer.shootDistance = ShortReach;
        var point = NearestTheHero(widget.ScreenBox, field.Archer.Position);
        // Without this a widget that was never painted would pass as faded.
        Assert.True(Paint.InkAt(point) > Hiding, "opaque to begin with");
        var way = Paint.GroundUnder(point, EnemysMiddle).Flat().DistanceTo(field.Archer.Position.Flat());
        // Guards the set-up: if the camera or layout moved the point beyond the bow's reach, the
        // case would test nothing. The other parts do not depend on reach.
        Assert.True(part != "an enemy within reach" || way < field.Archer.shootDistance, "within reach");

        var shown = Put(field, part, point);
        // Fading has to be done within 0.3 s, while the return below is given 1.5 s.
        field.Seconds(0.3f);
        Assert.Equal(fades, Paint.InkAt(point) <= Hiding);

        shown.Destroy();
        field.Seconds(1.5f);
        Assert.True(Paint.InkAt(point) > Hiding, "back once it has gone");
    }

    [Fact]
    public void AWidgetOverTheHeroFadesAndIsWholeOnceAway()
    {
        using var field = new PracticeField();
        var (widget, hero) = OverTheHero(field, field.Screens.ControlsWrapper.Rect);
        field.Seconds(0.3f);
        Assert.True(Paint.InkAt(hero) <= Hiding, "faint over the hero");

        // The widget is 160 units high, so 400 units down takes it well clear of the hero.
        widget.Offset += new Vector2(0, -400);
        field.Seconds(1);
        Assert.True(Paint.InkAt(widget.ScreenBox.Centre) > Hiding, "whole once it is away");
    }

    [Fact]
    public void ABubbleThatFollowsTheWorldMakesWayOnlyInAFight()
    {
        using var field = new PracticeField();
        var (bubble, hero) = OverTheHero(field, field.Wires.hpBarsWrapper);
        // The component under test: with it the bubble is allowed to cover the hero until an enemy
        // is near.
        bubble.Add(new YieldsInAFight());
        field.Seconds(0.5f);
        Assert.True(Paint.InkAt(hero) > Hiding, "whole over the hero while no enemy is near");

        var enemy = field.Dummy(3, 6).Owner;
        field.Seconds(0.3f);
        Assert.True(Paint.InkAt(hero) <= Hiding, "faint over the hero in a fight");
        enemy.Destroy();
        // Longer than the other waits, because the fight has to count as over before the bubble
        // returns.
        field.Seconds(3.5f);
        Assert.True(Paint.InkAt(hero) > Hiding, "whole again once the fight is over");
    }

    [Fact]
    public void AHintWaitsOutAFightAndAClickPutsItAwayUntilItSaysSomethingElse()
    {
        // The quest is set in prepare so that the field already starts with it and the tip is
        // there from the beginning.
        using var field = new PracticeField(prepare: () => Preferences.SetInt(Keys.CurrentQuest, QuestOfTheWayHome));
        field.Seconds(1);
        var words = Scene.Find<OnboardingDirector>()!.tipText;
        // Kept as a fixed screen point, so it can still be measured while the hint is hidden.
        var point = words.Rect.ScreenBox.Centre;
        Assert.True(Paint.InkAt(point) > Hiding, "shown before the fight");

        var enemy = field.Dummy(3, 6).Owner;
        field.Seconds(0.5f);
        Assert.True(Paint.InkAt(point) < Unseen, "it waits while an enemy is near");
        enemy.Destroy();
        field.Seconds(3);
        Assert.True(Paint.InkAt(point) > Hiding, "and comes back after");

        field.Click(words.Rect.FindAbove<HintPanel>()!.cross);
        // The same three seconds brought the hint back after the fight; here they must not,
        // because it was clicked away.
        field.Seconds(3);
        Assert.True(Paint.InkAt(point) < Unseen, "clicked away");
        // Moving to another quest changes the words, and that alone lifts the dismissal.
        Preferences.SetInt(Keys.CurrentQuest, QuestOfTheTools);
        field.Seconds(1.5f);
        Assert.True(Paint.InkAt(point) > Hiding, "a new tip shows");
    }

    [Fact]
    public void TheTipOnFightingStaysThroughAFightAndFadesOnlyWhileItCoversSomething()
    {
        using var field = new PracticeField(prepare: () => Preferences.SetInt(Keys.CurrentQuest, QuestOfTheFightTip));
        field.Seconds(1);
        var panel = Scene.Find<OnboardingDirector>()!.tipText.Rect.FindAbove<HintPanel>()!;
        var point = NearestTheHero(panel.Rect.ScreenBox, field.Archer.Position);

        // This enemy stays to the end of the test, so the tip has to come back with the fight
        // still on.
        field.Dummy(3, 6);
        field.Seconds(0.5f);
        Assert.True(Paint.InkAt(point) > Hiding, "readable in the fight it speaks of");

        var mark = Put(field, "a red mark", point);
        field.Seconds(0.3f);
        Assert.True(Paint.InkAt(point) <= Hiding, "faint over a red mark");
        mark.Destroy();
        field.Seconds(1.5f);
        Assert.True(Paint.InkAt(point) > Hiding, "back once it has gone");
    }

    [Fact]
    public void TheStickShowsOnlyWhereAndWhileThePointerHoldsIt()
    {
        using var field = new PracticeField();
        var rest = Scene.Find<JoystickController>()!.center.ScreenBox.Centre;
        Assert.True(Paint.InkAt(rest) < Unseen, "hidden at rest");

        var press = new Vector2(400, 250);
        // Presses and drags 90 pixels up, which has to drive the hero along positive Z.
        field.PickUp(press, press + new Vector2(0, 90));
        field.Seconds(0.5f);
        // Asks for less than Hiding does: the stick need only be visible, not opaque.
        Assert.True(Paint.InkAt(press) > 0.25f, "under the pointer once pressed");
        Assert.True(field.Archer.m_Rigidbody.Velocity.Z > 2, "and it steers");

        field.LetGo();
        // Both places are checked, since the stick moves to the pointer and could be left behind
        // at either.
        Assert.True(Paint.InkAt(press) < Unseen && Paint.InkAt(rest) < Unseen, "gone once let go");
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void ANearBossHasItsNameAndBarAtTheTopEdgeClearOfEveryOtherWidget(int width, int height)
    {
        using var bout = new Bout();
        bout.Engine.ScreenSize = new Vector2(width, height);
        // The boss does not think, so it stays near the hero while the bar is measured.
        var boss = bout.Call("Dreadoroth", 2, -2, thinks: false).Controller;
        bout.Seconds(1);
        var bar = Scene.Find<BossHpBar>()!;
        var box = bar.Rect.InkedBox()!.Value;
        // Y grows upwards, so the box must begin in the top fifth of the screen and end within it.
        Assert.InRange(box.Low.Y, height * 0.8f, height);
        Assert.Equal(Localization.Text(boss.stats.enemyData.publicName), bar.bossName.Text);
        Assert.True(Paint.InkAt(bar.fill.ScreenBox.Centre) > Hiding, "painted");
        // Compares painted boxes, so a widget that paints nothing at the moment does not count as
        // an overlap.
        var others = HudCover.Current!.Widgets
            .Where(widget => widget.Rect != bar.Rect && widget.Ink is { } ink && !ink.Intersect(box).IsEmpty);
        // Comparing names rather than a count makes a failure say which widget is in the way.
        Assert.Empty(others.Select(widget => widget.Rect.Name));
        // The bar that other enemies carry must paint nothing here, or the boss's health would
        // show twice.
        Assert.Null(boss.HealthBar!.Rect.InkedBox());

        boss.stats.currentHealth = boss.stats.currentMaxHealth / 4;
        bout.Frames();
        var track = bar.fill.ParentRect!.ScreenBox;
        // A quarter of the health should fill about 0.25 of the track; the range leaves a little
        // room on both sides.
        Assert.InRange(bar.fill.ScreenBox.Size.X / track.Size.X, 0.2f, 0.27f);
        // The length is in canvas units and the track in pixels, hence the factor.
        Assert.True(track.Size.X > LongestEnemyBar * bar.Rect.Canvas!.PixelsPerUnit, "long enough to read");
    }

    /// <summary>
    /// The inked point of a box that the camera sees over the ground nearest the hero, wherever the rig stands: a corner
    /// widget's middle may lie beyond the bow's reach.
    /// </summary>
    private static Vector2 NearestTheHero(Box box, Vector3 hero) =>
        (from x in Enumerable.Range(0, PointsAcross + 1)
         from y in Enumerable.Range(0, PointsAcross + 1)
         let point = box.At(new Vector2(x, y) / PointsAcross)
         where Paint.InkAt(point) > Hiding
         orderby Paint.GroundUnder(point, EnemysMiddle).Flat().DistanceTo(hero.Flat())
         select point).First();

    /// <summary>
    /// Found by its key, so the test does not depend on the button's name or place in the tree.
    /// </summary>
    private static UiRect RollButton => (UiRect)Scene.All<Hotkey>().First(hotkey => hotkey.Key == Key.Space).Owner;

    /// <summary>
    /// Creates the named part of the fight so that the camera sees it at the point. The object
    /// returned owns it: destroying that object has to take the part away again.
    /// </summary>
    private static SceneObject Put(PracticeField field, string part, Vector2 point)
    {
        switch (part)
        {
            case "an enemy's arrow":
                return ShotTemplates.Arrow(Color.White).Make(Paint.GroundUnder(point, 0.6f));
            case "a red mark":
                var spot = new SceneObject("Landing") { Position = Paint.GroundUnder(point) };
                // The warning lasts 5 s, well beyond the 0.3 s after which the tests measure, so
                // the mark ends only when its owner is destroyed.
                DangerMark.Under(spot).Show(DangerZone.Circle(0.6f), warningSeconds: 5);
                return spot;
            case "a damage number":
                var number = field.Wires.numberPrefab.Make(Paint.GroundUnder(point, 0.3f));
                number.Get<DamageNumber>().Show(25, height: 0.6f);
                return number;
            // Takes both enemy cases, within and out of reach; they differ only in the shoot
            // distance set by the caller.
            default:
                var enemy = Paint.GroundUnder(point, EnemysMiddle);
                return field.Dummy(enemy.X, enemy.Z).Owner;
        }
    }

    /// <summary>A plain widget in the layer given, over the hero's middle as the camera shows it, and that point.</summary>
    private static (UiRect Widget, Vector2 Hero) OverTheHero(PracticeField field, UiRect layer)
    {
        // The offset below is this point's distance from the screen's middle, turned from pixels
        // into canvas units: 100 pixels at 2 pixels per unit make 50.
        var hero = Camera.Main!.ToScreen(field.Archer.Position.Raised(0.4f));
        var widget = layer.AddRect("Over the hero");
        (widget.Size, widget.Offset) = (new Vector2(160), (hero - field.Engine.ScreenSize / 2) / layer.Canvas!.PixelsPerUnit);
        // A bare rectangle paints nothing; the picture gives it the ink that is measured.
        widget.Add(new Picture());
        return (widget, hero);
    }
}
