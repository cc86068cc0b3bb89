namespace Bowstead.Tests.Enemies;

/// <summary>
/// The fight stays in the clear part of the screen, under none of the HUD's widgets, whatever the screen's shape.
/// </summary>
public sealed class FramingTests
{
    private const float HeroFeet = 0.27f;
    private const float HeroHeight = 1.12f;
    private const float HeroHalfWidth = 0.3f;
    private const float PixelsSpare = 2;

    public static TheoryData<int, int> Screens => new() { { 1920, 1080 }, { 1440, 1080 }, { 2520, 1080 } };

    /// <summary>North, south, east, west and the corners, where the roll button, the minimap, the stick and T wait.</summary>
    private static readonly (float X, float Z)[] BossPlaces =
        [(0, 5), (0, -4), (4, 1), (-3, -3), (2.5f, 5.5f), (0, 2.5f), (5, 0), (-5, 0), (4.5f, -3), (-4.5f, 1.25f), (4.5f, 3.75f),
        (-3, 2.5f), (-4, -4)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheHeroAndTheBossStayClearOfEveryWidget(int width, int height)
    {
        using var bout = new Bout();
        bout.Engine.ScreenSize = new Vector2(width, height);
        var hero = bout.Wires.myHero;
        foreach (var (x, z) in BossPlaces)
        {
            var boss = bout.Call("Dreadoroth", x, z, thinks: false);
            bout.Seconds(2.5f);
            AssertClear(Outline(hero.Position.Raised(-HeroFeet), HeroHeight, HeroHalfWidth), $"the hero, boss at {x}, {z}");
            var bossFits = boss.Figure.Height < 2.5f && MathF.Abs(z) <= 4 && MathF.Abs(x) <= 4.5f;
            if (bossFits) AssertClear(Outline(boss.Position, boss.Figure.Height, boss.Figure.Radius), $"the boss at {x}, {z}");
            boss.Owner.Destroy();
            bout.Seconds(1.5f);
        }
    }

    private static void AssertClear(Box body, string who)
    {
        var screen = new Box(Vector2.Zero, Engine.Current.ScreenSize).Grown(PixelsSpare);
        Assert.True(screen.Contains(body), $"{who}: {body} leaves the screen");
        var under = HudCover.Current!.Boxes.Where(widget => !widget.Intersect(body.Grown(-PixelsSpare)).IsEmpty);
        Assert.True(!under.Any(), $"{who}: {body} is under {string.Join(", ", under)}");
    }

    private static Box Outline(Vector3 feet, float height, float halfWidth)
    {
        var camera = Camera.Main!;
        var (low, high) = (camera.ToScreen(feet), camera.ToScreen(feet.Raised(height)));
        var half = (camera.ToScreen(feet + Vector3.UnitX * halfWidth) - low).X;
        return new Box(new Vector2(MathF.Min(low.X, high.X) - half, MathF.Min(low.Y, high.Y)),
            new Vector2(MathF.Max(low.X, high.X) + half, MathF.Max(low.Y, high.Y)));
    }
}
