namespace Bowstead.Content.Screens.Story;

internal static class StorySounds
{
    /// <summary>For the comic and the wisp's chat, which play a source of their own.</summary>
    public static SoundSource PageTurn() => new()
    {
        Clip = AudioConfig.Instance?.categories.SelectMany(category => category.clips)
            .FirstOrDefault(clip => clip.Name == "Pop_Low"),
    };
}
