namespace Bowstead.Platform.Scenes;

/// <param name="Build">Makes the scene's objects.</param>
public sealed record SceneDefinition(string Name, Action Build);
