namespace Bowstead.Tests.Core;

/// <summary>The real game for one test, played with the pointer and restarted on the same saves.</summary>
internal sealed class Sitting : IDisposable
{
    private const float SecondsToSettle = 0.3f;

    private readonly EngineSetup setup;

    /// <param name="prepare">Writes preferences before the game starts.</param>
    public Sitting(string scene = SceneNames.Home, Action? prepare = null, Func<EngineSetup, EngineSetup>? vary = null)
    {
        setup = new EngineSetup { Game = BowsteadGame.Definition, FirstScene = scene, Storage = Saves, WallClock = Clock };
        setup = vary?.Invoke(setup) ?? setup;
        Start(() =>
        {
            Preferences.SetFlag(Keys.FirstLaunchTutorial);
            prepare?.Invoke();
        });
    }

    public Engine Engine { get; private set; } = null!;
    public MemoryBacking Saves { get; } = new();
    public SimulatedClock Clock { get; } = new();

    /// <summary>The test fails on any that it leaves here.</summary>
    public List<string> Errors { get; } = [];

    public WireControl Wires => WireManager.Wires;
    public UIController Screens => Wires.uiController;

    public void Seconds(float seconds)
    {
        for (var frame = 0; frame < seconds / Sandbox.FrameSeconds; frame++) Engine.Step(Sandbox.FrameSeconds);
    }

    /// <summary>The button whose path in the scene holds all these names, if a player could press it now.</summary>
    public PointerTarget? Button(params string[] names) => Scene.All<PointerTarget>()
        .FirstOrDefault(target => target.IsPressable && names.All(name => $"{target.Owner}/".Contains($"/{name}/")));

    public void Click(params string[] names)
    {
        Seconds(0.05f);
        var button = Button(names);
        Assert.True(button != null, $"There is no button to press at {string.Join(", ", names)}.");
        Engine.Input.Click(button.ScreenPoint);
        Seconds(0.05f);
    }

    public void Tap(Key key)
    {
        Engine.Input.Tap(key);
        Seconds(0.05f);
    }

    public void Restart(Action? whileOff = null)
    {
        Engine.Dispose();
        whileOff?.Invoke();
        Start(prepare: null);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.Empty(Errors);
    }

    private void Start(Action? prepare)
    {
        Engine = new Engine(setup);
        Engine.Logged += entry =>
        {
            if (entry.IsFailure) Errors.Add($"{entry.Text}\n{entry.StackTrace}");
        };
        prepare?.Invoke();
        Engine.Start();
        Seconds(SecondsToSettle);
    }
}
