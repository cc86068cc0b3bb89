namespace Bowstead.Content.Scenes.Story;

internal static class Speakers
{
    /// <summary>
    /// Puts the figure under its voice: the object that a dialog turns to face the hero, and hangs the bubbles over.
    /// </summary>
    public static SceneObject GiveVoice(Figure figure)
    {
        var body = figure.Object;
        var height = figure.Height + 0.1f - Bubbles.Lift;
        var voice = body.Parent!.AddChild("Voice", Vectors.Up * height);
        voice.Rotation = body.Rotation;
        body.MoveUnder(voice);
        (body.LocalPosition, body.LocalRotation) = (-Vectors.Up * height, Quaternion.Identity);
        return voice;
    }

    /// <summary>A giant speaks from beside the jaw, since over the head is off the screen. No dialog turns him.</summary>
    /// <param name="side">-1 for the left, 1 for the right: away from the hero.</param>
    public static SceneObject GiveGiantsVoice(Figure figure, int side) =>
        figure.Object.Parent!.AddChild("Voice", new Vector3(side * 0.36f, 0.35f, 0));

    /// <summary>Someone who only stands there.</summary>
    public static Figure AddBystander(SceneObject root, string name, Vector3 at, float yaw)
    {
        var holder = root.AddChild(name, at);
        var figure = Figures.Build(name, holder);
        figure.Object.Rotation = Turn.Yaw(yaw);
        holder.AddBodyOf(figure);
        return figure;
    }
}
