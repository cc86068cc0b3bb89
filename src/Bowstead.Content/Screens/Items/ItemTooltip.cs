namespace Bowstead.Content.Screens.Items;

internal static class ItemTooltip
{
    private const float Width = 530;
    private const float RowHeight = 90;
    private const float FootHeight = 66;
    private const float NoteHeight = 160;
    private const float NoteGap = 22;

    // The panel reaches from 157 above the tooltip's middle to 93 below it, and each row adds to its foot.
    private const float HeightWithoutRows = 250;
    private const float MiddleWithoutRows = 32;

    /// <summary>The rules lay it out for a small screen; this is how much of that size a window needs.</summary>
    private const float Scale = 0.84f;

    /// <summary>Of the screen's height, from the bottom.</summary>
    private const float RowsHangFrom = 0.75f;

    /// <summary>Shares of the screen's height: the windows' titles at the top, their instructions at the foot.</summary>
    private const float TitlesShare = 0.185f, FeetShare = 0.3f;

    private static readonly TextStyle Small = TextStyle.Note with { Size = 31 };

    private static readonly Template Row = new("Tooltip row", () =>
    {
        var row = new UiRect("Tooltip row").Sized(470, 80);
        row.Add(new Label { FontSize = 38, Bold = true, Outline = 0.07f, OutlineColor = Skin.Ink });
        row.Block(Skin.Muted.WithAlpha(0.14f)).AcrossBottom(2, up: -6, margin: 20);
        return row;
    });

    public static TooltipVidget Build(UiRect layer, UIController ui)
    {
        var root = layer.Area("Tooltip").Sized(0);
        root.Scale = new Vector3(Scale);

        // A worn thing's tooltip is set level with this point, and its rows hang below it: high enough that they clear the
        // headings, the bag's instructions and the numbers along the bottom of the item screens.
        root.Anchor = new Vector2(0.5f, RowsHangFrom);
        var wrapper = root.Area("Wrapper").Sized(0);
        var background = wrapper.Area("Background").Sized(Width, HeightWithoutRows);
        var sheet = background.Area("Sheet");
        sheet.Shadow();
        sheet.Image("ui/panel");

        var durability = root.Text("", Small).Sized(120, 36).Aligned(Anchors.Right);
        durability.Term("Durability", Small).Sized(260, 36).At(Anchors.Right, -74).Aligned(Anchors.Right);

        var tooltip = root.Add(new TooltipVidget
        {
            uiController = ui,
            thisRect = root,
            wrapper = wrapper,
            bgRect = background,
            nameField = Headline(wrapper, TextStyle.Heading, height: 76, y: 100),
            typeField = Headline(wrapper, Small, height: 64, y: 34),
            divider = wrapper.Divider(470).CentredAt(Anchors.Centre, y: -10).Rect,
            durability = durability,
            effectTextField = Row,
            baseSize = HeightWithoutRows,
            sizeIncome = RowHeight,
            baseShift = MiddleWithoutRows,
            shiftIncome = RowHeight / 2,
        });
        Illustrate(tooltip, sheet);
        return tooltip;
    }

    /// <summary>
    /// Moves it up or down, once, to lie between the windows' titles and the lines of instructions at their feet, as far
    /// as it fits there; a tooltip taller than that keeps clear of the titles.
    /// </summary>
    private static void KeepClearOfTitles(UiRect root, UiRect sheet)
    {
        var (box, height) = (sheet.ScreenBox, Ui.ScreenSize.Y);
        var (top, foot) = (height * (1 - TitlesShare), height * FeetShare);
        var up = box.High.Y > top ? top - box.High.Y : MathF.Min(MathF.Max(foot - box.Low.Y, 0), top - box.High.Y);
        root.Offset += new Vector2(0, up / root.Canvas!.PixelsPerUnit);
    }

    private static Label Headline(UiRect wrapper, TextStyle style, float height, float y) =>
        wrapper.Text("", style).Aligned(Anchors.Left).Sized(366, height).CentredAt(Anchors.Centre, 64, y);

    /// <summary>Adds the item's picture, its rarity's colour and its note, and fits the sheet round them.</summary>
    private static void Illustrate(TooltipVidget tooltip, UiRect sheet)
    {
        var glow = sheet.Glow(Color.Clear, 170).CentredAt(Anchors.TopLeft, 78, -84);
        var picture = glow.Icon(Skin.Empty, 108);
        var note = sheet.Text("", Small with { Color = Skin.Parchment }).Aligned(Anchors.BottomLeft)
            .AcrossBottom(NoteHeight, up: 22, margin: 26);
        tooltip.Formed += item =>
        {
            picture.Sprite = item.sprite;
            glow.Color = tooltip.typeField.Color = ItemWidgets.ColorOf(item.rarity);
            string[] lines = [ItemNotes.Of(item.itemName), ItemNotes.Apart(item)];
            note.Text = string.Join("\n", lines.Where(line => line != ""));
            note.Rect.Active = note.Text != "";

            // Food has no line for durability, and a plain item's background is narrower than the others.
            var noteHeight = note.Rect.Active ? note.Layout.Extent.Y + NoteGap : 0;
            var foot = (item.itemType == ItemType.Food ? -FootHeight : 0) + noteHeight;
            sheet.Sized(Width, tooltip.bgRect.Size.Y + foot).At(Anchors.Top);
            tooltip.NudgedOnScreen(sheet);
            KeepClearOfTitles(tooltip.thisRect, sheet);
        };
    }
}
