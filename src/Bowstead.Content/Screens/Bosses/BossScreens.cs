/*
 * Builds the summoning window and the reward window and wires them to BossSummonVidget and
 * BossLootVidget, which hold the rules. Both show three tiers of reward in rows made by AddRows,
 * from the same cell template. The summoning rule holds a reference to the loot rule, so the loot
 * window is built first. Texts and pictures that depend on the boss start empty and are filled
 * when the summoning rule raises Formed.
 */
namespace Bowstead.Content.Screens.Bosses;

/// <summary>The screen that offers to summon a boss, and the one that rolls its reward.</summary>
internal static class BossScreens
{
    /// <summary>
    /// The reward rows and the claim buttons both step by this plus 14, so by 184. Keep the two
    /// sums alike, or the buttons slip away from their rows.
    /// </summary>
    private const float RowHeight = 170;

    private static readonly string[] TierTerms = ["Certain reward", "Lucky reward", "Rare reward"];
    /// <summary>
    /// Runs parallel to TierTerms; both are indexed by a tier counted from 0.
    /// </summary>
    private static readonly Color[] TierColors = [Skin.Parchment, Skin.Blue, Skin.Gold];

    /// <summary>
    /// Both rules receive this template as bossRewardHelper, so its root must carry the
    /// BossRewardHelper, with the tooltip, icon and count already connected.
    /// </summary>
    private static readonly Template Cell = new("Reward", () =>
    {
        var cell = new UiRect("Reward") { Size = new Vector2(128) };
        var slot = cell.Slot(128);
        cell.Add(new BossRewardHelper { tooltipHelper = cell.WithTooltip(), pic = slot.Item, num = slot.Count });
        return cell;
    });

    public static void AddTo(GameplayScene scene)
    {
        scene.Ui.bossLootV = BuildLoot(scene);
        scene.Ui.bossSummonV = BuildSummon(scene, scene.Ui.bossLootV);
    }

    private static BossSummonVidget BuildSummon(GameplayScene scene, BossLootVidget loot)
    {
        var screen = scene.Screens.Area(ScreenNames.BossSummon);
        var rule = screen.Add(new BossSummonVidget { bossLootV = loot });
        var body = screen.Window("Boss Summon", 1400, 820, scene.Ui.CloseAll).Body;

        var card = body.Inset().DownLeft(580);
        var medallion = card.Medallion(430).At(Anchors.Top, y: -22);
        rule.bossName = card.Text("", TextStyle.Title with { Size = 56 }).AcrossBottom(70, up: 176, margin: 20);
        card.Divider(420).At(Anchors.Bottom, y: 160);
        var legend = card.Text("", TextStyle.Body with { Size = 28 }).AcrossBottom(140, up: 14, margin: 28);
        // The boss must have an entry in EnemyTable, since the lookup of its glow fails on an
        // unknown key.
        rule.Formed += boss =>
        {
            medallion.Picture.Sprite = Figures.Portrait(boss);
            medallion.Rays.Color = EnemyTable.All.Bosses[boss].Style.Glow.WithAlpha(0.9f);
            legend.Text = Localization.Text($"Legend of {boss}");
        };

        var rewards = body.Area("Rewards").DownRight(712);
        AddRows(scene, rule, rewards);
        rewards.MainButton("Summon it", rule.Summon).WithIcon("icons/skull");
        return rule;
    }

    private static BossLootVidget BuildLoot(GameplayScene scene)
    {
        var table = BossRewardTable.All;
        var screen = scene.Screens.Area(ScreenNames.BossLoot);
        var rule = screen.Add(new BossLootVidget
        {
            rewards = table.ToRewards(),
            gemPresets = table.Gems,
            luck = table.Luck,
            border1 = table.LuckyAbove,
            border2 = table.RareAbove,
            lootpack = Loot.Sack,
        });
        var body = screen.Window("Boss Loot", 1100, 820, scene.Ui.CloseAll).Body;
        AddRows(scene, rule, body.Area("Rewards").DownLeft(712));
        (rule.claim1, rule.claim2, rule.claim3) = (Claim(1), Claim(2), Claim(3));
        (rule.roll1, rule.luckRoll, rule.roll3, rule.total) = (Die(0), Die(1), Die(2), Die(3));
        rule.rollBtn = body.Button("Roll the dice", Skin.Green, rule.DoRoll).At(Anchors.BottomRight, y: 30).Rect;
        return rule;

        // Tiers count from 1 here, as rule.Claim gets them, hence the minus 1: the buttons sit at
        // -40, -224 and -408.
        UiRect Claim(int tier) =>
            body.Button("Claim reward", Skin.Green, () => rule.Claim(tier))
                .At(Anchors.TopRight, y: -40 - (tier - 1) * (RowHeight + 14)).Rect;

        // Cards 160 wide at steps of 176 leave gaps of 16. Places 0 to 2 hold the three rolls and
        // place 3 their total.
        Label Die(int place) => body.Card().Sized(160, 110).At(Anchors.BottomLeft, place * 176, 20).Text("", TextStyle.Title);
    }

    /// <summary>
    /// Works on RewardScreen, the type both rules share, so the two windows get the same rows. It
    /// fills the rule's wires, cell template and three row parents.
    /// </summary>
    private static void AddRows(GameplayScene scene, RewardScreen rule, UiRect column)
    {
        rule.wires = scene.Wires;
        rule.bossRewardHelper = Cell;
        (rule.parentObjForReward1, rule.parentObjForReward2, rule.parentObjForReward3) = (Row(0), Row(1), Row(2));

        // Tiers count from 0 here, unlike in Claim, and the cards start 0, 184 and 368 down. The
        // returned rect has no size of its own: it is a point at RewardScreen.RowRest for the rule
        // to put cells under.
        UiRect Row(int tier)
        {
            var card = column.Card().AcrossTop(RowHeight, down: tier * (RowHeight + 14));
            card.Term(TierTerms[tier], TextStyle.Heading with { Color = TierColors[tier] })
                .DownLeft(300, inward: 32).Aligned(Anchors.Left);
            return card.Area("Cells").DownRight(370).Area("Row").Sized(0).At(Anchors.Centre, RewardScreen.RowRest);
        }
    }
}
