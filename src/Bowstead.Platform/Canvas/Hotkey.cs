namespace Bowstead.Platform.Canvas;

/// <summary>Lets a key or a gamepad button press the <see cref="PointerTarget"/> beside it, whenever the pointer could.</summary>
public sealed class Hotkey : UiComponent
{
    public Key Key { get; set; }
    public PadButton Pad { get; set; }
}
