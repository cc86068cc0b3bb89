/*
 * Leads the academy scene through two dialogs and keeps the portal shrunk to nothing until the
 * second is over. OnStart plays the arrival; goDirector, which CeremonySensor calls when the hero
 * walks in, plays the ceremony and starts a check on the dialog's finished flag in Preferences.
 */
namespace Bowstead.Game.World.Cinematics;

/// <summary>The academy: a dialog on arrival, another at the ceremony, and then the portal opens.</summary>
public sealed class AcademyCinematic : Component
{
    private const int ArrivalDialog = 0;
    private const int CeremonyDialog = 1;
    private const float SecondsBetweenChecks = 0.5f;
    private const float PortalScale = 1.5f;

    public SpeachVidget speachV;
    public UIController uiController;

    /// <summary>Who speaks at the ceremony.</summary>
    public SceneObject target2;

    public Label topTip;
    public SceneObject portalInteraction;
    public SceneObject portalTransform;

    public void goDirector()
    {
        // The speaker is set before the dialog starts, so that the ceremony opens with the right
        // one.
        speachV.girl = target2;
        Play(CeremonyDialog);
        topTip.Term = "Use the portal";
        After(SecondsBetweenChecks, CheckPortal);
    }

    protected override void OnStart()
    {
        portalTransform.Scale = Vector3.Zero;
        portalInteraction.Active = false;
        speachV.topTip?.Active = false;
        After(0.1f, () => Play(ArrivalDialog));
    }

    private void Play(int dialog)
    {
        speachV.topTip?.Active = false;
        uiController.ShowDialog();
        speachV.StartDialog(dialog);
    }

    private void CheckPortal()
    {
        // Each check books the next one until the flag is set, so the portal opens up to half a
        // second after the dialog ends.
        if (!Preferences.IsSet(Keys.DialogFinished(CeremonyDialog)))
        {
            After(SecondsBetweenChecks, CheckPortal);
            return;
        }

        Log.Info("The academy's portal is open.");
        Sounds.PortalEnter.Play();
        portalTransform.ScaleTo(PortalScale, 0.5f);
        portalInteraction.Active = true;
    }
}
