namespace Bowstead.Platform;

/// <summary>
/// Owns everything that lives as long as the game runs, and steps it frame by frame.
/// Disposing of one and making another on the same storage is a restart.
/// </summary>
public sealed class Engine : IDisposable
{
    [ThreadStatic] private static Engine? current;

    private readonly Dictionary<Type, object> shared = [];
    private bool disposed;

    /// <summary>Makes the engine current. Nothing of the game runs until <see cref="Start"/>.</summary>
    public Engine(EngineSetup setup)
    {
        current = this;
        Setup = setup;
        Dice = new Dice(setup.Seed);
        Scheduler = new Scheduler(Clock);
        Scenes = new SceneChanger(setup.Game.Scenes, Lifecycle, Scheduler);
        Files = new SaveFolder(setup.Storage ?? new MemoryBacking());
        PreferenceFile = new PreferenceFile(Files);
        Speakers = new Speakers(setup.SoundOutput);
        Outside = setup.Outside ?? new OutsideServices();
    }

    public event Action<LogEntry>? Logged;

    /// <summary>The engine that this thread last made or stepped. Every static accessor goes through it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineSetup Setup { get; }
    public FrameClock Clock { get; } = new();
    public Dice Dice { get; }
    public Speakers Speakers { get; }
    public OutsideServices Outside { get; }

    /// <summary>In pixels. Screen points count from the lower left corner.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Ui.FitScreen();
        }
    } = new(1280, 720);

    /// <summary>
    /// The player has asked to leave the game. The window that runs the engine closes after this frame, and the engine's
    /// disposal saves as it does when the window is closed.
    /// </summary>
    public bool CloseAsked { get; private set; }

    public InputQueue Input { get; } = new();
    public UiSystem Ui { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();
    internal Simulation Physics { get; } = new();
    internal Scheduler Scheduler { get; }
    internal TweenRunner Tweens { get; } = new();
    internal SceneChanger Scenes { get; }
    internal SaveFolder Files { get; }
    internal PreferenceFile PreferenceFile { get; }

    /// <summary>The engine's one object of a type, made on first use: the home of what would otherwise be a static.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Runs the game's start-up hooks and loads its first scene.</summary>
    public void Start()
    {
        current = this;
        Log.Guard(Setup.Game.StartUp);
        Scene.Load(Setup.FirstScene ?? Setup.Game.Scenes[0].Name);
        Scenes.ChangeIfAsked();
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Setup.WallClock.FramePassed(seconds);
        Clock.BeginFrame(seconds);
        Lifecycle.StartNewcomers();
        Ui.Dispatch(Input);

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.CallPhysicsStep();
            Physics.Step();
        }

        Physics.ShowBetweenSteps(Clock);
        Lifecycle.CallFrame();
        Scheduler.Advance();
        Tweens.Advance(Clock);
        Puppet.AdvanceAll(Clock.Delta);

        Lifecycle.CallAfterFrame();
        Lifecycle.RemoveDestroyed();
        Scenes.ChangeIfAsked();
        Speakers.Advance(seconds);
        PreferenceFile.StageIfDue(seconds);
        Files.Commit(seconds);
    }

    public void AskToClose() => CloseAsked = true;

    /// <summary>Tells the game that it has been sent to the background.</summary>
    public void Suspend()
    {
        current = this;
        Lifecycle.Broadcast(static component => component.OnSuspend());
        FinishSaving();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        current = this;
        Lifecycle.Broadcast(static component => component.OnQuit());
        Scenes.Clear(includingPersistent: true);
        Physics.Dispose();
        FinishSaving();
    }

    internal void Write(LogEntry entry) => Logged?.Invoke(entry with { Trouble = Files.TroubleBeingReported });

    private void FinishSaving()
    {
        PreferenceFile.Stage();
        Files.Drain();
    }
}
