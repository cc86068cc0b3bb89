using Bowstead.Content.Models.Props;
using Bowstead.Content.Scenes.Landscape.Drawing;

namespace Bowstead.Content.Scenes.Landscape.Dressing;

/// <summary>How a location looks, wherever its clearings may lie.</summary>
public sealed record Biome
{
    public required Atmosphere Atmosphere { get; init; }

    public required GroundColors Colors { get; init; }

    /// <summary>How high the ground rises beyond the edge; below 0 it falls away.</summary>
    public float BankHeight { get; init; } = 0.5f;

    /// <summary>How far beyond the edge it has got there.</summary>
    public float BankWidth { get; init; } = 3;

    public float ShoreWidth { get; init; } = 0.6f;

    /// <summary>From 0 for water to 1 for something molten.</summary>
    public float WaterGlow { get; init; }

    /// <summary>How far out from the shore the water laps and foams.</summary>
    public float Surf { get; init; } = 1.3f;

    public required Pavement Pavement { get; init; }

    /// <summary>What bridges and boardwalks are laid with.</summary>
    public Decking Decking { get; init; } = Decking.Timber;

    /// <summary>What the map fills the wilderness with, where that is dry.</summary>
    public MapSymbol OnMap { get; init; } = MapSymbol.Oak;

    /// <summary>The wilderness is water and islands.</summary>
    public bool IsFlooded { get; init; }

    /// <summary>Lengths of wall or fence, one unit long, that follow the edge. The first that hides nothing is used.</summary>
    public Prop[] Walls { get; init; } = [];

    public float WallLength { get; init; } = 1.5f;

    /// <summary>Bushes or rocks that stand shoulder to shoulder along the edge, to show where it is.</summary>
    public Prop[] Rim { get; init; } = [];

    /// <summary>Applied in order, so large things come first.</summary>
    public Scatter[] Scatters { get; init; } = [];

    /// <summary>The colour of the specks that drift in the air.</summary>
    public Color? Motes { get; init; }

    public Color? Mist { get; init; }

    public Color[] Butterflies { get; init; } = [];
}
