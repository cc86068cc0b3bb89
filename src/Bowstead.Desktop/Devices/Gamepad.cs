/*
 * Finds the lowest port with a gamepad anew at each report, and passes its buttons and left stick
 * to the input queue. Whether one is connected is reported even when the window isn't listening,
 * but buttons and stick are then left alone.
 */
using Raylib_cs;

namespace Bowstead.Desktop.Devices;

/// <summary>The first gamepad that is plugged in.</summary>
internal sealed class Gamepad(InputQueue input)
{
    private const int Ports = 4;

    /// <summary>A worn stick does not come to rest in the middle.</summary>
    private const float DeadZone = 0.2f;

    private static readonly (GamepadButton Physical, PadButton Button)[] Buttons =
    [
        (GamepadButton.RightFaceUp, PadButton.North),
        (GamepadButton.RightFaceRight, PadButton.East),
        (GamepadButton.RightFaceDown, PadButton.South),
        (GamepadButton.RightFaceLeft, PadButton.West),
        (GamepadButton.LeftFaceUp, PadButton.Up),
        (GamepadButton.LeftFaceRight, PadButton.Right),
        (GamepadButton.LeftFaceDown, PadButton.Down),
        (GamepadButton.LeftFaceLeft, PadButton.Left),
        (GamepadButton.LeftTrigger1, PadButton.LeftShoulder),
        (GamepadButton.RightTrigger1, PadButton.RightShoulder),
        (GamepadButton.LeftTrigger2, PadButton.LeftTrigger),
        (GamepadButton.RightTrigger2, PadButton.RightTrigger),
        (GamepadButton.MiddleLeft, PadButton.Select),
        (GamepadButton.MiddleRight, PadButton.Start),
    ];

    /// <param name="listening">A gamepad can be read from the background, but is then meant for another program.</param>
    public void Report(bool listening)
    {
        // With no gamepad the search stops at port 4, which equals Ports and so stands for none.
        var port = 0;
        while (port < Ports && !Raylib.IsGamepadAvailable(port)) port++;
        input.SetPadConnected(port < Ports);
        if (port == Ports || !listening) return;

        foreach (var (physical, button) in Buttons) input.SetPadButton(button, Raylib.IsGamepadButtonDown(port, physical));
        // Raylib's vertical axis grows downward, so it is negated to make up positive.
        var tilt = new Vector2(
            Raylib.GetGamepadAxisMovement(port, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(port, GamepadAxis.LeftY));
        // The length is rescaled so that tilt starts from zero at the dead zone's edge instead of
        // jumping: 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. Below 0.2 the result is negative and clamps
        // to 0.
        input.SetStick(tilt.Direction() * ((tilt.Length() - DeadZone) / (1 - DeadZone)).Clamp01());
    }
}
