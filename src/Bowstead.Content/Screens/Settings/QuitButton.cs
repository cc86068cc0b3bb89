namespace Bowstead.Content.Screens.Settings;

public static class QuitButton
{
    public const string Term = "Quit the game";
    public const string AskingTerm = "Quit? Click again";

    /// <summary>
    /// Leaves the game as closing its window does: what is being saved is finished first. The first click only asks, so
    /// that a slip of the pointer never ends a game, and no dialog stands in the way of one who means it.
    /// </summary>
    public static Button QuitButtonIn(this IWidget parent)
    {
        var button = parent.Button(Term, Skin.Red).WithIcon("icons/close");
        var asker = button.Rect.Add(new QuitAsker { caption = button.Caption });
        return button.OnClick(asker.Click);
    }

    /// <summary>Turns the button into its question for a few seconds, and quits when it is clicked while it asks.</summary>
    private sealed class QuitAsker : Component
    {
        private const float AskingSeconds = 4;

        public required Label caption;
        private float askedLeft;

        public void Click()
        {
            if (askedLeft > 0)
            {
                Engine.Current.AskToClose();
                return;
            }

            askedLeft = AskingSeconds;
            caption.Term = AskingTerm;
        }

        protected override void OnFrame()
        {
            if (askedLeft <= 0) return;
            askedLeft -= Time.RealDelta;
            if (askedLeft <= 0) StopAsking();
        }

        protected override void OnSwitchedOff() => StopAsking();

        private void StopAsking()
        {
            askedLeft = 0;
            caption.Term = Term;
        }
    }
}
