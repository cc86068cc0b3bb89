namespace Bowstead.Game.Core.Widgets;

/// <summary>
/// Scales a canvas by the screen's height when that is at least twice as wide as high, and otherwise mostly by its width.
/// </summary>
public sealed class CanvasScalerAdapter : Component
{
    private const float WideShape = 2;
    private const float SquarestShape = 1.3f;
    private const float MatchWhenWide = 1f;
    private const float MatchWhenNarrow = 0f;
    private const float MatchOtherwise = 0.1f;

    public UiCanvas canvasScaler;

    protected override void OnStart() => Adapt();

    // A window, unlike a phone, changes its shape in the middle of a scene.
    protected override void OnFrame() => Adapt();

    private void Adapt()
    {
        var screen = Ui.ScreenSize;
        canvasScaler.Match = (screen.X / MathF.Max(screen.Y, 1)) switch
        {
            >= WideShape => MatchWhenWide,
            < SquarestShape => MatchWhenNarrow, // or the sides of a screen, with its close button, would be cut off
            _ => MatchOtherwise,
        };
    }
}
