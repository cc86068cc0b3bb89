namespace Bowstead.Game.Core.Postbox;

/// <summary>Keeps the HUD's postbox button for Home, once the postbox has been built.</summary>
public sealed class PostboxButtonHider : Component
{
    protected override void OnStart() =>
        Owner.Active = Scene.Current.Name == SceneNames.Home && Preferences.GetInt(Keys.Finished(BuildingNames.Postbox)) > 0;
}
