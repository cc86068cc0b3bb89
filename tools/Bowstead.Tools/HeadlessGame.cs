namespace Bowstead.Tools;

/// <summary>The real game without a window, on a simulated clock. It keeps its storage over a restart.</summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>Far enough that a restart never rolls the dice of a neighbouring seed.</summary>
    private const int SeedsBetweenStarts = 7919;

    private readonly EngineSetup setup;
    private int starts;

    /// <param name="scene">Where to begin, in place of the loader.</param>
    /// <param name="prepare">Runs before the first scene, to write preferences and saves.</param>
    /// <param name="vary">Changes whatever else the engine is handed.</param>
    public HeadlessGame(
        int seed = 1, string? scene = null, IStorageBacking? storage = null, Action? prepare = null,
        Func<EngineSetup, EngineSetup>? vary = null)
    {
        storage ??= new MemoryBacking();
        setup = new EngineSetup { Game = BowsteadGame.Definition, Seed = seed, Storage = storage, WallClock = Clock };
        setup = vary?.Invoke(setup) ?? setup;
        Start(scene, prepare);
    }

    public Engine Engine { get; private set; } = null!;
    public int Seed => setup.Seed;
    public SimulatedClock Clock { get; } = new();

    /// <summary>Every error and exception that the game has logged.</summary>
    public List<LogEntry> Failures { get; } = [];

    /// <summary>Seconds played over all starts, open screens included.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Raised after every frame, for whoever watches the game being played.</summary>
    public event Action? Stepped;

    public void Step(float seconds = FrameSeconds)
    {
        Engine.Step(seconds);
        SecondsPlayed += seconds;
        Stepped?.Invoke();
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++) Step();
    }

    /// <summary>Quits as a player would, and starts again.</summary>
    public void Restart(string? scene = null)
    {
        Engine.Dispose();
        Start(scene, prepare: null);
    }

    public void Dispose() => Engine.Dispose();

    private void Start(string? scene, Action? prepare)
    {
        Engine = new Engine(setup with { FirstScene = scene, Seed = SeedOf(setup.Seed, starts++) });
        Engine.Logged += entry =>
        {
            if (entry.IsFailure) Failures.Add(entry);
        };
        prepare?.Invoke();
        Engine.Start();
    }

    /// <summary>Each start rolls other dice, and always the same ones.</summary>
    private static int SeedOf(int seed, int start) => unchecked(seed + start * SeedsBetweenStarts);
}
