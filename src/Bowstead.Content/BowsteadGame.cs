/*
 * Gathers the scenes, the start-up step and the preset sources into one definition; the audio and
 * error-panel sources give the same answer whatever name is asked for.
 */
namespace Bowstead.Content;

/// <summary>The whole game, as an engine takes it.</summary>
public static class BowsteadGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes = SceneList.All,
        StartUp = StartUp.Run,
        Presets = new Presets()
            .Offer(BuffCatalogue.Find)
            .Offer<AudioConfig>(_ => SoundLibrary.Config)
            .Offer<ErrorPanel.Maker>(_ => ErrorToast.Build)
            .Offer(ItemCatalogue.Find)
            .Offer(OlderItems.Find),
    };
}
