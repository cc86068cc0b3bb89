namespace Bowstead.Game.World.Cinematics;

/// <summary>Ends the comic: it counts as seen from the start of the fade.</summary>
public sealed class ComicFader : Component
{
    private bool isFading;

    public void StartFade()
    {
        if (isFading) return;
        isFading = true;
        Preferences.SetFlag(Keys.ComicFinished);
        Owner.Get<Picture>().TintTo(Color.Black, 1).Then(() => Scene.Load(SceneNames.HeroAcademy));
    }

    protected override void OnStart() => Owner.Get<Picture>().Color = Color.Clear;
}
