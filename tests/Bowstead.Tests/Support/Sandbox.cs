namespace Bowstead.Tests;

/// <summary>An engine with one small scene, for testing a service by itself.</summary>
public sealed class Sandbox : IDisposable
{
    public const string SceneName = "Sandbox";
    public const float FrameSeconds = 1f / 60;

    public Sandbox(Action? build = null, IStorageBacking? storage = null)
    {
        var game = new GameDefinition { Scenes = [new(SceneName, build ?? (() => { }))] };
        Engine = new Engine(new EngineSetup { Game = game, Storage = storage });
        Engine.Logged += Entries.Add;
        Engine.Start();
    }

    public Engine Engine { get; }
    public List<LogEntry> Entries { get; } = [];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Step(FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Fails the test on a logged error; a test that expects one clears <see cref="Entries"/>.</summary>
    public void Dispose()
    {
        Engine.Dispose();
        Assert.DoesNotContain(Entries, entry => entry.IsFailure);
    }
}
