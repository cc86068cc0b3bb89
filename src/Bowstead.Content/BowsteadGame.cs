namespace Bowstead.Content;

/// <summary>The whole game, as an engine takes it.</summary>
public static class BowsteadGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes = SceneList.All,
        Presets = new Presets()
            .Offer(BuffCatalogue.Find)
            .Offer(ItemCatalogue.Find)
            .Offer(OlderItems.Find),
    };
}
