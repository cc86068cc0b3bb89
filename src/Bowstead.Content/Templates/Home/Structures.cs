namespace Bowstead.Content.Templates.Home;

/// <summary>Turns a building's model into something solid that can be used.</summary>
public static class Structures
{
    /// <summary>
    /// The walls, the fangs of the altar and the work that stands on the floor: as far as any of them reaches. It is less than
    /// the distance at which the preview stands before the hero by more than the rolling hero's radius, so a building is
    /// never put down on them.
    /// </summary>
    public const float Radius = 0.62f;

    /// <summary>The trodden ground and the paving round the walls, which may be walked on but not built over.</summary>
    public const float Footing = 0.74f;

    private const float Reach = 0.85f;

    /// <summary>
    /// Over a tall building the prompt stands before its face, and not over its top, where it would meet the HUD's top row
    /// while the hero is in front of it.
    /// </summary>
    private const float HighestPrompt = 1.45f;

    /// <summary>Returns the object that carries its fire, smoke and light.</summary>
    /// <param name="place">Where it keeps items, if it does.</param>
    public static SceneObject Add(SceneObject holder, string name, string place = "")
    {
        var model = BuildingModels.Of(name);
        holder.AddObstacle(Radius);
        var promptHeight = MathF.Min(model.Still.Extent.Max.Y + 0.45f, HighestPrompt);
        holder.AddSpot(name, IconOf(name), Reach, promptHeight, place);

        var finished = holder.AddModel(model.Finished).Owner;
        if (model.Mover is { } mover) finished.AddModel(mover.Mesh, mover.At).Owner.Add(new SimpleRotator { rot = mover.Spin });
        var life = finished.AddChild("Life");
        model.Life?.Invoke(life);

        if (BuildingTable.All.GetValueOrDefault(name) is { Cost.Count: > 0 })
        {
            holder.Add(new BuildingSite(Keys.Finished(name), holder.AddModel(model.Unfinished).Owner, finished));
        }

        return life;
    }

    public static void AddHideoutChest(SceneObject holder)
    {
        Loot.AddChestModel(holder);
        holder.AddSpot(BuildingNames.Storage, Sprite.Named("icons/chest"), reach: 0.55f, height: 0.85f, Places.HideoutChest);
    }

    private static Sprite IconOf(string name) => Sprite.Named(name switch
    {
        InteractionTypes.ManaWell => "icons/flask",
        BuildingNames.Postbox => "icons/postbox",
        _ => $"buildings/{name.ToLowerInvariant()}",
    });
}
