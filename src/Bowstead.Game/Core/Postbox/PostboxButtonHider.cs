namespace Bowstead.Game.Core.Postbox;

/// <summary>Keeps the HUD's postbox button for Home, once the postbox has been built.</summary>
public sealed class PostboxButtonHider : Component
{
    /// <summary>Looks again; finishing the postbox calls this, so the button comes with it rather than at the next start.</summary>
    public void Refresh() =>
        Owner.Active = Scene.Current.Name == SceneNames.Home && Preferences.GetInt(Keys.Finished(BuildingNames.Postbox)) > 0;

    protected override void OnStart() => Refresh();
}
