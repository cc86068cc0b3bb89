using Bowstead.Desktop;

namespace Bowstead.Tools.Photography;

/// <summary>What a shot works with: a fresh game without a window, and someone to photograph it.</summary>
public sealed class Studio(string name, IPhotographer photographer, PixelSize size, Language language)
{
    public const float FrameSeconds = 1 / 60f;

    private const string StageName = "Stage";

    private readonly List<string> problems = [];
    private Engine? engine;
    private bool hasSaved;

    public Engine Engine => engine ?? throw new InvalidOperationException("Open a scene or set a stage first.");

    public PixelSize Size => size;
    public Language Language => language;

    /// <summary>Starts the real game in a scene. <paramref name="prepare"/> runs first, to write preferences and saves.</summary>
    public void Open(string scene, Action? prepare = null) =>
        Start(new EngineSetup { Game = BowsteadGame.Definition, FirstScene = scene }, prepare);

    /// <summary>Starts the game in a scene of the shot's own, on a lawn under the gameplay camera unless it is bare.</summary>
    public void Stage(Action build, bool bare = false)
    {
        var stage = new SceneDefinition(StageName, bare ? build : Lawn.Build + build);
        var game = BowsteadGame.Definition with { Scenes = [.. BowsteadGame.Definition.Scenes, stage] };
        Start(new EngineSetup { Game = game, FirstScene = StageName });
    }

    public void Start(EngineSetup setup, Action? prepare = null)
    {
        engine?.Dispose();
        engine = new Engine(setup);
        Adopt(engine);
        Preferences.SetString(Keys.CurrentLanguage, language.ToString());
        prepare?.Invoke();
        engine.Start();
        engine.Step(FrameSeconds);
    }

    /// <summary>Takes over an engine that something else has made, and disposes of it in the end.</summary>
    public void Adopt(Engine other)
    {
        engine = other;
        engine.ScreenSize = size.AsVector;
        engine.Logged += NoteFailure;
        Localization.Language = language;
    }

    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameSeconds); frame++) Engine.Step(FrameSeconds);
    }

    public void RunUntil(Func<bool> done, float mostSeconds = 30)
    {
        for (var waited = 0f; !done(); waited += FrameSeconds)
        {
            if (waited > mostSeconds) throw new TimeoutException($"What the shot waits for did not happen in {mostSeconds} s.");
            Engine.Step(FrameSeconds);
        }
    }

    /// <summary>Saves the view. A shot that saves several tells them apart by a suffix.</summary>
    public void Capture(string suffix = "")
    {
        photographer.Behold(Engine);
        Save(suffix, Render(size), photographer.Cost);
    }

    public Bitmap Render(PixelSize pictureSize)
    {
        Engine.ScreenSize = pictureSize.AsVector;
        var picture = photographer.Render();
        Engine.ScreenSize = size.AsVector;
        return picture;
    }

    public void Save(string suffix, Bitmap picture, string remark = "")
    {
        hasSaved = true;
        photographer.Save(suffix.Length > 0 ? $"{name}-{suffix}" : name, picture, remark);
    }

    /// <summary>Takes a shot, and returns all that went wrong: exceptions, and errors that the game logged.</summary>
    internal IEnumerable<string> Take(Action<Studio> shot)
    {
        try
        {
            shot(this);
            if (!hasSaved) Capture();
        }
        catch (Exception failure)
        {
            problems.Add(failure.ToString());
        }

        engine?.Dispose();
        return problems.Distinct();
    }

    private void NoteFailure(LogEntry entry)
    {
        if (entry.IsFailure) problems.Add($"{entry.Text}\n{entry.StackTrace}".TrimEnd());
    }
}
