namespace Bowstead.Platform.Input;

/// <summary>Hears each input event in the order it happened, so that a press and release within one frame both count.</summary>
internal interface IInputListener
{
    void OnPointerMoved(Vector2 point);

    void OnPointerButton(Vector2 point, bool down);

    void OnWheel(Vector2 point, float notches);

    void OnKey(Key key, bool down);

    void OnPadButton(PadButton button, bool down);

    /// <summary>Everything is about to be let go without the player meaning it.</summary>
    void OnInterrupted();
}
