namespace Bowstead.Tests.Support;

/// <summary>
/// A running engine for one test: it lets time pass, works the keys and the pointer, and fails on a logged error.
/// </summary>
public abstract class Fixture(HeadlessGame game, int fps = 60) : IDisposable
{
    /// <summary>Long enough for a press to be seen, acted on and laid out.</summary>
    private const int FramesToReact = 3;

    public Engine Engine => game.Engine;
    public InputQueue Input => Engine.Input;
    public SimulatedClock Clock => game.Clock;

    /// <summary>The test fails on any that it leaves here.</summary>
    public List<LogEntry> Failures => game.Failures;

    public HeadlessGame Game => game;

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++) game.Step(1f / fps);
    }

    public void Seconds(float seconds) => Until(() => false, seconds);

    /// <summary>Whether it came about in time.</summary>
    public bool Until(Func<bool> done, float mostSeconds)
    {
        for (var frame = 0; frame < MathF.Round(mostSeconds * fps); frame++)
        {
            if (done()) return true;
            Frames();
        }

        return false;
    }

    public void Tap(Key key)
    {
        Input.Tap(key);
        Frames(FramesToReact);
    }

    public void Hold(Key key, float seconds)
    {
        Input.SetKey(key, down: true);
        Seconds(seconds);
        Input.SetKey(key, down: false);
    }

    /// <summary>The button whose path in the scene holds all these names, if a player could press it now.</summary>
    public PointerTarget? Button(params string[] names) => Scene.All<PointerTarget>()
        .FirstOrDefault(target => target.IsPressable && names.All(name => $"{target.Owner}/".Contains($"/{name}/")));

    /// <summary>Whether a label in view reads this term, in the current language.</summary>
    public bool Shows(string term)
    {
        Frames(FramesToReact);
        return Scene.All<Label>().Any(label => label.Owner.ActiveInScene && label.Text == Localization.Text(term));
    }

    public void Click(params string[] names)
    {
        Frames(FramesToReact);
        var button = Button(names);
        Assert.True(button != null, $"There is no button to press at {string.Join(", ", names)}.");
        ClickAt(button.ScreenPoint);
    }

    public void Click(UiRect target) => ClickAt(target.ScreenBox.Centre);

    public void Click(Component target) => Click((UiRect)target.Owner);

    public void ClickAt(Vector2 point) => Drag(point);

    public void Drag(Vector2 from, params Vector2[] path)
    {
        PickUp(from, path);
        LetGo();
    }

    /// <summary>The first half of a drag: the pointer stays down at the end of the path.</summary>
    public void PickUp(Vector2 from, params Vector2[] path)
    {
        Input.MovePointer(from);
        Input.SetPointerButton(true);
        Frames();
        foreach (var point in path)
        {
            Input.MovePointer(point);
            Frames(FramesToReact);
        }
    }

    public void LetGo()
    {
        Input.SetPointerButton(false);
        Frames(FramesToReact);
    }

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(Failures.Select(failure => $"{failure.Text}\n{failure.StackTrace}").Distinct());
    }
}
