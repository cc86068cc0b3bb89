namespace Bowstead.Content.Screens.Items;

internal static class ItemTooltip
{
    private const float RowHeight = 90;

    // The panel reaches from 157 above the tooltip's middle to 93 below it, and each row adds to its foot.
    private const float HeightWithoutRows = 250;
    private const float MiddleWithoutRows = 32;

    private static readonly Template Row = new("Tooltip row", () =>
    {
        var row = new UiRect("Tooltip row").Sized(460, 80);
        row.Add(new Label { FontSize = 38, Bold = true, Outline = 0.07f, OutlineColor = Skin.Ink });
        return row;
    });

    public static TooltipVidget Build(UiRect layer, UIController ui)
    {
        var root = layer.Area("Tooltip").Sized(0);
        var wrapper = root.Area("Wrapper").Sized(0);
        var background = wrapper.Area("Background").Sized(530, HeightWithoutRows);
        background.Shadow();
        background.Image("ui/panel");

        var durability = root.Text("", TextStyle.Note).Sized(120, 36).Aligned(Anchors.Right);
        durability.Term("Durability", TextStyle.Note).Sized(260, 36).At(Anchors.Right, -64).Aligned(Anchors.Right);

        return root.Add(new TooltipVidget
        {
            uiController = ui,
            thisRect = root,
            wrapper = wrapper,
            bgRect = background,
            nameField = wrapper.Text("", TextStyle.Heading with { Size = 40 }).Sized(370, 76).CentredAt(Anchors.Centre, y: 98),
            typeField = wrapper.Text("", TextStyle.Note with { Size = 28 }).Sized(470, 40).CentredAt(Anchors.Centre, y: 32),
            divider = wrapper.Divider(420).CentredAt(Anchors.Centre, y: -6).Rect,
            durability = durability,
            effectTextField = Row,
            baseSize = HeightWithoutRows,
            sizeIncome = RowHeight,
            baseShift = MiddleWithoutRows,
            shiftIncome = RowHeight / 2,
        });
    }
}
