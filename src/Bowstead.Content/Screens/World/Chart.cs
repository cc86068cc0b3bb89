namespace Bowstead.Content.Screens.World;

/// <summary>A location's picture in a frame, with a compass.</summary>
internal sealed class Chart
{
    public const float Side = 780;
    public const float MarkerSide = 52;

    private readonly LocationMap map;

    public Chart(UiRect parent, LocationMap map)
    {
        this.map = map;
        var frame = parent.Area("Chart").Sized(Side + 12).At(Anchors.Left);
        Picture = frame.Icon(map.Picture, Side);
        frame.Image("ui/chart-frame");
        frame.Icon("map/compass", 116).At(Anchors.BottomRight, -22, 22);
    }

    public Picture Picture { get; }

    public Picture Mark(Sprite sprite, Vector3 place, float side = MarkerSide)
    {
        var at = place.FromAbove() * map.UnitsPerWorldUnit(Side) + map.Origin(Side);
        return Picture.Icon(sprite, side).CentredAt(Anchors.Centre, at.X, at.Y);
    }
}
