namespace Bowstead.Platform.Scenes;

/// <summary>
/// A recipe for an object. What it makes gets <c>OnCreate</c> at once and <c>OnStart</c> before its first frame,
/// so the maker can fill its fields in between.
/// </summary>
/// <param name="build">Builds a new root and returns it.</param>
public sealed class Template(string name, Func<SceneObject> build)
{
    /// <param name="furnish">Adds to a plain root of the template's name.</param>
    public static Template Of(string name, Action<SceneObject> furnish) => new(name, () =>
    {
        var root = new SceneObject(name);
        furnish(root);
        return root;
    });

    public string Name => name;

    /// <summary>Makes one at the local pose that the recipe gives it.</summary>
    public SceneObject Make(SceneObject? parent = null)
    {
        using var whole = Engine.Current.Lifecycle.Building();
        var made = build();
        if (parent is not null) made.MoveUnder(parent);
        return made;
    }

    /// <summary>Makes one at a world position and, if given, rotation.</summary>
    public SceneObject Make(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        using var whole = Engine.Current.Lifecycle.Building();
        var made = Make(parent);
        made.Position = position;
        if (rotation is { } turned) made.Rotation = turned;
        return made;
    }
}
