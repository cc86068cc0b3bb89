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
        var at = At(place);
        return Picture.Icon(sprite, side).CentredAt(Anchors.Centre, at.X, at.Y);
    }

    /// <summary>A sign that goes where the thing goes, and is hidden while the thing is not in the location.</summary>
    public Picture Follow(Sprite sprite, SceneObject thing, Func<bool> isThere, float side = MarkerSide)
    {
        // The chart follows it: a hidden sign would not.
        var sign = Mark(sprite, thing.Position, side);
        Picture.Following(() => (thing.Position, isThere()), state =>
        {
            sign.Rect.Active = state.Item2;
            var at = At(state.Position);
            sign.CentredAt(Anchors.Centre, at.X, at.Y);
        });
        return sign;
    }

    private Vector2 At(Vector3 place) => place.FromAbove() * map.UnitsPerWorldUnit(Side) + map.Origin(Side);
}
