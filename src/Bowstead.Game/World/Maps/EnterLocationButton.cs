/*
 * Plays a sound and loads the scene of the location that the map's picker has chosen, if one is
 * chosen and open.
 */
namespace Bowstead.Game.World.Maps;

public sealed class EnterLocationButton : Component
{
    private const int FrameRate = 60;

    public Dragger dragger;
    public string[] sceneNames;

    public void EnterLocation()
    {
        Find<SoundSource>()?.Play();
        var chosen = dragger.currentIndex;
        // NoLocation is ruled out first, because 666 would be used as an index by IsOpen and
        // sceneNames.
        if (chosen != Dragger.NoLocation && dragger.IsOpen(chosen)) VaskSceneManager.Instance.LoadScene(sceneNames[chosen], null);
    }

    protected override void OnStart() => Time.TargetFrameRate = FrameRate;
}
