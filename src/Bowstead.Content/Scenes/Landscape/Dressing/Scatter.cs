using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>Props strewn about <paramref name="Spacing"/> apart wherever the zone holds.</summary>
public sealed record Scatter(Func<Terrain, Vector2, bool> Zone, float Spacing, params Prop[] Props)
{
    /// <summary>Below 1, the props keep to clumps that cover about this share of the zone.</summary>
    public float Cover { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>The least distance between two of them.</summary>
    public float Apart { get; init; }

    /// <summary>Small things that gather round the foot of each.</summary>
    public Prop[] Skirt { get; init; } = [];

    /// <summary>May hide open ground, and is trusted to fade when someone is behind it. Marks are still kept in view.</summary>
    public bool MayLoom { get; init; }

    /// <summary>
    /// Trees that stand alone in the midst of a clearing, so that it has some height wherever the camera looks.
    /// </summary>
    public static Scatter LoneTrees(Prop[] trees, Prop[] skirt, float apart) =>
        Groups(trees, skirt, apart) with { MayLoom = true, Size = 0.85f };

    /// <summary>
    /// Props with their skirts, wherever there is room for them off the ways: what fills the inside of a clearing.
    /// </summary>
    public static Scatter Groups(Prop[] hearts, Prop[] skirt, float apart = 2.3f) =>
        new(Zones.Open, 0.45f, hearts) { Skirt = skirt, Apart = apart };
}
