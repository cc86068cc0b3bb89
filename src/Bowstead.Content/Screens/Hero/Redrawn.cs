namespace Bowstead.Content.Screens.Hero;

/// <summary>Brings a piece of a screen up to date in each frame in which it shows.</summary>
internal sealed class Redrawn(Action redraw) : Component
{
    protected override void OnAfterFrame() => redraw();
}
