namespace Bowstead.Content.Templates.World;

public static class People
{
    /// <summary>
    /// Someone who stands facing the camera, and can be spoken to. Their figure and their interaction share a name.
    /// </summary>
    public static Figure Add(SceneObject holder, string name)
    {
        var figure = Figures.Build(name, holder);
        figure.Object.Rotation = Turn.Yaw(180);
        holder.AddObstacle(figure.Radius);
        holder.AddSpot(name, Sprite.Named("icons/talk"), reach: 0.95f, height: figure.Height + 0.55f);
        return figure;
    }
}
