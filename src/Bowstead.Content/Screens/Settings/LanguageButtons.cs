namespace Bowstead.Content.Screens.Settings;

public static class LanguageButtons
{
    // Each language names itself, so that it can be found from any other.
    private static readonly string[] OwnNames = ["English", "Русский", "Português", "Indonesia"];

    /// <summary>Makes the four buttons for a chooser, and returns them for placing.</summary>
    public static Button[] Build(IWidget parent, LanguageChoice chooser)
    {
        var buttons = Array.ConvertAll(Enum.GetValues<Language>(), language =>
        {
            var button = parent.Button("", language == Language.English ? Skin.TabOn : Skin.TabOff).Named($"{language}");
            button.Caption.Text = OwnNames[(int)language];
            return button.OnClick(() => chooser.SelectLanguage($"{language}"));
        });

        chooser.btnEng = buttons[(int)Language.English].Face;
        chooser.btnRu = buttons[(int)Language.Russian].Face;
        chooser.btnPortu = buttons[(int)Language.Portuguese].Face;
        chooser.btnIndo = buttons[(int)Language.Indonesian].Face;
        chooser.activeCol = Skin.TabOn;
        chooser.passiveCol = Skin.TabOff;
        return buttons;
    }
}
