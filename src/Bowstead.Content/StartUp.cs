namespace Bowstead.Content;

/// <summary>What comes up before the first scene and stays for as long as the game runs.</summary>
public static class StartUp
{
    public static void Run()
    {
        // First, so that a damaged save found by anything after it is shown to the player.
        ErrorSystemInitializer.InitializeErrorSystem();
        AudioSystemInitializer.InitializeAudioSystem();
        AdvertBoard.Install();
        Localization.Language = LanguageChoice.Stored;
    }
}
