namespace Bowstead.Platform.Scenes;

/// <summary>One visit to a scene: a new one is made by every load.</summary>
/// <param name="index">Its position in the game's scene list.</param>
public sealed class Scene(string name, int index)
{
    public static Scene Current => Engine.Current.Scenes.Current;

    public string Name => name;
    public int Index => index;
    public Atmosphere Atmosphere { get; set; } = new();

    /// <summary>Changes scene at the end of this frame.</summary>
    public static void Load(string name) => Engine.Current.Scenes.Request(name).Release();

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Load(Engine.Current.Setup.Game.Scenes[index].Name);

    /// <summary>Asks for a scene, which replaces this one at the end of the frame in which the request is released.</summary>
    public static SceneRequest LoadHeld(string name) => Engine.Current.Scenes.Request(name);

    /// <summary>
    /// The first such component in the scene or on a persistent object, active or not. It searches everything: keep the result.
    /// </summary>
    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    /// <inheritdoc cref="Find{T}"/>
    public static IEnumerable<T> All<T>() where T : class => Roots.SelectMany(root => root.AllBelow<T>());

    public static IReadOnlyList<SceneObject> Roots => Engine.Current.Lifecycle.Roots;
}
