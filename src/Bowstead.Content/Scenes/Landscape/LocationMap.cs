namespace Bowstead.Content.Scenes.Landscape;

/// <summary>A square picture of a location with north up, <paramref name="Span"/> world units across.</summary>
/// <param name="Centre">The world (x, z) at the middle of the picture.</param>
/// <param name="Beyond">The colour that carries on where the picture ends.</param>
public sealed record LocationMap(Sprite Picture, Vector2 Centre, float Span, Color Beyond)
{
    /// <summary>The scale, when the picture is shown <paramref name="size"/> wide.</summary>
    public float UnitsPerWorldUnit(float size) => size / Span;

    /// <summary>
    /// Where the world's origin lies from the middle of the picture, when that is shown <paramref name="size"/> wide.
    /// </summary>
    public Vector2 Origin(float size) => -Centre * UnitsPerWorldUnit(size);
}
