namespace Bowstead.Tests.Enemies;

/// <summary>The fight stays in the clear middle of the screen, whatever its shape.</summary>
public sealed class FramingTests
{
    private const float HeroFeet = 0.27f;
    private const float HeroHead = 0.85f;
    private const float PixelsSpare = 2;

    public static TheoryData<int, int> Screens => new() { { 1920, 1080 }, { 1440, 1080 }, { 2520, 1080 } };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheHeroAndTheBossStayBetweenTheMenusAndTheBossBar(int width, int height)
    {
        using var bout = new Bout();
        bout.Engine.ScreenSize = new Vector2(width, height);
        var hero = bout.Wires.myHero;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 5), (0, -4), (4, 1), (-3, -3), (2.5f, 5.5f), (0, 2.5f)])
        {
            var boss = bout.Call("Dreadoroth", x, z, thinks: false);
            bout.Seconds(2.5f);
            var (low, high) = BandOfTheScreen(bout);
            AssertWithin(hero.Position.Raised(-HeroFeet), hero.Position.Raised(HeroHead), low, high,
                $"the hero, boss at {x}, {z}");
            var bossFits = boss.Figure.Height < 2.5f && MathF.Abs(z) <= 4;
            if (bossFits) AssertWithin(boss.Position, boss.Position.Raised(boss.Figure.Height), low, high,
                $"the boss at {x}, {z}");
            boss.Owner.Destroy();
            bout.Seconds(1.5f);
        }
    }

    private static void AssertWithin(Vector3 feet, Vector3 head, float low, float high, string who)
    {
        var camera = Camera.Main!;
        var (bottom, top) = (camera.ToScreen(feet).Y, camera.ToScreen(head).Y);
        Assert.True(bottom >= low - PixelsSpare && top <= high +
            PixelsSpare, $"{who}: {bottom:0} to {top:0}, not in {low:0} to {high:0}");
    }

    /// <summary>
    /// Below the lowest of the menus and the quest card, above the highest of the quick slots and the boss bar.
    /// </summary>
    private static (float Low, float High) BandOfTheScreen(Bout bout)
    {
        var ui = bout.Wires.uiController;
        var quickSlots = ((UiRect)ui.healButton!).ScreenBox;
        var bossBar = Scene.All<HealthBar>().Where(bar => bar.Owner.ActiveInScene && bar.publicName.Text.Length > 0)
            .Select(bar => ((UiRect)bar.publicName.Owner).ScreenBox);
        var low = bossBar.Select(box => box.High.Y).Append(quickSlots.High.Y).Max();
        return (low, ((UiRect)ui.inventoryButton!).ScreenBox.Low.Y);
    }
}
