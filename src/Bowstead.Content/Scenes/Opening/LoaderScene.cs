namespace Bowstead.Content.Scenes.Opening;

/// <summary>The first scene: the logo, for as long as the next one takes to build.</summary>
public static class LoaderScene
{
    public static void Build()
    {
        var canvas = UiCanvas.Create("Loader");
        canvas.Block(Color.Black);
        canvas.Image("title/logo").Sized(750, 330);
        canvas.Add(new MainLoader());
    }
}
