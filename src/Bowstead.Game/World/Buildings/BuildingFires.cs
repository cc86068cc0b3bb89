namespace Bowstead.Game.World.Buildings;

internal static class BuildingFires
{
    /// <summary>Each fire burns once its building is finished.</summary>
    public static void Light(SceneObject campfire, SceneObject furnace)
    {
        campfire.Active = Preferences.GetInt(Keys.Finished(BuildingNames.Campfire)) == 1;
        furnace.Active = Preferences.GetInt(Keys.Finished(BuildingNames.Furnance)) == 1;
    }
}
