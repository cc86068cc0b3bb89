namespace Bowstead.Platform;

/// <summary>What the outside world hands to an engine. The defaults need no window, disk or real clock.</summary>
public sealed record EngineSetup
{
    public required GameDefinition Game { get; init; }

    public int Seed { get; init; }

    public WallClock WallClock { get; init; } = new SimulatedClock();

    /// <summary>Allows developer keys and the development-only wipe.</summary>
    public bool IsDevelopmentRun { get; init; }

    /// <summary>The scene to begin with, in place of the first of the list.</summary>
    public string? FirstScene { get; init; }
}
