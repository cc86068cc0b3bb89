using Bowstead.Desktop.Windowing;
using Raylib_cs;

namespace Bowstead.Desktop.Devices;

/// <summary>Hands what the player does to the engine as input events.</summary>
internal sealed class InputDevices(GameWindow window, InputQueue input)
{
    private readonly Mouse mouse = new(window, input);
    private readonly Keyboard keyboard = new(input);
    private readonly Gamepad gamepad = new(input);
    private bool hadFocus = true;

    public void Poll()
    {
        mouse.NoteWaitingClicks();
        Raylib.PollInputEvents();

        // This comes before the releases that the system makes up on losing focus, which would click what is under the pointer.
        var hasFocus = window.HasFocus && !window.IsMinimized;
        if (hadFocus && !hasFocus) input.ReleaseAll();
        hadFocus = hasFocus;

        mouse.Report();
        keyboard.Report();
        gamepad.Report(listening: hasFocus);
        if (keyboard.AskedForFullscreen) window.ToggleFullscreen();
    }
}
