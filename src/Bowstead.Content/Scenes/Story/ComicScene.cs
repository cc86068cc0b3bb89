/*
 * Lays all the panels of the comic on one large page and lets a ComicDirector move that page, so
 * that one panel after another comes to the reading place. Build turns the grid cells of Panels
 * into positions, fills each frame with its picture and captions, and hands them to the director
 * in the order of Panels. The controls call the director to step, and read its currentSlide to
 * show the back button and light the dots. That shared order is the reading order, so the page,
 * the pictures and the dots must all follow it.
 */
namespace Bowstead.Content.Scenes.Story;

/// <summary>The opening comic: a page of panels that slides under the player's eyes.</summary>
public static class ComicScene
{
    private const float Border = 14;
    private const float CaptionMargin = 28;

    /// <summary>The picture is this much wider than its frame, and drifts from side to side in it.</summary>
    private const float Drift = 48;

    private static readonly Vector2 PanelSize = new(1500, 844);
    /// <summary>
    /// From one panel's middle to the next: 1590 across and 1244 down, which leaves gaps of 90 and
    /// 400 between frames.
    /// </summary>
    private static readonly Vector2 Pitch = PanelSize + new Vector2(90, 400);
    private static readonly Vector2 ReadingPlace = new(0, 44);

    /// <summary>The page is read like a snake, so that each step is a short one.</summary>
    private static readonly (string Art, int Column, int Row)[] Panels =
    [
        ("academy", 0, 0), ("first-day", 1, 0), ("hats", 2, 0), ("bullseye", 3, 0),
        ("grudge", 3, 1), ("storm", 4, 1), ("asleep", 4, 2), ("late", 5, 2),
    ];

    /// <summary>Each caption sits in a corner of its panel, inside its frame.</summary>
    private static readonly (string Term, Vector2 Corner)[] Captions =
    [
        ("Comic Academy", Anchors.TopLeft),
        ("Comic First Day", Anchors.TopLeft),
        ("Comic First Year", Anchors.TopLeft),
        ("Comic Hats", Anchors.BottomRight),
        ("Comic Bullseye", Anchors.BottomRight),
        ("Comic Grudge", Anchors.TopLeft),
        ("Comic Storm", Anchors.TopLeft),
        ("Comic Asleep", Anchors.TopLeft),
        ("Comic Too Well", Anchors.TopLeft),
        ("Comic Graduation", Anchors.BottomRight),
    ];

    public static void Build()
    {
        var canvas = UiCanvas.Create("Comic");
        canvas.Block(Skin.Plum);
        canvas.Image("ui/vignette").Tinted(Skin.Ink);
        var page = canvas.Area("Page").Sized(0);
        // Rows count downward while y grows upward, hence the minus. The page moves opposite to
        // the panel it shows: "storm" at column 4, row 1 lies at (6360, -1244), so the page goes
        // to (-6360, 1288).
        var places = Panels.Select(panel => new Vector2(panel.Column, -panel.Row) * Pitch).ToArray();
        var frames = Array.ConvertAll(places, place =>
            page.Area("Panel").Sized(PanelSize.X, PanelSize.Y).At(Anchors.Centre, place.X, place.Y));
        // The first panel lies at the page's origin, so this equals the first of the director's
        // positions and the comic opens on it without a move.
        page.Offset = ReadingPlace;

        // The entries of CaptionsOf run parallel to Panels: an entry's place picks the frame, and
        // the numbers in it pick from Captions. maxSlides is the last index, 7 for eight panels,
        // and not their count.
        var director = canvas.Add(new ComicDirector
        {
            wrapper = page,
            positions = [.. places.Select(place => ReadingPlace - place)],
            maxSlides = Panels.Length - 1,
            slides = [.. frames.Zip(Panels, (frame, panel) => AddPicture(frame, panel.Art))],
            textGroupps = [.. ComicDirector.CaptionsOf.SelectMany((captions, panel) =>
                captions.Select(caption => AddCaption(frames[panel], caption)))],
            btn = canvas.Image("ui/empty").Named("Next"),
        });
        canvas.Add(Sounds.PageTurn.Source());
        AddControls(director);
        director.fader = canvas.Block(Color.Clear).Named("Fader").Rect.Add(new ComicFader());
    }

    private static Picture AddPicture(UiRect frame, string art)
    {
        var shadow = frame.Shadow();
        var paper = frame.Block(Skin.Parchment).Stretched(-Border);
        // The ink reaches 4 units beyond the frame and the window comes back in by 4, so the
        // picture's opening is just PanelSize with a thin dark line around it.
        var ink = frame.Block(Skin.Ink).Stretched(-4);
        var window = ink.Area("Window").Stretched(4);
        window.Add(new UiMask());
        // The picture is 1548 wide for a frame of 1500 and swings between 24 right and 24 left of
        // the middle. At either end its edge just meets the frame's, so a larger swing would bare
        // the ink. The height grows by the same factor, which keeps the proportions.
        var size = PanelSize * (1 + Drift / PanelSize.X);
        var picture = window.Image($"comic/{art}").Sized(size.X, size.Y).At(Anchors.Centre, Drift / 2)
            .Nodding(new Vector2(-Drift, 0), seconds: 7);

        // A panel's frame comes in with its picture, so that no empty frame slides into view before it.
        var shadowAlpha = shadow.Color.A;
        // The shadow's alpha is worked out from the value read beforehand. Multiplying its current
        // alpha instead would shrink it further at each change, and it could not come back from 0.
        frame.Following(() => picture.Color.A, alpha =>
            (paper.Color, ink.Color, shadow.Color) =
            (Skin.Parchment.WithAlpha(alpha), Skin.Ink.WithAlpha(alpha), shadow.Color.WithAlpha(shadowAlpha * alpha)));
        return picture;
    }

    private static UiGroup AddCaption(UiRect frame, int index)
    {
        var (term, corner) = Captions[index];
        // Points from the corner toward the middle of the panel, 28 units along each axis: (28,
        // -28) for the top left corner.
        var inward = (Anchors.Centre - corner) * 2 * CaptionMargin;
        var caption = frame.Group(term).Sized(720, 200).At(corner, inward.X, inward.Y);
        var paper = caption.Area("Paper").Sized(0).At(corner);
        paper.Shadow();
        paper.Image("story/caption");
        var words = paper.Term(term, TextStyle.OnParchment with { Size = 36, Bold = true }).Sized(660, 150);
        // The paper starts at size zero and follows the words, which differ in length by language.
        // Text of 500 by 80 gets paper of 572 by 132.
        paper.Following(() => words.Layout.Extent, extent => paper.Size = extent + new Vector2(72, 52));
        return caption;
    }

    private static void AddControls(ComicDirector director)
    {
        director.btn.Continues(director.GoNext, Key.Right, Key.D);
        var bar = director.btn.Area("Controls").Sized(PanelSize.X, 80).At(Anchors.Centre, y: -474);
        bar.ContinueCue().At(Anchors.Right);

        var back = bar.RoundButton("icons/arrow-left", 76, director.GoPrevious).Named("Back").At(Anchors.Left);
        back.Rect.Add(new Hotkey { Key = Key.Left, Pad = PadButton.East, Aliases = [Key.A, Key.Backspace] });
        back.ShownWhile(() => director.currentSlide > 0);

        for (var index = 0; index < Panels.Length; index++)
        {
            // The lambda needs its own copy of the index. A for loop has one variable for all its
            // turns, so without the copy each dot would compare with 8 after the loop, and none
            // would turn gold.
            var (panel, dot) = (index, bar.Image("ui/disc").Sized(18).InRow(index, Panels.Length, gap: 16));
            dot.Following(() => director.currentSlide == panel, isRead => dot.Color = isRead ? Skin.Gold : Skin.TabOff);
        }
    }
}
