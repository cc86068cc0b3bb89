/*
 * Asks for a rating of one to five stars and then thanks the player, with a button to the store
 * page. Build puts both panels in the same place at the foot of the window, hides the thanks and
 * hands the two to the rating widget. A pressed star sends its count and calls ShowExtra,
 * whichever star it was.
 */
namespace Bowstead.Content.Screens.Notices;

public static class RatingScreen
{
    private const int Stars = 5;

    private static readonly Color UnlitStar = Color.Hex("#6b5f80");

    public static void Build(IWidget layer, WireControl wires)
    {
        var screen = layer.Area(ScreenNames.RateUs);
        var rating = screen.Add(new RateScreenVidjet { wires = wires, storePage = LinkTable.Shipped.StorePage });
        var body = screen.Window("Rate the game", 1000, 680, rating.Close).Body;
        body.Glow(Skin.Gold.WithAlpha(0.35f), 420).CentredAt(Anchors.Top, y: -130);
        body.Image("title/logo").Sized(545, 240).At(Anchors.Top);

        rating.btnsWrapper = Question(body.Area("Question").AcrossBottom(320), rating);
        rating.extraWrapper = Thanks(body.Area("Thanks").AcrossBottom(320), rating).Hidden();
        wires.uiController.RateV = screen;
    }

    private static UiRect Question(UiRect panel, RateScreenVidjet rating)
    {
        panel.Term("Rating Question", TextStyle.Body with { Size = 36 }).AcrossTop(110);
        var row = panel.Inset().AcrossBottom(190);
        // ToArray matters here: a lazy sequence would create new stars each time it was read, and
        // the lighting below must colour the same ones that are pressed.
        var stars = Enumerable.Range(0, Stars).Select(i => row.Icon("icons/star", 140).InRow(i, Stars, gap: 20)).ToArray();
        // Indexes start at zero and ratings at one, so the third star, index 2, sends 3.
        var targets = stars.Select((star, i) => star.Named($"{i + 1} stars").Pressable(() => Rate(i + 1))).ToArray();
        row.Following(() => Array.FindIndex(targets, static target => target.IsHovered), LightUpTo);
        return panel;

        void Rate(int count)
        {
            rating.SendAnals(count);
            rating.ShowExtra();
        }

        void LightUpTo(int hovered)
        {
            // With index 2 hovered, stars 0 to 2 are white and 3 and 4 are dim. FindIndex gives -1
            // when the pointer is on none, and then all are white.
            for (var i = 0; i < Stars; i++) stars[i].Color = hovered < 0 || i <= hovered ? Color.White : UnlitStar;
        }
    }

    private static UiRect Thanks(UiRect panel, RateScreenVidjet rating)
    {
        panel.Term("Rating Thanks", TextStyle.Heading with { Size = 42 }).AcrossTop(200, margin: 120);
        var store = panel.LinkButton("Open the store page", rating.storePage, rating.OpenRate).Sized(440, 88)
            .At(Anchors.BottomLeft);
        // The store button has to exist first, since this one takes the middle when that is
        // inactive. The choice is made once, during building.
        panel.Button("Back to the game", Skin.Green, rating.Close).Sized(440, 88)
            .At(store.Rect.Active ? Anchors.BottomRight : Anchors.Bottom);
        return panel;
    }
}
