/*
 * Builds the bars of the HUD and hands each to the component that drives it, mostly through
 * scene.Wires and scene.Ui. AddTo runs the builders once per scene; enemy bars are the exception,
 * as only their template is handed over. Fill makes the coloured part of the health, boss,
 * experience and poison bars, fixed at the left so that a change of width moves only the right
 * end. AddTo also adds the vignette and the damage tint over the whole screen.
 */
namespace Bowstead.Content.Screens.Hud;

/// <summary>The bars over the hero and the enemies, the poison bar, and what tints the whole screen.</summary>
internal static class HudBars
{
    /// <summary>
    /// The number of dodge pips built up front, and so the length of the rolls and rollsImages
    /// arrays.
    /// </summary>
    private const int MostRolls = 8;
    private const float HeroBarHeight = 34;

    private static readonly Color Venom = Color.Hex("#a5e22e");

    private static readonly Template ModifierIcon = new("Modifier", () =>
        new UiRect("Modifier") { Size = new Vector2(30) }.Add(new Picture { KeepsShape = true }).Rect);

    private static readonly Template EnemyBar = new("Enemy bar", () =>
    {
        // The track is larger than the fill by the inset of 4 on each side: 8 more in width, and
        // 12 + 8 = 20 in height.
        var bar = new UiRect("Enemy bar") { Size = new Vector2(HealthBar.FullWidth + 8, 20) };
        bar.Add(new Picture { Sprite = Sprite.Named("ui/bar-track") });
        bar.Add(new HealthBar
        {
            healthBar = Fill(bar, Skin.Red, HealthBar.FullWidth, height: 12, inset: 4).Rect,
            publicName = bar.Text("", TextStyle.Heading with { Size = 30 }).Sized(420, 40).CentredAt(Anchors.Top, y: 24),
            modPic = ModifierIcon,
        });
        return bar;
    });

    public static void AddTo(GameplayScene scene)
    {
        scene.Wires.enemyHealthBar = EnemyBar;
        scene.Wires.hpBarVidget = HeroBar(scene);
        // Reads the owner of the bar made just above, so the two lines must keep their order.
        scene.Ui.heroHpBar = scene.Wires.hpBarVidget.Owner;
        scene.Wires.poisonBar = PoisonBar(scene);
        ExperienceBar(scene);
        BossBar(scene);
        ArrowIndicator(scene);
        scene.OverTheWorld.Image("ui/vignette").Tinted(Color.Hex("#1d2b0cb0")).Rect.Add(new VigneteHider());
        // The block starts fully clear, so it tints nothing until its colour is changed.
        scene.Wires.getDamage = scene.Overlay.Block(Color.Clear).Rect.Add(new GetDamageVisual());
    }

    /// <summary>A fill that grows to the right as its width is set.</summary>
    public static Picture Fill(IWidget track, Color color, float width, float height, float inset) =>
        track.Image("ui/bar-fill").Tinted(color).Sized(width, height).At(Anchors.Left, inset);

    private static HpBarVidget HeroBar(GameplayScene scene)
    {
        var group = scene.OverTheWorld.Group("Hero bar").Sized(0).CentredAt(Anchors.Centre, y: 160);
        group.Rect.Scale = new Vector3(0.8f);
        // Starts without width; HpBarVidget gets it as bg, beside the wrapper that holds the fill,
        // the text and the pips.
        var track = group.Image("ui/bar-track").Sized(0, HeroBarHeight);

        // As pips are added the track grows both ways, and the wrapper moves left to stay at its left end.
        var wrapper = group.Area("Health").Sized(HpBarVidget.FullWidth, HeroBarHeight);
        var fill = Fill(wrapper, Skin.Green, HpBarVidget.FullWidth, HeroBarHeight - 12, inset: 0);
        // Pips hang from the right end of the health area and step outwards, the first one spacing
        // beyond it, hence index + 1. Each is a dark base, and the blue image laid on it later
        // goes into rollsImages under the same index as its base in rolls.
        var pips = Enumerable.Range(0, MostRolls).Select(index => wrapper.Image("ui/rounded").Tinted(Skin.TabOff)
            .Sized(13, HeroBarHeight - 12).At(Anchors.Right, HpBarVidget.PipSpacing * (index + 1))).ToArray();
        return group.Rect.Add(new HpBarVidget
        {
            wires = scene.Wires,
            group = group,
            canvas = scene.Canvas,
            targetForFollow = scene.Wires.myHero.Owner,
            TestVector = new Vector2(0, 54),
            bg = track,
            wrapper = wrapper,
            extraBg = wrapper.Area("Room for the pips"),
            hpBar = fill,
            hptxt = wrapper.Text("", TextStyle.Outlined with { Size = 33 }).Stretched(0, -4, 0, -4),
            rolls = [.. pips.Select(pip => pip.Rect)],
            rollsImages = [.. pips.Select(pip => pip.Image("ui/rounded").Tinted(Skin.Blue))],
        });
    }

    private static void BossBar(GameplayScene scene)
    {
        const float Rim = 5;
        const float Thickness = 24;
        // The place comes from HudPlaces, which keeps the bar clear of the quest card and the
        // menus. The group starts at alpha 0, so the bar is built but unseen until something
        // raises it.
        var group = scene.Adventure.Group("Boss bar").In(HudPlaces.BossBar);
        group.Alpha = 0;
        // The rim of 5 is added on both sides, which makes the track 24 + 10 = 34 high and lets
        // the fill sit inside it.
        var track = group.Image("ui/bar-track").Sized(BossHpBar.FullWidth + 2 * Rim, Thickness + 2 * Rim)
            .CentredAt(Anchors.Bottom, y: Thickness);
        group.Rect.Add(new BossHpBar
        {
            group = group,
            fill = Fill(track, Skin.Red, BossHpBar.FullWidth, Thickness, Rim).Rect,
            bossName = group.Text("", TextStyle.Heading with { Size = 40 }).AcrossTop(52),
        });
        scene.Ui.BossHpWrapper = group;
    }

    /// <summary>It hides itself when the scene starts; the level is shown on the hero's statistics instead.</summary>
    private static void ExperienceBar(GameplayScene scene)
    {
        // The fill starts at width 0, so the bar is empty until ExpBar sets it.
        var experience = scene.Adventure.Group("Experience bar").Sized(500, 10).CentredAt(Anchors.Top, y: -230);
        experience.Image("ui/bar-track").Stretched(-4);
        experience.Rect.Add(new ExpBar
        {
            gameplay = scene.Wires.gameplayController,
            expBar = Fill(experience, Skin.Blue, width: 0, height: 10, inset: 0).Rect,
            num = experience.Text("", TextStyle.Outlined).AcrossTop(40, down: -48),
        });
    }

    /// <summary>Its rules show nothing, so it stands out of sight, and arrows never run out.</summary>
    private static void ArrowIndicator(GameplayScene scene)
    {
        // The checker is still built and wired to the arrow generator, though alpha 0 hides its
        // chip.
        var indicator = scene.Adventure.Group("Arrows").Sized(0).At(Anchors.Right, -30, 60);
        indicator.Alpha = 0;
        var chip = indicator.Chip(Sprite.Named("slots/arrows"), "∞");
        scene.Wires.arrowGenerator.arrChecker = chip.Rect.Add(new ArrowChecker());
    }

    private static PoisonBarController PoisonBar(GameplayScene scene)
    {
        const float Rim = 9;
        // The size comes from the controller, while capacity and drain come from the hero's
        // shipped tuning, so a change of balance belongs there and not here.
        var (size, tuning) = (PoisonBarController.FullSize, HeroTuning.Shipped.Poison);
        // The group is wider and higher than the fill by the rim on both sides. The scale of 0.75
        // set next shrinks the bar, icon and text together.
        var group = scene.Adventure.Group("Poison").Sized(size.X + 2 * Rim, size.Y + 2 * Rim).CentredAt(Anchors.Top, y: -190);
        group.Rect.Scale = new Vector3(0.75f);
        var fill = Fill(group.Image("ui/bar-track"), Venom, size.X, size.Y, Rim);
        group.Icon("buffs/poison", 116).CentredAt(Anchors.Left, -24);
        group.Term(BuffNames.Poison, TextStyle.Outlined with { Size = 40 });
        return group.Rect.Add(new PoisonBarController
        {
            wires = scene.Wires,
            cGroup = group,
            poisonBar = fill.Rect,
            poisonCapacity = tuning.Capacity,
            cleanSpeed = tuning.DrainPerSecond,
        });
    }
}
