namespace Bowstead.Content.Scenes.WorldMap;

/// <summary>Keeps a rectangle over a point of the world, but never lower than its floor above the parent's bottom edge.</summary>
internal sealed class Pinned(Vector3 point, float floor = float.NegativeInfinity) : UiComponent
{
    protected override void OnAfterFrame()
    {
        var parent = Rect.ParentRect!;
        var place = ScreenPin.LocalPoint(parent, point);
        var lowest = floor - parent.Pivot.Y * parent.Extent.Y;
        Rect.Offset = place with { Y = MathF.Max(place.Y, lowest) };
    }
}
