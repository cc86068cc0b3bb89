/*
 * Fades a portal's glow by the hero's nearness and loads another scene when it is used. Activate
 * marks the hero as close and settles the portal at its starting scale; OnFrame moves the alpha
 * on, and switches the object off once the hero is away and the glow is at 0. Clicks polled in
 * OnFrame and calls to Serve both go through the inherited Tapped and Finishe, while Act does the
 * travelling.
 */
namespace Bowstead.Game.World.Travel;

/// <summary>The part of a portal that lights up when the hero is near, and leads away when it is used.</summary>
public sealed class PortalClick : PressedSign, IInteractive
{
    /// <summary>Leads to the last fight.</summary>
    public bool isSpecialPortal;

    public ModelView[] Renders;
    public WireControl wires;

    private Color CurrentColor = Color.White.WithAlpha(0);
    private WorldClick click;

    Sprite? IInteractive.Icon => null;

    public string Destination =>
        isSpecialPortal ? SceneNames.WarlockArena : Scene.Current.Name == SceneNames.Home ? SceneNames.Map : SceneNames.Home;

    /// <summary>
    /// There is no held press to wait for here, so both halves of a click run in one call.
    /// </summary>
    void IInteractive.Serve()
    {
        Tapped();
        Finishe();
    }

    public void Activate()
    {
        CloseToHero = true;
        Sounds.PortalOpen.Play();
        Owner.SettleAt(StartScale, 0.4f);
    }

    public void Disable() => StandDown();

    protected override void Act()
    {
        VaskSceneManager.Instance.LoadScene(Destination, null);
        (Scene.Current.Name == SceneNames.HeroAcademy ? Sounds.Thunder : Sounds.PortalEnter).Play();
    }

    /// <summary>
    /// Taken before OnStart rescales the owner, since Activate needs the unscaled size to return
    /// to.
    /// </summary>
    protected override void OnCreate() => StartScale = Owner.Scale;

    protected override void OnStart() => Owner.ScaleTo(StartScale * RestingScale, 0.1f);

    protected override void OnFrame()
    {
        foreach (var view in Renders) view.Material.Tint = CurrentColor;
        // Under an open screen the tint is still applied, but the fade, the switching off and
        // click polling wait until it closes.
        if (wires.uiController.someScreenOpened) return;
        CurrentColor = CurrentColor.WithAlpha(SignFade.Next(CurrentColor.A, CloseToHero));
        if (!CloseToHero && CurrentColor.A == 0) Owner.Active = false;

        click.Poll(Owner);
        if (click.Pressed) Tapped();
        if (click.Released) Finishe();
    }
}
