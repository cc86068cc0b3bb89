using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Planning;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>Props strewn about <paramref name="Spacing"/> apart wherever the zone holds.</summary>
public sealed record Scatter(Func<Terrain, Vector2, bool> Zone, float Spacing, params Prop[] Props)
{
    /// <summary>Below 1, the props keep to clumps that cover about this share of the zone.</summary>
    public float Cover { get; init; } = 1;

    public float Size { get; init; } = 1;
}
