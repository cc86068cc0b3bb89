namespace Bowstead.Game.Core.Settings;

/// <summary>Four buttons that choose the language, as both the first screen and the settings have them.</summary>
public abstract class LanguageChoice : Component
{
    public Picture btnEng;
    public Picture btnRu;
    public Picture btnPortu;
    public Picture btnIndo;
    public Color activeCol;
    public Color passiveCol;

    /// <summary>English unless one of the other three is stored.</summary>
    public static Language Stored => Named(Preferences.GetString(Keys.CurrentLanguage)) ?? Language.English;

    /// <summary>A name that is not one of the four is stored, and changes nothing else.</summary>
    public void SelectLanguage(string language)
    {
        Preferences.SetString(Keys.CurrentLanguage, language);
        if (Named(language) is not { } chosen) return;
        Localization.Language = chosen;
        btnEng.Color = Tint(Language.English);
        btnRu.Color = Tint(Language.Russian);
        btnPortu.Color = Tint(Language.Portuguese);
        btnIndo.Color = Tint(Language.Indonesian);

        Color Tint(Language button) => button == chosen ? activeCol : passiveCol;
    }

    private static Language? Named(string name) => Enum.GetNames<Language>().Contains(name) ? Enum.Parse<Language>(name) : null;
}
