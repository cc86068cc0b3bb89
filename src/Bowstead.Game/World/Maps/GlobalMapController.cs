/*
 * Shows the cemetery's portal only once the library is finished; UnlockButton asks the same Admits
 * before it sells a location.
 */
namespace Bowstead.Game.World.Maps;

/// <summary>The cemetery opens with the library.</summary>
public sealed class GlobalMapController : Component
{
    public SceneObject CemeteryPortal;

    public static bool Admits(string location) =>
        location != SceneNames.Cemetery || Preferences.GetInt(Keys.Finished(BuildingNames.Library)) > 0;

    protected override void OnStart() => CemeteryPortal.Active = Admits(SceneNames.Cemetery);
}
