/*
 * Tests the interface kit by building widgets on one canvas and driving them with queued input, as
 * a player would. Input takes effect when the sandbox runs its frames, so each test queues, steps
 * and then looks at the widget. Labels are the exception: they are drawn directly, without a frame
 * between.
 */
namespace Bowstead.Tests.Screens;

public sealed class KitTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly UiCanvas canvas = UiCanvas.Create("canvas");

    private InputQueue Input => box.Input;

    public void Dispose() => box.Dispose();

    [Fact]
    public void EscapeClosesOnlyTheFrontWindow()
    {
        var closed = new List<string>();
        canvas.Window("", 1200, 800, () => closed.Add("back"));
        canvas.Window("", 600, 400, () => closed.Add("front"));
        Input.Tap(Key.Escape);
        box.Frames();
        Assert.Equal(["front"], closed);
    }

    [Fact]
    public void PressingAButtonLeavesTheColourThatRulesKeepTheirStateIn()
    {
        Color? seen = null;
        var button = canvas.Button("", Skin.Green);
        // Reads the colour inside the callback, when any tint or squeeze of the press must already
        // be undone, so that a rule comparing the colour is not misled.
        button.OnClick(() => seen = button.Face.Color);
        Input.Click(button.Target.ScreenPoint);
        box.Frames();
        Assert.Equal((Skin.Green, Vector3.One), (seen, button.Rect.Scale));
    }

    [Fact]
    public void AListScrollsItsLastRowIntoReachAndNoFurther()
    {
        var list = canvas.Area("view").Sized(400, 300).List(height: 1000);
        var last = list.Content.Button("", Skin.Green).At(Anchors.Bottom).Target;
        Assert.False(last.IsPressable);

        Input.MovePointer(list.Rect.ScreenBox.Centre);
        // Far more than the list can travel, so it must stop at its end: 1000 of content less 300
        // of view is 700.
        Input.TurnWheel(-50);
        box.Seconds(1);
        Assert.True(last.IsPressable);
        Assert.Equal(list.Rect.ScreenBox.Low.Y, last.Rect.ScreenBox.Low.Y, 0.5f);

        Input.SetPointerButton(true);
        Input.MovePointer(list.Rect.LocalToScreen(new Vector2(0, -30)));
        Input.MovePointer(list.Rect.LocalToScreen(new Vector2(0, -130)));
        box.Frames();
        // Dragging 100 down takes the travel back from 700 to 600.
        Assert.Equal(600, list.Travel, 1f);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsLimits()
    {
        var value = 0f;
        var slider = canvas.Slider(400, 2, 10, () => value, set => value = set);
        // 100 right of the middle of a 400 wide slider is three quarters along: 2 + 0.75 * 8 = 8.
        Input.MovePointer(slider.Rect.LocalToScreen(new Vector2(100, 0)));
        Input.SetPointerButton(true);
        box.Frames();
        Assert.Equal(8, value, 0.01f);

        // The button is still held, so the slider follows the pointer beyond its left end and
        // stops at its minimum.
        Input.MovePointer(Vector2.Zero);
        box.Frames();
        Assert.Equal(2, value);
    }

    [Fact]
    public void ALabelBoundToATermChangesWithTheLanguageAtOnce()
    {
        var label = canvas.Term("Wood");
        Assert.Equal('W', box.Engine.Ui.Draw()[0].Glyph);
        Localization.Language = Languages.Russian;
        Assert.InRange(box.Engine.Ui.Draw()[0].Glyph, 'А', 'Я');

        // Setting the text by hand ends the binding, so the next change of language must leave it
        // alone.
        label.Text = "12";
        Localization.Language = Languages.English;
        Assert.Equal("12", label.Text);
    }
}
