using Bowstead.Desktop.Windowing;
using Raylib_cs;

namespace Bowstead.Desktop.Devices;

/// <summary>The mouse is the finger: its left button is the only one.</summary>
internal sealed class Mouse(GameWindow window, InputQueue input)
{
    private readonly WaitingClicks waiting = new();

    public void NoteWaitingClicks() => waiting.Look();

    public void Report()
    {
        foreach (var (point, down) in waiting.Found) Report(point, down);
        Report(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        input.TurnWheel(Raylib.GetMouseWheelMoveV().Y);
    }

    /// <summary>The queue ignores what is no change.</summary>
    private void Report(Vector2 fromTopLeft, bool down)
    {
        var size = window.Size;
        var pixels = fromTopLeft * size.Height / Math.Max(Raylib.GetScreenHeight(), 1);
        input.MovePointer(pixels with { Y = size.Height - pixels.Y });
        input.SetPointerButton(down);
    }
}
