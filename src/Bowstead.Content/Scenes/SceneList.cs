namespace Bowstead.Content.Scenes;

/// <summary>The scenes in their order. Some rules know a scene by its position: 1 Darkwood, 2 Cemetery, 3 Beach.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Loader, LoaderScene.Build),
        AdventureScene.Named(SceneNames.Darkwood),
        AdventureScene.Named(SceneNames.Cemetery),
        AdventureScene.Named(SceneNames.Beach),
        new(SceneNames.Home, HomeScene.Build),
        AdventureScene.Named(SceneNames.Desert),
        AdventureScene.Named(SceneNames.Tower),
        AdventureScene.Named(SceneNames.Swamp),
        AdventureScene.Named(SceneNames.WarlockHideout),
        AdventureScene.Named(SceneNames.WarlockArena),
        new(SceneNames.Map, MapScene.Build),
        new(SceneNames.TranslationsMenu, TitleScene.Build),
        new(SceneNames.Comic, ComicScene.Build),
        new(SceneNames.HeroAcademy, AcademyScene.Build),
        new(SceneNames.SummonArena, SummonArenaScene.Build),

        // Reached only in a development run
        new(SceneNames.Workshop, Workshop.Build),
        new(SceneNames.ChapterMenu, ChapterMenu.Build),
    ];

    /// <summary>The names of those that a player spends time in.</summary>
    public static IEnumerable<string> Played =>
        All.Select(scene => scene.Name).Except([SceneNames.Loader, SceneNames.Workshop, SceneNames.ChapterMenu]);
}
