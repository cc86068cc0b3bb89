namespace Bowstead.Game.Core.Postbox;

/// <summary>Keeps the HUD's postbox button for Home, once the postbox has been built.</summary>
public sealed class PostboxButtonHider : Component
{
    /// <summary>Looks again. Finishing the postbox calls it, so that the button comes with it, not at the next start.</summary>
    public void Refresh() =>
        Owner.Active = Scene.Current.Name == SceneNames.Home && Preferences.GetInt(Keys.Finished(BuildingNames.Postbox)) > 0;

    protected override void OnStart() => Refresh();
}
