namespace Bowstead.Content.Scenes;

/// <summary>
/// The scenes in their order. Every location of assets/data/locations.yaml is one; a few direct loads know a scene by its
/// position, which its row there gives as its build index.
/// </summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Loader, LoaderScene.Build),
        .. LocationsInBuildOrder().Select(Location),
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

    private static SceneDefinition Location(string name) =>
        name == SceneNames.Home ? new(name, HomeScene.Build) : AdventureScene.Named(name);

    /// <summary>Those with a build index at it; the others after them, in the order of the journey.</summary>
    private static IEnumerable<string> LocationsInBuildOrder() =>
        LocationFacts.All.Where(location => location.Value.BuildIndex is not null).OrderBy(location => location.Value.BuildIndex)
            .Concat(LocationFacts.All.Where(location => location.Value.BuildIndex is null))
            .Select(location => location.Key);
}
