namespace Bowstead.Platform.Input;

/// <summary>Up to 64 buttons: which are held, and which changed during this frame.</summary>
internal sealed class Switches
{
    private ulong held;
    private ulong pressed;
    private ulong released;

    public bool IsHeld(int index) => (held & Bit(index)) != 0;

    public bool WasPressed(int index) => (pressed & Bit(index)) != 0;

    public bool WasReleased(int index) => (released & Bit(index)) != 0;

    public void BeginFrame() => pressed = released = 0;

    /// <summary>False when the button was in that state already, as with a key's auto-repeat.</summary>
    public bool Set(int index, bool down)
    {
        if (IsHeld(index) == down) return false;
        held ^= Bit(index);
        if (down) pressed |= Bit(index);
        else released |= Bit(index);
        return true;
    }

    private static ulong Bit(int index) => 1UL << index;
}
