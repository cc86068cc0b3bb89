namespace Bowstead.Game.World.Onboarding;

public sealed class TutorialHelperHider : Component
{
    public WireControl wires;

    /// <summary>Hides the waypoint screen at Home and in the warlock's hideout.</summary>
    public void DoStuff()
    {
        if (Scene.Current.Name is SceneNames.Home or SceneNames.WarlockHideout)
            wires.uiController.waypointV?.Owner.Active = false;
    }

    protected override void OnStart() => DoStuff();
}
