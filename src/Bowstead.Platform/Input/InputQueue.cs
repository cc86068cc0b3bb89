/*
 * Buffers input and turns it into per-frame state. The public methods only enqueue, so nothing
 * changes until BeginFrame clears the last frame's changes and applies the waiting events in
 * order. Apply updates the state that Controls reads, then tells the listener, but only of events
 * that alter something. Releases forced by lost focus or a lost pad take the same path as real
 * ones.
 */
namespace Bowstead.Platform.Input;

/// <summary>
/// The one way into the game for the window, a test or the pilot. Events wait here until the next frame begins.
/// Points are in pixels from the screen's lower left corner.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> waiting = new();

    private enum Kind { PointerMove, PointerButton, Wheel, Key, PadButton, Stick, PadPresence, ReleaseAll }

    internal Switches PointerButton { get; } = new();
    internal Switches Keyboard { get; } = new();
    internal Switches Pad { get; } = new();
    internal Vector2 Pointer { get; private set; }
    internal Vector2 Stick { get; private set; }
    internal float Wheel { get; private set; }
    internal bool PadConnected { get; private set; }

    public void MovePointer(Vector2 point) => waiting.Enqueue(new(Kind.PointerMove, Value: point));

    public void SetPointerButton(bool down) => waiting.Enqueue(new(Kind.PointerButton, Down: down));

    /// <summary>Positive notches turn away from the player.</summary>
    public void TurnWheel(float notches) => waiting.Enqueue(new(Kind.Wheel, Value: new Vector2(0, notches)));

    public void SetKey(Key key, bool down) => waiting.Enqueue(new(Kind.Key, (int)key, down));

    public void SetPadButton(PadButton button, bool down) => waiting.Enqueue(new(Kind.PadButton, (int)button, down));

    public void SetStick(Vector2 tilt) => waiting.Enqueue(new(Kind.Stick, Value: tilt));

    public void SetPadConnected(bool connected) => waiting.Enqueue(new(Kind.PadPresence, Down: connected));

    /// <summary>For when the window loses focus and will not hear of the releases. It clicks nothing.</summary>
    public void ReleaseAll() => waiting.Enqueue(new(Kind.ReleaseAll));

    public void Click(Vector2 point)
    {
        MovePointer(point);
        SetPointerButton(true);
        SetPointerButton(false);
    }

    public void Tap(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    internal void BeginFrame(IInputListener listener)
    {
        // Clearing comes before the drain, or the presses applied below would be wiped before
        // anyone could read them. Held buttons and the stick carry over.
        PointerButton.BeginFrame();
        Keyboard.BeginFrame();
        Pad.BeginFrame();
        Wheel = 0;
        while (waiting.TryDequeue(out var next)) Apply(next, listener);
    }

    private void Apply(InputEvent input, IInputListener listener)
    {
        // An event whose guard fails matches no case and is dropped, so repeats never reach the
        // listener.
        switch (input.Kind)
        {
            case Kind.PointerMove when input.Value != Pointer:
                Pointer = input.Value;
                listener.OnPointerMoved(Pointer);
                break;
            // Set changes the state inside the guard, so the listener already sees the new state.
            // After a Click, WasPressed and WasReleased are both true in that frame while IsHeld
            // is false.
            case Kind.PointerButton when PointerButton.Set(0, input.Down):
                listener.OnPointerButton(Pointer, input.Down);
                break;
            case Kind.Wheel when input.Value.Y != 0:
                // Turns add up within a frame: 1 and then 2 notches leave Wheel at 3, though the
                // listener hears each turn separately.
                Wheel += input.Value.Y;
                listener.OnWheel(Pointer, input.Value.Y);
                break;
            case Kind.Key when input.Code != (int)Key.None && Keyboard.Set(input.Code, input.Down):
                listener.OnKey((Key)input.Code, input.Down);
                break;
            case Kind.PadButton when input.Code != (int)PadButton.None && Pad.Set(input.Code, input.Down):
                // A press proves that a pad is there. A release must not, or ReleasePad would mark
                // a pad that has just gone as connected again.
                PadConnected |= input.Down;
                listener.OnPadButton((PadButton)input.Code, input.Down);
                break;
            case Kind.Stick:
                Stick = input.Value;
                break;
            case Kind.PadPresence when input.Down != PadConnected:
                PadConnected = input.Down;
                if (!PadConnected) ReleasePad(listener);
                break;
            case Kind.ReleaseAll:
                // Comes before the releases, while the buttons still count as held, so the
                // listener can tell them from the player's own.
                listener.OnInterrupted();
                // Down defaults to false, so this is a release; Set ignores it unless the button
                // is held.
                Apply(new(Kind.PointerButton), listener);
                foreach (var key in Enum.GetValues<Key>()) Apply(new(Kind.Key, (int)key), listener);
                ReleasePad(listener);
                break;
        }
    }

    private void ReleasePad(IInputListener listener)
    {
        Stick = Vector2.Zero;
        foreach (var button in Enum.GetValues<PadButton>()) Apply(new(Kind.PadButton, (int)button), listener);
    }

    private readonly record struct InputEvent(Kind Kind, int Code = 0, bool Down = false, Vector2 Value = default);
}
