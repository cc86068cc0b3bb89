namespace Bowstead.Platform;

/// <summary>What the outside world hands to an engine. The defaults need no window, disk or real clock.</summary>
public sealed record EngineSetup
{
    public required GameDefinition Game { get; init; }

    public int Seed { get; init; }

    public WallClock WallClock { get; init; } = new SimulatedClock();

    /// <summary>Where the saves are; without one they last as long as the engine. Whoever made it disposes of it.</summary>
    public IStorageBacking? Storage { get; init; }

    public ISoundOutput? SoundOutput { get; init; }

    public OutsideServices? Outside { get; init; }

    /// <summary>Allows developer keys and the development-only wipe.</summary>
    public bool IsDevelopmentRun { get; init; }

    /// <summary>The scene to begin with, in place of the first of the list.</summary>
    public string? FirstScene { get; init; }
}
