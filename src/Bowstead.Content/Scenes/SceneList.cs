namespace Bowstead.Content.Scenes;

/// <summary>The scenes in their order. Some rules know a scene by its position: 1 Darkwood, 2 Cemetery, 3 Beach.</summary>
public static class SceneList
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(SceneNames.Loader, LoaderScene.Build),
        new(SceneNames.Workshop, Workshop.Build),
    ];
}
