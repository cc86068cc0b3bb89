namespace Bowstead.Tests.Support;

/// <summary>An engine with one small scene and none of the game but its presets, for testing a service by itself.</summary>
public sealed class Sandbox(Action? build = null, IStorageBacking? storage = null)
    : Fixture(new HeadlessGame(seed: 0, storage: storage, vary: setup => setup with { Game = OneScene(build) }))
{
    public const string SceneName = "Sandbox";

    private static GameDefinition OneScene(Action? build) =>
        new() { Scenes = [new(SceneName, build ?? (() => { }))], Presets = BowsteadGame.Definition.Presets };
}
