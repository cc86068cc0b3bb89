/*
 * Lays out one postbox page: a note in the first grid cell, then a card for each reward with a
 * button to watch an advert and one to claim. The controller is made first because the claim
 * buttons call it, and it gets the finished buttons and captions at the end. Describe gives each
 * card its title and pictures.
 */
namespace Bowstead.Content.Screens.Postbox;

/// <summary>Seven rewards for watching advertisements, after a note that says how it works.</summary>
public static class SupportTab
{
    private const int Columns = 4;
    private const float CardWidth = 374;
    private const float CardHeight = 336;
    private const float Margin = 20;

    public static (UiRect Rect, SupportTabController Rule) Build(UiRect page, WireControl wires)
    {
        var table = PostboxTable.Shipped;
        var support = page.Add(new SupportTabController { presets = table.SupportItems, costs = table.SupportCosts });

        var note = page.Parchment().Sized(CardWidth, CardHeight).InGrid(0, Columns, down: Margin);
        note.Term("Support Text", TextStyle.OnParchment with { Size = 28 }).Stretched(24, 20, 24, bottom: 92);
        note.Chip(Sprite.Named("icons/advert")).At(Anchors.Bottom, y: 30).Showing(() => SupportTabController.mischiefAdsWatched);

        var rows = SupportReward.All.Select((reward, row) =>
        {
            // The note holds cell 0, so reward 0 goes to cell 1 and reward 3 to cell 4, which
            // starts the second line.
            var card = page.Card().Named(reward.Name).Sized(CardWidth, CardHeight).InGrid(row + 1, Columns, down: Margin);
            Describe(card, reward, table);
            return (
                Watch: card.AdvertButton(wires.adsload.ShowPostboxAd, term: ""),
                Claim: card.Button("Claim", Skin.Green, () => support.GetReward(reward.Name)).WithIcon("icons/gift")
                    .AtCardFoot());
        }).ToArray();

        // These three arrays keep the order of SupportReward.All, so one index means the same
        // reward in each.
        support.buyBtn = [.. rows.Select(row => row.Watch.Rect)];
        support.texts = [.. rows.Select(row => row.Watch.Caption)];
        support.claimBtn = [.. rows.Select(row => row.Claim.Rect)];
        return (page, support);
    }

    private static void Describe(Picture card, SupportReward reward, PostboxTable table)
    {
        // A reward owns a run of the shared item table; a run that reaches past the table's end
        // throws here.
        var choices = table.SupportItems.AsSpan(reward.FirstPreset, reward.PresetChoices).ToArray();
        var isOneKind = choices.Length == 1;
        card.Term(isOneKind ? choices[0].itemName : reward.Name, TextStyle.Heading with { Size = 32 })
            .AcrossTop(56, 12, margin: 16);
        foreach (var (index, choice) in choices.Index())
        {
            // Spreads the pictures 78 apart about the middle: two choices stand at -39 and 39,
            // three at -78, 0 and 78.
            card.Showpiece(choice.image, isOneKind ? 140 : 88, Skin.Gold, reward.Count)
                .CentredAt(Anchors.Centre, (index - (choices.Length - 1) / 2f) * 78, 14);
        }
    }
}
