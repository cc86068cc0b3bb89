/*
 * Sells items for postbox advertisements already watched. The balance lives in the preferences,
 * where PostboxAds adds to it; GetReward checks it, gives the item, takes the cost and redraws the
 * rows.
 */
namespace Bowstead.Game.Core.Postbox;

/// <summary>Trades advertisements watched at the postbox for items.</summary>
public sealed class SupportTabController : Component
{
    public ItemPreset[] presets = [];

    // One entry for each row.
    public int[] costs = [];
    public SceneObject[] buyBtn = [];
    public SceneObject[] claimBtn = [];
    public Label[] texts = [];

    public static int mischiefAdsWatched => Preferences.GetInt(Keys.TotalMischiefAdsWatched);

    public void Refresh()
    {
        for (var i = 0; i < costs.Length; i++)
        {
            // A cost of 5 with 3 watched leaves 2 missing. Widening to long keeps the subtraction
            // from overflowing.
            var missing = (long)costs[i] - mischiefAdsWatched;
            buyBtn[i].Active = missing > 0;
            claimBtn[i].Active = missing <= 0;
            if (missing > 0) texts[i].Text = $"{missing} {Localization.Text("Adv.")}";
        }
    }

    public void GetReward(string what)
    {
        var reward = SupportReward.All.FirstOrDefault(offered => offered.Name == what);
        // The cost is found by CostEntry, not by the reward's place in the list: Apple and Random
        // Gem both use entry 2.
        if (reward != null && mischiefAdsWatched >= costs[reward.CostEntry])
        {
            Bag.Give(presets[reward.FirstPreset + Chance.Whole(0, reward.PresetChoices)].itemName, reward.Count);
            Preferences.Add(Keys.TotalMischiefAdsWatched, -costs[reward.CostEntry]);
        }

        Refresh();
    }

    protected override void OnSwitchedOn() => Refresh();
}
