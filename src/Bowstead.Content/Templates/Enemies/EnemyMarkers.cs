namespace Bowstead.Content.Templates.Enemies;

/// <summary>An enemy's dot on the minimap, and the numbers that fly off it.</summary>
internal static class EnemyMarkers
{
    private const float NumberHeight = 0.3f;

    /// <summary>Up to three digits, which the HUD makes way for.</summary>
    private static readonly Vector3 NumberHalfSize = new(0.3f, 0.2f, 0.05f);

    public static Template MiniMapIcon { get; } = new("Enemy dot", () =>
        new UiRect("Enemy dot") { Size = new Vector2(22) }.Add(new Picture { Sprite = Sprite.Named("map/enemy") }).Rect);

    public static Template DamageNumber { get; } = Template.Of("Damage number", root =>
    {
        root.Add(new KeptInView { Low = -NumberHalfSize, High = NumberHalfSize });
        var label = root.Add(new WorldText { Height = NumberHeight, Color = Color.Hex("#ffd95a") });
        root.Add(new DamageNumber { label = label });
    });
}
