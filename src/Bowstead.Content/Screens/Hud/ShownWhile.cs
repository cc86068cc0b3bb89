namespace Bowstead.Content.Screens.Hud;

/// <summary>Shows a piece of dressing for as long as something holds.</summary>
internal sealed class ShownWhile(SceneObject piece, Func<bool> holds) : Component
{
    protected override void OnFrame() => piece.Active = holds();
}
