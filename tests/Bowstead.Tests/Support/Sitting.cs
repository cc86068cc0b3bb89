namespace Bowstead.Tests.Support;

/// <summary>The real game in one of its scenes, past its opening talk, with its saves open to tampering.</summary>
public class Sitting : Fixture
{
    /// <summary>The fader takes the pointer until it has lifted.</summary>
    protected const float SecondsForTheFader = 1.2f;

    private const float SecondsToStart = 0.3f;

    private readonly string scene;
    private readonly float settling;

    /// <param name="prepare">Writes preferences before the game starts.</param>
    /// <param name="settling">The seconds that it runs after each start, before the test goes on.</param>
    public Sitting(
        string scene = SceneNames.Home, Action? prepare = null, Func<EngineSetup, EngineSetup>? vary = null,
        MemoryBacking? storage = null, int seed = 1, int fps = 60, float settling = SecondsToStart)
        : base(new HeadlessGame(seed, scene, storage, SkipGreeting + prepare, vary), fps)
    {
        (this.scene, this.settling) = (scene, settling);
        Seconds(settling);
    }

    public MemoryBacking Saves => (MemoryBacking)Engine.Setup.Storage!;
    public WireControl Wires => WireManager.Wires;
    public UIController Screens => Wires.uiController;

    /// <summary>Opens the workshop's directory, scrolls down to a button and presses it.</summary>
    public void ChooseBench(string caption)
    {
        Tap(Key.L);
        Input.MovePointer(Engine.ScreenSize / 2);
        for (var turns = 0; turns < 20 && Button(caption) is null; turns++)
        {
            Input.TurnWheel(-2);
            Seconds(0.5f);
        }

        Click(caption);
    }

    public void Restart(Action? whileOff = null)
    {
        Engine.Dispose();
        whileOff?.Invoke();
        Game.Restart(scene);
        Seconds(settling);
    }

    private static void SkipGreeting() => Preferences.SetFlag(Keys.FirstLaunchTutorial);
}
