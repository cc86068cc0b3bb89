/*
 * Tests how pointer, keyboard and pad input reaches buttons on a canvas. Button makes a target in
 * the middle of the screen with a hotkey and records its events as text. Input is queued through
 * the sandbox, and AssertHeard steps frames before it compares the record and empties it, so each
 * check covers only what came after the one before.
 */
namespace Bowstead.Tests.Platform;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Vector2 Elsewhere = new(20, 20);

    private readonly Sandbox box = new();
    private readonly UiCanvas canvas = UiCanvas.Create("canvas");
    private readonly List<string> events = [];

    private InputQueue Input => box.Input;

    public void Dispose() => box.Dispose();

    [Fact]
    public void TheTopmostTargetTakesThePressAndGetsTheReleaseWhereverThatHappens()
    {
        Button("under", canvas);
        // The icon catches the pointer but has no target of its own, so the press goes up to the
        // button that holds it.
        Button("over", canvas).Rect.AddRect("icon").CatchesPointer = true;
        Input.Click(Middle);
        AssertHeard("over down", "over up", "over click");

        Input.SetPointerButton(true);
        Input.MovePointer(Elsewhere);
        Input.SetPointerButton(false);
        // The release still goes to the button that was pressed, but away from it there is no
        // click.
        AssertHeard("over down", "over up");
    }

    [Fact]
    public void DraggingAStripByOneOfItsButtonsDoesNotClickTheButton()
    {
        var strip = canvas.AddRect("strip").Add(new PointerTarget());
        strip.DragBegin += () => events.Add("drag begin");
        strip.DragEnd += () => events.Add("drag end");
        Button("card", strip.Rect);
        Input.MovePointer(Middle);
        Input.SetPointerButton(true);
        Input.MovePointer(Middle + new Vector2(20, 0));
        Input.SetPointerButton(false);
        // The button hears the press and the release, but the drag that began on its parent takes
        // the click away.
        AssertHeard("card down", "drag begin", "card up", "drag end");
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("faded")]
    [InlineData("passed through")]
    [InlineData("unusable")]
    [InlineData("parked")]
    [InlineData("covered")]
    public void NeitherPointerNorHotkeyPressesAButtonThatIs(string state)
    {
        var button = Button("roll", canvas);
        var group = button.Rect.Add(new UiGroup());
        Input.Tap(Key.Space);
        Input.SetPadButton(PadButton.South, true);
        Input.SetPadButton(PadButton.South, false);
        // The button is first shown to work. A hotkey clicks on the press, so click comes before
        // up, unlike with the pointer.
        AssertHeard("roll down", "roll click", "roll up", "roll down", "roll click", "roll up");

        // Each case changes one of the conditions below and leaves the others in their working
        // state.
        button.Rect.Active = state != "hidden";
        group.Alpha = state == "faded" ? 0 : 1;
        group.CatchesPointer = state != "passed through";
        group.Usable = state != "unusable";
        button.Rect.Offset = new Vector2(0, state == "parked" ? 2000 : 0);
        // The cover is made in all cases, on a canvas with a higher order, but catches the pointer
        // only in its own case; there it must stop the hotkey too.
        UiCanvas.Create("above", 1).AddRect("cover").CatchesPointer = state == "covered";
        Input.Tap(Key.Space);
        Input.Click(button.ScreenPoint);
        AssertHeard();
    }

    [Fact]
    public void LosingFocusLetsGoOfEverythingAndClicksNothing()
    {
        Button("button", canvas);
        Input.MovePointer(Middle);
        Input.SetPointerButton(true);
        Input.SetKey(Key.W, true);
        Input.SetKey(Key.Right, true);
        AssertHeard("button down");
        // Two keys at once give a diagonal of length 1, about (0.71, 0.71), not 1.41.
        Assert.Equal(Vector2.Normalize(Vector2.One), Controls.Movement);

        // The pointer is still over the button, yet this release must give up without click.
        Input.ReleaseAll();
        AssertHeard("button up");
        Assert.Equal((Vector2.Zero, false), (Controls.Movement, Controls.PointerHeld));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void DeveloperKeysNeedControlAndADevelopmentRun(bool development, bool control, bool acts)
    {
        // The kind of run is part of the setup that an engine is made with, so this needs an
        // engine of its own.
        using var engine = new Engine(box.Engine.Setup with { IsDevelopmentRun = development });
        engine.Input.SetKey(Key.Control, control);
        engine.Input.Tap(Key.K);
        engine.Step(HeadlessGame.FrameSeconds);
        Assert.Equal(acts, Controls.DeveloperKey(Key.K));
    }

    private PointerTarget Button(string name, UiRect parent)
    {
        var button = parent.AddRect(name).Add(new PointerTarget());
        button.Rect.Add(new Hotkey { Key = Key.Space, Pad = PadButton.South });
        button.Down += () => events.Add($"{name} down");
        button.Up += () => events.Add($"{name} up");
        button.Click += () => events.Add($"{name} click");
        return button;
    }

    /// <summary>
    /// Steps frames first, because queued input is heard only when a frame is run; with no
    /// arguments it demands silence.
    /// </summary>
    private void AssertHeard(params string[] expected)
    {
        box.Frames();
        Assert.Equal(expected, events);
        events.Clear();
    }
}
