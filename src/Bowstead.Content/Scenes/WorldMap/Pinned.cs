namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>Keeps a rectangle over a point of the world.</summary>
internal sealed class Pinned(Vector3 point) : UiComponent
{
    protected override void OnAfterFrame() => Rect.Offset = ScreenPin.LocalPoint(Rect.ParentRect!, point);
}
