namespace Bowstead.Content.Scenes.Story;

internal static class Speakers
{
    /// <summary>A giant's bubble starts at the shoulder: over the head it would be off the screen.</summary>
    private const float HighestVoice = 0.6f;

    /// <summary>
    /// Puts the figure under its voice: the object that a dialog turns to face the hero, and hangs the bubbles over.
    /// </summary>
    public static SceneObject GiveVoice(Figure figure)
    {
        var body = figure.Object;
        var height = MathF.Min(figure.Height + 0.1f - Bubbles.Lift, HighestVoice);
        var voice = body.Parent!.AddChild("Voice", Vectors.Up * height);
        voice.Rotation = body.Rotation;
        body.MoveUnder(voice);
        (body.LocalPosition, body.LocalRotation) = (-Vectors.Up * height, Quaternion.Identity);
        return voice;
    }

    /// <summary>Someone who only stands there.</summary>
    public static Figure AddBystander(SceneObject root, string name, Vector3 at, float yaw)
    {
        var holder = root.AddChild(name, at);
        var figure = Figures.Build(name, holder);
        figure.Object.Rotation = Turn.Yaw(yaw);
        holder.AddObstacle(figure.Radius);
        return figure;
    }
}
