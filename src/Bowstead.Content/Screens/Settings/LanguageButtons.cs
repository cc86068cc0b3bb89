namespace Bowstead.Content.Screens.Settings;

public static class LanguageButtons
{
    /// <summary>
    /// Makes a button for each language, captioned as the language names itself so that it can be found from any other,
    /// and returns them for placing.
    /// </summary>
    public static Button[] Build(IWidget parent, LanguageChoice chooser)
    {
        var buttons = Language.All.Select(language =>
        {
            var button = parent.Button("", language == Language.Default ? Skin.TabOn : Skin.TabOff).Named($"{language}");
            button.Caption.Text = language.OwnName;
            chooser.buttons[language] = button.Face;
            return button.OnClick(() => chooser.SelectLanguage($"{language}"));
        }).ToArray();

        chooser.activeCol = Skin.TabOn;
        chooser.passiveCol = Skin.TabOff;
        return buttons;
    }
}
