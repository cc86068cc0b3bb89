/*
 * Swaps a building's unfinished model for the finished one when its saved key becomes 1. It looks
 * at the key in each frame until then, and afterwards switches itself off.
 */
namespace Bowstead.Content.Templates.Home;

/// <summary>Shows a building in its scaffolding until it has been paid for.</summary>
internal sealed class BuildingSite(string finishedKey, SceneObject unfinished, SceneObject finished) : Component
{
    public static readonly Template Flourish =
        Fx.Once("Built", [.. Fx.Dust(), .. Fx.Ring(Skin.PaleGold, 2.2f), .. Fx.Stars(Skin.PaleGold)]);

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        Show();
        // Still enabled means still unpaid. A building already paid for is switched off in
        // OnStart, so the flourish below greets only a change seen during play.
        if (Enabled) return;
        Flourish.Make(Position.Raised(0.3f)).Scale = new Vector3(1.6f);
        finished.JoltScale(0.2f, 0.6f, wobbles: 4);
        Sounds.Build.Play();
    }

    private void Show()
    {
        finished.Active = Preferences.GetInt(finishedKey) == 1;
        Enabled = unfinished.Active = !finished.Active;
    }
}
