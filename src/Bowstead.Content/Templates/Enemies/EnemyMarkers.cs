namespace Bowstead.Content.Templates.Enemies;

/// <summary>An enemy's dot on the minimap, and the numbers that fly off it.</summary>
internal static class EnemyMarkers
{
    public static Template MiniMapIcon { get; } = new("Enemy dot", () =>
        new UiRect("Enemy dot") { Size = new Vector2(22) }.Add(new Picture { Sprite = Sprite.Named("map/enemy") }).Rect);

    public static Template DamageNumber { get; } = Template.Of("Damage number", root =>
        root.Add(new DamageNumber { label = root.Add(new WorldText { Height = 0.3f, Color = Color.Hex("#ffd95a") }) }));
}
