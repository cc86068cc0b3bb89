namespace Bowstead.Platform.Canvas;

/// <summary>Lets a key or a gamepad button press the <see cref="PointerTarget"/> beside it, whenever the pointer could.</summary>
public sealed class Hotkey : UiComponent
{
    public Key Key { get; set; }
    public PadButton Pad { get; set; }

    /// <summary>Further keys that do the same.</summary>
    public Key[] Aliases { get; set; } = [];

    internal bool IsBoundTo(Key key, PadButton pad) => key == Key.None ? Pad == pad : Key == key || Aliases.Contains(key);
}
