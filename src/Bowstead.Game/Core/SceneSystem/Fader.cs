namespace Bowstead.Game.Core.SceneSystem;

/// <summary>The black sheet, and its iris, that open on a scene and close on it when the loader announces the next.</summary>
public sealed class Fader : Component
{
    private const float FadeInSeconds = 0.8f;
    private const float IrisOpeningSeconds = 1f;
    private const float FadeOutSeconds = 0.3f;
    private const float ClosedIris = 0.3f;
    private const float OpenIris = 3f;

    public Picture? Fader2;
    public bool NotUsingFader2;

    /// <summary>Parts of the HUD that fade away when Home is left.</summary>
    public UiGroup[] groupsToFade = [];

    public WireControl? wires;

    private VaskSceneManager? loader;

    private Picture Img => Owner.Get<Picture>();

    private Picture? Iris => NotUsingFader2 ? null : Fader2;

    protected override void OnStart()
    {
        FadeIn();
        loader = VaskSceneManager.Instance;
        loader.OnSceneLoadStarted += FadeOut;
        if (wires == null) return;
        Preferences.Add(Keys.Visited(Scene.Current.Name));
        wires.questV?.Refresh(QuestTypes.VisitLocation);
    }

    protected override void OnDestroy() => StopListening();

    private void FadeIn()
    {
        Img.StopTweens();
        Img.Color = Color.Black;
        Img.TintTo(Color.Clear, FadeInSeconds);
        if (Iris is not { } iris) return;

        Wake(iris);
        iris.Owner.Scale = new Vector3(ClosedIris);
        iris.Owner.ScaleTo(OpenIris, IrisOpeningSeconds);
        iris.TintTo(Color.Clear, IrisOpeningSeconds).Then(() => Img.Enabled = iris.Owner.Active = false);
    }

    private void FadeOut(string nextScene)
    {
        Img.Enabled = true;
        Img.CatchesPointer = true; // the scene is over, and a last click must not buy or open anything
        Img.StopTweens();
        Img.TintTo(Color.Black, FadeOutSeconds).Then(StopListening);
        if (Iris is { } iris)
        {
            Wake(iris);
            iris.TintTo(Color.Black, FadeOutSeconds);
            iris.Owner.ScaleTo(ClosedIris, FadeOutSeconds);
        }

        if (Scene.Current.Name != SceneNames.Home) return;
        foreach (var group in groupsToFade) group.FadeTo(0, FadeOutSeconds);
    }

    /// <summary>Also ends a fade-in that is still running, whose last step would take the black sheet away.</summary>
    private static void Wake(Picture iris)
    {
        iris.Owner.Active = true;
        iris.Owner.StopTweens();
        iris.StopTweens();
    }

    private void StopListening() => loader?.OnSceneLoadStarted -= FadeOut;
}
