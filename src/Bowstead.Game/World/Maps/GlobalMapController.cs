namespace Bowstead.Game.World.Maps;

/// <summary>The cemetery opens with the library.</summary>
public sealed class GlobalMapController : Component
{
    public SceneObject CemeteryPortal;

    protected override void OnStart() => CemeteryPortal.Active = Preferences.GetInt(Keys.Finished(BuildingNames.Library)) > 0;
}
