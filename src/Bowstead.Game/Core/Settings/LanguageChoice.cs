namespace Bowstead.Game.Core.Settings;

/// <summary>A button for each language, as both the first screen and the settings have them.</summary>
public abstract class LanguageChoice : Component
{
    public Dictionary<Language, Picture> buttons = [];
    public Color activeCol;
    public Color passiveCol;

    public Picture btnEng => buttons[Language.Named("English")!];
    public Picture btnRu => buttons[Language.Named("Russian")!];
    public Picture btnPortu => buttons[Language.Named("Portuguese")!];
    public Picture btnIndo => buttons[Language.Named("Indonesian")!];

    /// <summary>The default unless another language is stored.</summary>
    public static Language Stored => Language.Named(Preferences.GetString(Keys.CurrentLanguage)) ?? Language.Default;

    /// <summary>A name that is no language's is stored, and changes nothing else.</summary>
    public void SelectLanguage(string language)
    {
        Preferences.SetString(Keys.CurrentLanguage, language);
        if (Language.Named(language) is not { } chosen) return;
        Localization.Language = chosen;
        foreach (var (each, button) in buttons) button.Color = each == chosen ? activeCol : passiveCol;
    }
}
