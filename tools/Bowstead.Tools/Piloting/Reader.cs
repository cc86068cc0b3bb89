namespace Bowstead.Tools.Piloting;

/// <summary>Opens and closes screens, and sits through dialogs and scene changes.</summary>
public sealed class Reader(Hands hands)
{
    public void Open(Key key, string screen)
    {
        if (Sight.Screens.OpenScreen == screen) return;
        Close();
        hands.Steer(Vector2.Zero);
        hands.Tap(key);
        hands.Expect(() => Sight.Screens.OpenScreen == screen, $"the screen '{screen}'");
    }

    public void Close()
    {
        if (Sight.Screens.OpenScreen is null) return;
        hands.Tap(Key.Escape);
        hands.Expect(() => Sight.Screens.OpenScreen is null, $"'{Sight.Screens.OpenScreen}' to close");
    }

    /// <summary>Clicks through a dialog, if one is playing, and closes whatever is open.</summary>
    public void HearOut()
    {
        hands.Steer(Vector2.Zero);
        while (Sight.Hub?.uiController.speachV is { IsPlaying: true } speech)
        {
            hands.Wait(1);
            hands.Click(speech.tapZone);
        }

        Close();
    }

    /// <summary>Waits for a scene other than the one given, and for its fade.</summary>
    public void AwaitLeaving(Scene left)
    {
        hands.Steer(Vector2.Zero);
        hands.Expect(() => Scene.Current != left, $"leaving {left.Name}");
        hands.Wait(1.1f);
    }
}
