using Bowstead.Tools;

namespace Bowstead.Tests.Core;

/// <summary>The real game for one test, with its buttons pressed by name and its saves open to tampering.</summary>
internal sealed class Sitting : IDisposable
{
    private const float SecondsToSettle = 0.3f;

    private readonly HeadlessGame game;
    private readonly string scene;

    /// <param name="prepare">Writes preferences before the game starts.</param>
    public Sitting(string scene = SceneNames.Home, Action? prepare = null, Func<EngineSetup, EngineSetup>? vary = null)
    {
        this.scene = scene;
        game = new HeadlessGame(scene: scene, storage: Saves, prepare: SkipOnboarding + prepare, vary: vary);
        Seconds(SecondsToSettle);
    }

    public MemoryBacking Saves { get; } = new();
    public Engine Engine => game.Engine;
    public SimulatedClock Clock => game.Clock;

    /// <summary>The test fails on any that it leaves here.</summary>
    public List<LogEntry> Errors => game.Failures;

    public WireControl Wires => WireManager.Wires;
    public UIController Screens => Wires.uiController;

    public void Seconds(float seconds) => game.Run(seconds);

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

    /// <summary>Opens the workshop's directory, scrolls down to a button and presses it.</summary>
    public void ChooseBench(string caption)
    {
        Tap(Key.L);
        Engine.Input.MovePointer(Engine.ScreenSize / 2);
        for (var turns = 0; turns < 20 && Button(caption) is null; turns++)
        {
            Engine.Input.TurnWheel(-2);
            Seconds(0.5f);
        }

        Click(caption);
    }

    public void Restart(Action? whileOff = null)
    {
        Engine.Dispose();
        whileOff?.Invoke();
        game.Restart(scene);
        Seconds(SecondsToSettle);
    }

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(Errors);
    }

    private static void SkipOnboarding() => Preferences.SetFlag(Keys.FirstLaunchTutorial);
}
