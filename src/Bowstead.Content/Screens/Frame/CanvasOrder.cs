namespace Bowstead.Content.Screens.Frame;

/// <summary>The canvases that lie over a scene's own, back to front.</summary>
public static class CanvasOrder
{
    public const int Advert = 800;
    public const int Fader = 900;
    public const int Toast = 1000;
}
