/*
 * Tests the canvas through what it would draw: layout, fading, clipping, fills, slices, text and
 * memory use. The constructor sets the screen to the reference size before it creates the canvas,
 * so one canvas unit is one pixel until a test changes the screen. Most tests add rectangles with
 * pictures or labels, call Draw, and compare the quads that come out.
 */
namespace Bowstead.Tests.Platform;

public sealed class CanvasTests : IDisposable
{
    private readonly Sandbox box = new();
    private readonly UiCanvas canvas;

    public CanvasTests()
    {
        box.Engine.ScreenSize = UiCanvas.ReferenceSize;
        canvas = UiCanvas.Create("canvas");
    }

    public void Dispose() => box.Dispose();

    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheScreenChanges()
    {
        var corner = new UiRect("corner", canvas) { Anchor = Anchors.TopRight, Pivot = Anchors.TopRight, Offset = new(-20, -20) };
        var lining = new UiRect("lining", corner) { AnchorLow = Vector2.Zero, AnchorHigh = Vector2.One, Size = new(-20, -20) };
        // The corner spans 1800 to 1900 by 960 to 1060. A negative size shrinks the lining below
        // its stretched anchors by 20 in all, so 10 on each side.
        Assert.Equal(new Box(new(1810, 970), new(1890, 1050)), lining.ScreenBox);

        box.Engine.ScreenSize = new Vector2(1280, 540);
        // The height decides the scale here: 540 / 1080 = 0.5, so the width of 1280 pixels holds
        // 2560 units.
        Assert.Equal(new Vector2(2560, 1080), canvas.Extent);
        Assert.Equal(new Box(new(1225, 485), new(1265, 525)), lining.ScreenBox);

        corner.LocalPosition = new Vector3(canvas.ScreenToLocal(new Vector2(100, 100)), 0);
        Assert.Equal(new Vector3(100, 100, 0), corner.Position);
        // Pixel 100 is unit 200 at this scale, and the offset is counted from the top right
        // anchor, hence the subtraction.
        Assert.Equal(new Vector2(200 - 2560, 200 - 1080), corner.Offset);

        canvas.Match = 0;
        Assert.Equal(1920, canvas.Extent.X, 0.01f);
    }

    [Fact]
    public void GroupsFadeMasksCutAndCanvasesKeepTheirOrder()
    {
        // This canvas is created last but has the lower order, so its picture must be drawn first.
        UiCanvas.Create("behind", -1).AddRect("first").Add(new Picture { Color = Color.Red });
        var frame = canvas.AddRect("frame");
        frame.Add(new UiGroup { Alpha = 0.5f });
        frame.Add(new UiMask { Round = true });
        frame.AddRect("inside").Add(new Picture { Alpha = 0.5f });
        // The frame is 100 wide, so a child 200 to the side lies wholly beyond the mask and yields
        // no quad.
        new UiRect("outside", frame) { Offset = new(200, 0) }.Add(new Picture());

        var quads = box.Engine.Ui.Draw().ToArray();
        // The group's 0.5 multiplies the picture's own 0.5 to give 0.25.
        Assert.Equal([Color.Red, Color.White.WithAlpha(0.25f)], quads.Select(quad => quad.Color));
        Assert.Equal((frame.ScreenBox, true), (quads[1].Clip, quads[1].ClipIsRound));
    }

    [Theory]
    [InlineData(FillStyle.Rightward, 0.3f, 0.3f, -1, 0)]
    [InlineData(FillStyle.Downward, 0.5f, 0.5f, 0, 1)]
    [InlineData(FillStyle.Clockwise, 0.25f, 0.25f, 1, 1)]
    [InlineData(FillStyle.Anticlockwise, 0.5f, 0.5f, -1, 0)]
    public void AFilledPictureCoversItsShareOnTheRightSide(FillStyle style, float fill, float share, int sideX, int sideY)
    {
        canvas.AddRect("bar").Add(new Picture { FillStyle = style, Fill = fill });
        var quads = box.Engine.Ui.Draw().ToArray();
        // Half the cross product of the diagonals is a quad's signed area, so a quad wound the
        // wrong way would lower the sum.
        Assert.Equal(share * 100 * 100, quads.Sum(quad => Vector2.Cross(quad.C - quad.A, quad.D - quad.B) / 2), 1f);
        // Sums how far the corners lie from the bar's centre; the result points to the filled
        // side. A rightward fill of 0.3 covers the left part, so it leans towards -X.
        var lean = quads.Aggregate(Vector2.Zero, (sum, quad) => sum + quad.A + quad.B + quad.C + quad.D - 4 * canvas.Offset);
        Assert.True(Vector2.Dot(lean, new Vector2(sideX, sideY)) > 0);
    }

    [Fact]
    public void SlicesKeepTheirCornersAndAWindowNeverReadsOutsideItsSprite()
    {
        var picture = new UiRect("panel", canvas) { Size = new(400, 200) }
            .Add(new Picture { Sprite = Drawing("data-border='16'") });
        var slices = box.Engine.Ui.Draw().ToArray();
        Assert.Equal(9, slices.Length);
        // A border of 16 in a drawing 64 wide is a quarter of the texture, while on screen the
        // corner stays 16 units however large the panel is. V runs downward, so the bottom left
        // slice spans 1 to 0.75.
        Assert.Equal((new Vector2(16), new Vector2(0.25f, 0.75f)), (slices[0].C - slices[0].A, slices[0].UvC));

        (picture.Sprite, picture.WindowOffset, picture.WindowSize) = (Drawing(""), new Vector2(0.75f, 0), new Vector2(0.5f));
        var window = Assert.Single(box.Engine.Ui.Draw().ToArray());
        // The window asks for U from 0.75 to 1.25, but the sprite ends at 1, so half of the 400
        // units is drawn.
        Assert.Equal(new Vector2(200, 200), window.C - window.A);
        Assert.Equal((new Vector2(0.75f, 1), new Vector2(1, 0.5f)), (window.UvA, window.UvC));

        static SvgSprite Drawing(string attribute) => new("test", () => $"<svg viewBox='0 0 64 64' {attribute}/>");
    }

    [Fact]
    public void TextWrapsThenShrinksThenOwnsUpToNotFitting()
    {
        var label = new UiRect("label", canvas) { Size = new(300, 100) }
            .Add(new Label { Text = "Copper ore is heavy", FontSize = 40 });
        Assert.Equal((2, 40f, true), (label.Layout.Lines.Count, label.Layout.FontSize, label.Layout.Fits));
        label.Rect.Size = new Vector2(300, 45);
        // One line of 40 no longer fits the height of 45 along with the second, so the text
        // shrinks until it goes on a single line.
        Assert.True(label.Layout is { Lines.Count: 1, FontSize: < 40, Fits: true, Extent.X: <= 301 });
        label.Text = "Достопримечательностями";
        // A single word has no place to break, so shrinking stops at the smallest readable size
        // and the layout reports that it does not fit.
        Assert.Equal((Label.SmallestReadableSize, false), (label.Layout.FontSize, label.Layout.Fits));
    }

    [Fact]
    public void CentredLinesAreOfLikeLength()
    {
        var label = new UiRect("label", canvas) { Size = new(400, 100) }
            .Add(new Label { Text = "ore ore ore ore ore ore ore ore", FontSize = 30 });
        // Eight words make 31 characters, and the space at the break belongs to neither line,
        // which leaves 15 and 15.
        Assert.Equal([15, 15], label.Layout.Lines.Select(line => line.End - line.Start));
    }

    [Fact]
    public void TypingCountsLettersAndNotTags()
    {
        var label = new UiRect("label", canvas) { Size = new(600, 100) }
            .Add(new Label { Text = "a<color=#ff0000><b>b</b></color><c>" });
        // Known tags take no count, but the unknown one is plain text and adds its three
        // characters.
        Assert.Equal("ab<c>".Length, label.CharacterCount);
        label.VisibleCharacters = 3;
        Assert.Equal(
            [('a', Color.White, Font.Regular), ('b', Color.Red, Font.Bold), ('<', Color.White, Font.Regular)],
            box.Engine.Ui.Draw().ToArray().Select(quad => (quad.Glyph, quad.Color, quad.Font)));
    }

    [Fact]
    public void TheFontKnowsItsLettersAndTheirWidths()
    {
        Assert.All("AzЖёãç·×", letter => Assert.True(Font.Regular.Covers(letter)));
        Assert.False(Font.Regular.Covers('漢'));
        Assert.True(Font.Bold.Advance('W') is > 0.9f and < 1.1f && Font.Bold.Advance('i') is > 0.2f and < 0.3f);
        // Negative kerning draws such pairs together.
        Assert.All(["AV", "To", "Го", "P,"], pair => Assert.InRange(Font.Bold.Kern(pair[0], pair[1]), -0.2f, -0.02f));
        Assert.Equal(0, Font.Bold.Kern('H', 'H'));
    }

    [Fact]
    public void AMistakeInATextFileIsNamedByItsLine()
    {
        var mistake = Assert.Throws<InvalidDataException>(() => TermTable.Parse("hud.yaml", "Fine: text\nBroken: [a, b]\n"));
        // Lines are counted from 1, and the list on the second line is the mistake.
        Assert.StartsWith("hud.yaml:2", mistake.Message);
    }

    [Fact]
    public void DrawingASteadyScreenAllocatesNothing()
    {
        canvas.AddRect("dial").Add(new Picture { Fill = 0.4f, FillStyle = FillStyle.Clockwise });
        canvas.AddRect("label").Add(new Label { Term = "No such term", Outline = 0.1f });
        // The first draw may allocate while it fills what later draws reuse; only the second is
        // measured.
        box.Engine.Ui.Draw();
        var before = GC.GetAllocatedBytesForCurrentThread();
        box.Engine.Ui.Draw();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The term is missing at both draws but is listed once.
        Assert.Equal(["No such term"], Localization.Missing);
    }
}
