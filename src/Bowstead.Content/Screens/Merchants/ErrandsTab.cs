/*
 * Builds a page of two cards for one npc: the upper offers its errand, the lower shows the one
 * taken. Build looks the errand up and fills the upper card, and Taken fills the lower, both
 * through Line, Footnote and Action, so that their texts and buttons line up. The components get
 * labels to write in, while Following sets the heading and hint terms when what it reads changes.
 */
namespace Bowstead.Content.Screens.Merchants;

/// <summary>The errand on offer, over the one that has been taken.</summary>
public static class ErrandsTab
{
    private const float Margin = 22;
    /// <summary>
    /// The cards hang from opposite edges, so they overlap on a page lower than 2 * (319 + 22) =
    /// 682.
    /// </summary>
    private const float CardHeight = 319;
    private const float TextLeft = 270;

    public static UiRect Build(UiRect page, string npc)
    {
        var errand = MerchantTable.Shipped.Errands[npc];
        var picture = errand.IsToKill ? Figures.Portrait(errand.Target) : ItemCatalogue.IconOf(errand.Target);
        var card = page.Card().AcrossTop(CardHeight, Margin, Margin);
        // Half of TextLeft, 135, centres the picture in the space left of the text.
        card.Showpiece(picture, 170, Skin.Gold).CentredAt(Anchors.Left, TextLeft / 2, 2);
        var heading = Line(card, 0, TextStyle.Heading);

        var offer = page.Add(new TakeQuestTab
        {
            stringOfQuestTab = npc,
            Offer = errand,
            questField = Line(card, 1, TextStyle.Body with { Size = 36 }),
            rewardField = Line(card, 2, TextStyle.Outlined with { Color = Skin.Green }),
            newQuestTimer = Footnote(card),
            takenQuest = Taken(page.Card().AcrossBottom(CardHeight, Margin, Margin), npc, errand),
        });
        // The two components refer to each other, so the generator is made once the offer exists,
        // then set on it.
        offer.questGen = page.Add(new QuestGenerator { takeQuestTab = offer, whatName = npc });
        offer.takeQuestBtn = Action(card, "Accept", offer.TakeQuest);
        card.Following(() => offer.Heading, term => heading.Term = term);
        return page;
    }

    private static QuestTab Taken(Picture card, string npc, NpcQuest errand)
    {
        var scroll = card.Showpiece(Sprite.Named("icons/quests"), 150, Skin.Blue).CentredAt(Anchors.Left, TextLeft / 2, 2);
        var taken = card.Rect.Add(new QuestTab
        {
            tab = npc,
            title = Line(card, 0, TextStyle.Heading),
            questField = Line(card, 1, TextStyle.Body with { Size = 36 }),
            rewardField = Line(card, 2, TextStyle.Outlined with { Color = Skin.Green }),
            prograessField = scroll.Text("", TextStyle.Title).AcrossBottom(60, up: -16),
        });
        taken.completeButton = Action(card, "Complete", taken.Complete);

        var hint = Footnote(card);
        var underWay = errand.IsToKill ? "Errand Kill Hint" : "Errand Bring Hint";
        // The text in questField doubles as the sign that an errand is taken: while it is empty,
        // the hint says there is none.
        card.Following(() => taken.questField.Text != "", isTaken => hint.Term = isTaken ? underWay : "Errand None Hint");
        return taken;
    }

    /// <summary>
    /// Index 2 starts 24 + 2 * 60 = 144 below the card's top; at 58 high, lines stay 2 apart.
    /// </summary>
    private static Label Line(Picture card, int index, TextStyle style) =>
        card.Text("", style).Aligned(Anchors.Left).Sized(730, 58).At(Anchors.TopLeft, TextLeft, -24 - index * 60);

    private static Label Footnote(Picture card) =>
        card.Text("", TextStyle.Note).Aligned(Anchors.Left).Sized(430, 100).At(Anchors.BottomLeft, TextLeft, 16);

    private static UiRect Action(Picture card, string term, Action act) =>
        card.Button(term, Skin.Green, act).At(Anchors.BottomRight, -24, 26).Rect;
}
