namespace Bowstead.Content.Screens.Settings;

public static class QuitButton
{
    public const string Term = "Quit the game";

    /// <summary>Leaves the game as closing its window does: what is being saved is finished first.</summary>
    public static Button QuitButtonIn(this IWidget parent) =>
        parent.Button(Term, Skin.Red, () => Engine.Current.AskToClose()).WithIcon("icons/close");
}
