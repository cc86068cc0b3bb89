/*
 * Turns raylib's keys into the engine's key events. Each report first drains the queue of presses,
 * then compares the held keys with what is physically down and releases the rest. The held set
 * carries over to the next report, and the two sets swap roles so that neither is allocated again.
 */
using Raylib_cs;

namespace Bowstead.Desktop.Devices;

internal sealed class Keyboard(InputQueue input)
{
    /// <summary>Keys go by where they lie, so WASD is under the left hand in every layout.</summary>
    private static readonly Dictionary<KeyboardKey, Key> Meanings = ListMeanings();

    private HashSet<Key> held = [];
    private HashSet<Key> stillDown = [];

    /// <summary>Whether F11 was among the last report's keys.</summary>
    public bool AskedForFullscreen { get; private set; }

    public void Report()
    {
        // The queue of presses also has the keys that went down and up again between two frames.
        AskedForFullscreen = false;
        // GetKeyPressed takes one press off the queue at each call and gives Null once it is
        // empty.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            AskedForFullscreen |= pressed == KeyboardKey.F11;
            if (!Meanings.TryGetValue(pressed, out var key)) continue;
            // A press of a key that still counts as held means that it went up unseen, or that its
            // twin was pressed. A release goes first, so that the second press is a change too.
            if (!held.Add(key)) input.SetKey(key, false);
            input.SetKey(key, true);
        }

        stillDown.Clear();
        foreach (var (physical, key) in Meanings)
        {
            // Two physical keys may share one meaning: with both Shifts down, letting go of one
            // keeps Key.Shift held.
            if (held.Contains(key) && Raylib.IsKeyDown(physical)) stillDown.Add(key);
        }

        foreach (var key in held)
        {
            // A key tapped between two frames was added above but is no longer down, so it gets
            // its press and its release within one report.
            if (!stillDown.Contains(key)) input.SetKey(key, false);
        }

        (held, stillDown) = (stillDown, held);
    }

    private static Dictionary<KeyboardKey, Key> ListMeanings()
    {
        var meanings = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.Up] = Key.Up,
            [KeyboardKey.Down] = Key.Down,
            [KeyboardKey.Left] = Key.Left,
            [KeyboardKey.Right] = Key.Right,
            [KeyboardKey.Space] = Key.Space,
            [KeyboardKey.Enter] = Key.Enter,
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.Escape] = Key.Escape,
            [KeyboardKey.Tab] = Key.Tab,
            [KeyboardKey.Backspace] = Key.Backspace,
            [KeyboardKey.Delete] = Key.Delete,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
        };
        // Counts on the letters lying in one unbroken run from A in both enums.
        for (var letter = 0; letter <= Key.Z - Key.A; letter++) meanings[KeyboardKey.A + letter] = Key.A + letter;
        for (var digit = 0; digit <= 9; digit++)
            meanings[KeyboardKey.Zero + digit] = meanings[KeyboardKey.Kp0 + digit] = Key.Digit0 + digit;
        return meanings;
    }
}
