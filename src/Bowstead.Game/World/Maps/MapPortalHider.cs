namespace Bowstead.Game.World.Maps;

/// <summary>Hides a portal of the world map while its location is locked.</summary>
public sealed class MapPortalHider : Component
{
    public string location_Unlocked;

    protected override void OnStart() => Owner.Active = Preferences.GetInt(Keys.Unlocked(location_Unlocked)) == 1;
}
