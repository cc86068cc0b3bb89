namespace Bowstead.Platform.Input;

/// <summary>What the player's hands are doing in this frame.</summary>
public static class Controls
{
    private const float StickDeadZone = 0.2f;

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public static Vector2 Pointer => State.Pointer;

    public static bool PointerHeld => State.PointerButton.IsHeld(0);
    public static bool PointerPressed => State.PointerButton.WasPressed(0);
    public static bool PointerReleased => State.PointerButton.WasReleased(0);
    public static float Wheel => State.Wheel;
    public static bool PadConnected => State.PadConnected;

    /// <summary>The gamepad's left stick; zero while it rests.</summary>
    public static Vector2 Stick => State.Stick.Length() < StickDeadZone ? Vector2.Zero : State.Stick;

    /// <summary>The direction asked for by WASD, the arrows or the stick, no longer than 1.</summary>
    public static Vector2 Movement
    {
        get
        {
            var across = Either(Key.D, Key.Right) - Either(Key.A, Key.Left);
            var keys = new Vector2(across, Either(Key.W, Key.Up) - Either(Key.S, Key.Down));
            var direction = keys == Vector2.Zero || DeveloperChordHeld ? Stick : keys;
            return direction.Length() > 1 ? Vector2.Normalize(direction) : direction;
        }
    }

    /// <summary>While this holds, keys are the developer's and not the player's.</summary>
    internal static bool DeveloperChordHeld => Engine.Current.Setup.IsDevelopmentRun && IsHeld(Key.Control);

    private static InputQueue State => Engine.Current.Input;

    public static bool IsHeld(Key key) => State.Keyboard.IsHeld((int)key);

    public static bool WasPressed(Key key) => State.Keyboard.WasPressed((int)key);

    public static bool WasReleased(Key key) => State.Keyboard.WasReleased((int)key);

    public static bool IsHeld(PadButton button) => State.Pad.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => State.Pad.WasPressed((int)button);

    /// <summary>A shortcut that would be a cheat in a player's hands: it needs a development run, and Ctrl held.</summary>
    public static bool DeveloperKey(Key key) => WasPressed(key) && DeveloperChordHeld;

    private static int Either(Key one, Key other) => IsHeld(one) || IsHeld(other) ? 1 : 0;
}
