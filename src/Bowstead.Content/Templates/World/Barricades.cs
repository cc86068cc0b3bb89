namespace Bowstead.Content.Templates.World;

public static class Barricades
{
    private const float Depth = 0.6f;

    /// <summary>A location's barricade by its place among the location's marks: its keys are made from this name.</summary>
    public static string NameOf(string location, int index) => $"{location}Barricade{index}";

    /// <param name="holder">Faces along the way that is to be closed.</param>
    /// <param name="name">Its own among all barricades: its keys are made from it.</param>
    public static void Add(SceneObject holder, string name, float width, int durability)
    {
        holder.AddModel(MonumentModels.Barricade(width));
        holder.AddObstacle(Hull.Box(width + 1, 1.4f, Depth), height: 0.7f);
        holder.Add(new BarricadeHelper { barricadeName = name, barricadeBaseDurability = durability });
        var zone =
            holder.AddZone(InteractionTypes.Barricade, ItemCatalogue.IconOf("Stone Pick"), reach: 1 + width / 4, height: 1.2f);
        (zone.nameForLootplace, zone.index) = (name, "0");
    }
}
