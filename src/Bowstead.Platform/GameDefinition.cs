namespace Bowstead.Platform;

/// <summary>Everything that an engine needs to know of the game it runs.</summary>
public sealed record GameDefinition
{
    /// <summary>The scene list. A run begins at the first unless it names another.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Runs once, before the first scene.</summary>
    public Action StartUp { get; init; } = () => { };

    public Presets Presets { get; init; } = new();
}
