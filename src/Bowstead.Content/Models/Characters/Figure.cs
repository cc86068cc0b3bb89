namespace Bowstead.Content.Models.Characters;

/// <summary>One character in a scene: its feet at its parent's origin, facing +z.</summary>
public sealed class Figure
{
    // Shots fly level, so even a giant lets them go low enough to hit the hero.
    private const float ShotHeight = 0.6f;

    private readonly FigureModel model;
    private readonly SceneObject[] parts;

    internal Figure(string name, FigureModel model, SceneObject? parent)
    {
        this.model = model;
        Object = new SceneObject(name, parent);
        ShootPoint = new SceneObject("ShootPoint", Object) { LocalPosition = new Vector3(0, ShotHeight, model.Radius) };
        Heart = new SceneObject("Heart", Object) { LocalPosition = new Vector3(0, ShotHeight, 0) };
        var scaled = new SceneObject("Parts", Object) { Scale = new Vector3(model.Size) };
        parts = model.Moves.Rig.Assemble(scaled);
        foreach (var joint in model.Stowed) Prop(joint).Active = false;
        View = scaled.Add(new ModelView(model.Mesh) { Parts = parts });
        Puppet = Object.Add(new Puppet(model.Moves, parts));
    }

    /// <summary>Carries the <see cref="Puppet"/>, so whatever listens to its events goes here.</summary>
    public SceneObject Object { get; }

    public Puppet Puppet { get; }

    public ModelView View { get; }

    /// <summary>Just in front of the body. It does not move with the clips, so that shots fly true.</summary>
    public SceneObject ShootPoint { get; }

    /// <summary>
    /// In the middle of the body, as high as shots fly. A fan or a ring opens from here, so that its shots have spread by
    /// the time they leave the body, and a hero pressed against it is not inside every one of them as they are made.
    /// </summary>
    public SceneObject Heart { get; }

    public float Height => model.Height;

    public float Radius => model.Radius;

    /// <summary>The object that moves with one of the <see cref="Joints"/>.</summary>
    public SceneObject Socket(string joint)
    {
        var index = model.Moves.Rig.IndexOf(joint);
        return index >= 0 ? parts[index] : throw new ArgumentException($"'{Object.Name}' has no joint '{joint}'.");
    }

    /// <summary>The object that shows and hides a piece of the figure by being active or not.</summary>
    public SceneObject Prop(string joint) => Socket(joint);

    public ClipTiming Timing(string clipName) => model.Timing(clipName);
}
