namespace Bowstead.Content.Screens.Hud;

/// <summary>The places on the HUD that are kept for the pieces that other features bring.</summary>
public static class HudPlaces
{
    public static readonly HudPlace QuestCard = new(Anchors.TopLeft, new(324, -94), new(600, 140));
    public static readonly HudPlace Minimap = new(Anchors.TopRight, new(-164, -164), new(280));
    public static readonly HudPlace Interact = new(Anchors.BottomRight, new(-150, 330), new(140));
    public static readonly HudPlace Tips = new(Anchors.Bottom, new(0, 270), new(800, 130));

    /// <summary>Beside the quest card, in the top row, clear of the menus at 16:9 and 4:3.</summary>
    public static readonly HudPlace BossBar = new(Anchors.TopLeft, new(840, -76), new(300, 104));

    public static T In<T>(this T widget, HudPlace place) where T : IWidget =>
        widget.Sized(place.Size.X, place.Size.Y).CentredAt(place.Anchor, place.Middle.X, place.Middle.Y);
}
