namespace Bowstead.Content.Screens.Items;

/// <summary>A wide window with a row of recipe cards, moved by dragging, the wheel, or the arrows on its sides.</summary>
internal sealed class CardStrip
{
    public const float CardWidth = 310;
    private const float CardHeight = 690;
    private const float Pitch = CardWidth + 14;
    private const float Margin = 16;
    private const int CardsPerPage = 4;

    private readonly UiRect view;

    public CardStrip(UiRect root, string titleTerm, Action close, string hintTerm = "Crafting hint")
    {
        Window = root.Window(titleTerm, 1760, 900, close).CentredAt(Anchors.Centre, y: -52);
        view = Window.Body.Inset().AcrossTop(CardHeight + 2 * Margin, down: 6).Area("View").Stretched(6, 0, 6, 0);
        view.Add(new UiMask());
        Cards = view.Area("Cards").DownLeft(0);
        Scroller = Cards.Area("Scroller").Add(new ReciepesScroll());
        Window.Body.Term(hintTerm, TextStyle.Note).AcrossBottom(48, up: 4);

        var target = view.Pressable();
        target.Down += Scroller.DownState;
        target.DragBegin += Scroller.BeginDrag;
        target.DragEnd += Scroller.UpState;
        target.Scroll += notches => Move(-notches);
        Window.RoundButton("icons/arrow-left", 92, () => Move(-CardsPerPage)).CentredAt(Anchors.Left, 6).WithKey(Key.A)
            .ShownWhile(() => Cards.Offset.X < Scroller.BorderRight - 1);
        Window.RoundButton("icons/arrow-right", 92, () => Move(CardsPerPage)).CentredAt(Anchors.Right, -6).WithKey(Key.D)
            .ShownWhile(() => Cards.Offset.X > Scroller.BorderLeft + 1);
    }

    public WindowFrame Window { get; }
    public UiRect Cards { get; }
    public ReciepesScroll Scroller { get; }

    /// <summary>An empty card at a place in the row, under the row or under a block of it.</summary>
    public Picture Card(int position, UiRect? block = null) =>
        (block ?? Cards).Card().Sized(CardWidth, CardHeight).CentredAt(Anchors.Left, Margin + CardWidth / 2 + position * Pitch);

    /// <summary>Lets the row move just far enough to show so many cards. A few stand still, in the middle.</summary>
    public void FitTo(int cards)
    {
        var slack = view.Extent.X - (cards - 1) * Pitch - CardWidth - 2 * Margin;
        (Scroller.BorderLeft, Scroller.BorderRight) = slack < 0 ? (slack, 0) : (slack / 2, slack / 2);
    }

    /// <summary>The parts of a card that are the same in both generations.</summary>
    public static (Picture Picture, Label Name, UiRect Bar, Button Button) Dress(
        Picture card, ItemRarity rarity, float fullBarWidth)
    {
        card.Glow(ItemWidgets.ColorOf(rarity).WithAlpha(0.6f), 300).CentredAt(Anchors.Centre, y: 110);
        var picture = card.Icon(Skin.Empty, 200).CentredAt(Anchors.Centre, y: 110);
        var name = card.Text("", TextStyle.Heading with { Size = 32 }).AcrossTop(104, down: 16, margin: 12);
        card.Inset().Sized(CardWidth - 28, 140).CentredAt(Anchors.Centre, y: -140);

        // The rules park the button when it cannot be pressed; a grey twin stays behind, and says why.
        var twin = card.Image("ui/button").Tinted(Skin.Grey.Shade(0.6f)).Sized(260, 88)
            .CentredAt(Anchors.Centre, y: CardLayout.ButtonShown.Y);
        var excuse = twin.Text("", TextStyle.Outlined with { Size = 28, Color = Skin.Muted }).Stretched(12, 4, 12, 14);

        var track = card.Area("Progress").Sized(fullBarWidth, CardLayout.BarHeight).CentredAt(Anchors.Centre, y: -223);
        track.Scale = new Vector3(250 / fullBarWidth, 0.5f, 1);
        var bar = track.Block(Skin.Gold).Sized(0, CardLayout.BarHeight).At(Anchors.Left);
        // A result that would join a stack in the bag still wants a slot of its own, which "full" would not explain.
        card.Following(() => bar.Rect.Size.X > 0 ? "Crafted" : Bag.HasRoom ? "Cannot make"
            : "Needs a free slot", why => excuse.Term = why);
        return (picture, name, bar.Rect, card.Button("Make", Skin.Green).Sized(260, 88));
    }

    private void Move(float cards) => Scroller.ScrollTo(Cards.Offset.X - cards * Pitch);
}
