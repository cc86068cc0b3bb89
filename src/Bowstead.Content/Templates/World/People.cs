namespace Bowstead.Content.Templates.World;

public static class People
{
    /// <summary>
    /// A figure's radius is that of its trunk. Arms, sleeves and the hero's own bow reach further, so a hero stopped at
    /// the trunk looks to walk into the person.
    /// </summary>
    private const float ElbowRoom = 0.12f;

    /// <summary>
    /// Someone who stands facing the camera, and can be spoken to. Their figure and their interaction share a name.
    /// </summary>
    public static Figure Add(SceneObject holder, string name)
    {
        var figure = Figures.Build(name, holder);
        figure.Object.Rotation = Turn.Yaw(180);
        holder.AddBodyOf(figure);
        holder.AddSpot(name, Sprite.Named("icons/talk"), reach: 0.95f, height: figure.Height + 0.55f);
        return figure;
    }

    /// <summary>What stops the hero, and anyone else, short of a person who stands still.</summary>
    public static Collider AddBodyOf(this SceneObject holder, Figure figure) => holder.AddObstacle(figure.Radius + ElbowRoom);
}
