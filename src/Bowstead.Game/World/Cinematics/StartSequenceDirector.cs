namespace Bowstead.Game.World.Cinematics;

/// <summary>The meeting with the necromancer: he speaks, his ray strikes, and the hero wakes at Home.</summary>
public sealed class StartSequenceDirector : Component
{
    private const float SecondsBetweenHits = 0.2f;

    public SpeachVidget speachV;
    public Puppet necroAnimator;
    public SceneObject ray;
    public GetDamageVisual getDamage;

    public void FinishedDialog()
    {
        necroAnimator.Set(Motions.StartRay, true);
        necroAnimator.Set(Motions.Ray, true);
        After(1, Strike);
    }

    // The HUD is away from the first frame, so that the hero can neither wander off nor open a screen.
    protected override void OnStart()
    {
        speachV.wires.uiController.ShowDialog();
        After(1, () => speachV.StartDialogNecro(0));
    }

    private void Strike()
    {
        ray.Active = true;
        Hit();
        After(0.5f, () => VaskSceneManager.Instance.LoadScene(SceneNames.Home, null));
    }

    private void Hit()
    {
        getDamage.Damage();
        Sounds.PlayerHit.Play();
        After(SecondsBetweenHits, Hit);
    }
}
