/*
 * Lists the shipped letters as envelopes on the left and shows the open one on the right. For each
 * letter Build makes a gift widget, an envelope and a sheet. Both pieces use that gift's
 * IsClaimed, so taking the gift updates them together. Which letter is open is held in one local
 * variable that the handlers and visibility checks share.
 */
namespace Bowstead.Content.Screens.Postbox;

/// <summary>A list of envelopes, and the letter that is open with its gift.</summary>
public static class LettersTab
{
    private const float ListWidth = 500;
    private const float EnvelopeHeight = 160;
    private const float Margin = 22;

    public static UiRect Build(UiRect page)
    {
        // The lambdas below capture this variable and keep it alive after Build returns. It starts
        // at the first letter and is not saved, so a rebuilt page opens there again.
        var open = 0;
        foreach (var (index, letter) in PostboxTable.Shipped.Letters.Index())
        {
            var term = $"Letter {letter.Name}";
            var gift = page.Add(new LetterGemAdder { index = index, preset = letter.Gift });
            // Envelopes are 160 + 13 = 173 apart, so the first three sit at -22, -195 and -368.
            var envelope = Envelope(page, term, gift).At(Anchors.TopLeft, Margin, -Margin - index * (EnvelopeHeight + 13));
            envelope.Pressable(() => open = index);
            envelope.Image("ui/highlight").Tinted(Skin.PaleGold).Stretched(-4).ShownWhile(() => open == index);
            // A sheet is built for every letter at the start, all in one place; opening a letter
            // only changes which is visible.
            Sheet(page, term, gift).ShownWhile(() => open == index);
        }

        return page;
    }

    private static Picture Envelope(UiRect page, string term, LetterGemAdder gift)
    {
        var card = page.Card().Named(term).Sized(ListWidth, EnvelopeHeight);
        var icon = card.Icon("icons/letter", 100).At(Anchors.Left, 20, 2);
        icon.Icon("icons/gift", 52).CentredAt(Anchors.TopRight, -8, -12).ShownWhile(() => !gift.IsClaimed);
        card.Term(term, TextStyle.Heading with { Size = 32 }).Aligned(Anchors.BottomLeft).Stretched(146, 8, 16, bottom: 72);
        card.Term($"{term} Sender", TextStyle.Note).Aligned(Anchors.TopLeft).Stretched(146, top: 94, 16, 12);
        return card;
    }

    private static Picture Sheet(UiRect page, string term, LetterGemAdder gift)
    {
        var ink = TextStyle.OnParchment;
        // The left edge is 500 + 2 × 22 = 544: the list ends at 522, and one more margin separates
        // the two.
        var sheet = page.Parchment().Stretched(ListWidth + 2 * Margin, Margin, Margin, Margin);
        sheet.Term(term, ink with { Size = 44, Bold = true }).AcrossTop(64, down: 30, margin: 60);
        sheet.Divider(520).At(Anchors.Top, y: -100);
        sheet.Term($"{term} Text", ink with { Size = 33 }).Aligned(Anchors.TopLeft).AcrossTop(310, down: 140, margin: 70);
        sheet.Term($"{term} Sender", ink with { Size = 33, Bold = true }).Aligned(Anchors.Right)
            .AcrossTop(46, down: 456, margin: 70);

        var parcel = sheet.Card().AcrossBottom(136, up: 30, margin: 50);
        parcel.Showpiece(gift.preset.image, 96, Skin.Gold).CentredAt(Anchors.Left, 84, 2);
        parcel.Term(gift.preset.itemName, TextStyle.Heading).Aligned(Anchors.Left).Stretched(160, 8, 340, 12);
        // This caption has no condition of its own. The Take button is added after it in the same
        // place, and uncovers it once the gift is claimed.
        parcel.Term("Gift taken", TextStyle.Note with { Size = 30 }).Sized(300, 88).At(Anchors.Right, -24, 2);
        parcel.Button("Take", Skin.Green, gift.AddGem).WithIcon("icons/gift").At(Anchors.Right, -24, 2)
            .OnClick(() => Sounds.TakeAll.Play()).ShownWhile(() => !gift.IsClaimed);
        return sheet;
    }
}
