/*
 * Tests the quest chain in running games: tasks are done as a player would do them, and the HUD,
 * the quest card, the bag and the stored quest index are read back. Begin swaps the shipped chain
 * for the quests it is given and starts them; Do then performs the deed for a type. Loading a
 * scene brings the shipped chain back, so tests that travel or restart pick their quest through
 * the stored index instead. Other tests check the wording of tasks and hints in four languages.
 */
namespace Bowstead.Tests.World;

public class QuestTests
{
    private const string Reward = "Bone";

    /// <summary>Doubled punctuation, a space before a stop, or a stray space, where a term meets the pattern round it.</summary>
    private const string Stumble = @"[:.,]\s*[:.,]|\s[:.,]|\s{2}|^\s|\s$";

    /// <summary>
    /// Read through the wires on each use, so it follows the scene now loaded.
    /// </summary>
    private static QuestsVidget Chain => WireManager.Wires.questV;

    /// <summary>
    /// The button has two labels; the full-size one is read when the other is switched off.
    /// </summary>
    private static string HudText =>
        (Chain.questButton.questText.Owner.Active ? Chain.questButton.questText : Chain.questButton.questTextFullSize).Text;

    [Theory]
    [InlineData(QuestTypes.Resource, "Wood", "Collect 1 Wood", SceneNames.Home)]
    [InlineData(QuestTypes.Build, "Anvil", "Build Anvil", SceneNames.Home)]
    [InlineData(QuestTypes.Craft, "Simple Bow", "Craft 1 Simple Bow", SceneNames.Home)]
    [InlineData(QuestTypes.Equip, "Simple Bow", "Equip Simple Bow", SceneNames.Home)]
    [InlineData(QuestTypes.Eat, "Apple", "Eat 1 Apple", SceneNames.Home)]
    [InlineData(QuestTypes.SpendCoins, "", "Spend 1 coins", SceneNames.Home)]
    [InlineData(QuestTypes.UseRoll, "", "Roll 1 times", SceneNames.Home)]
    [InlineData(QuestTypes.UseBackjump, "", "Jump back 1 times", SceneNames.Home)]
    [InlineData(QuestTypes.Shoot, "", "Shoot 1 arrows", SceneNames.Beach)]
    [InlineData(QuestTypes.Kill, "", "Defeat 1 enemies", SceneNames.Beach)]
    [InlineData(QuestTypes.SummonBoss, "Lothric", "Summon 1 Lothric", SceneNames.Cemetery)]
    public void DoingTheTaskLightsTheHudWithoutOpeningTheQuests(string type, string target, string text, string scene)
    {
        using var game = Roaming.In(scene);
        Begin(Quest(type, target));
        // The reward picture must be off before the deed, or its being on afterwards would prove
        // nothing.
        Assert.Equal((text, false), (HudText, Chain.rewardButtonPic.Owner.Active));

        Do(game, type, target);
        game.Seconds(0.1f);

        Assert.True(Chain.rewardButtonPic.Owner.Active);
    }

    // These two span a change of scene, which brings the shipped chain back.
    [Theory]
    [InlineData(QuestTypes.VisitLocation, SceneNames.Home)]
    [InlineData(QuestTypes.RefreshLocation, "")]
    public void ATaskThatChangesTheSceneIsFoundDoneOnArrival(string type, string target)
    {
        // The quest is found in the shipped chain and its index stored before the game loads,
        // since a chain set by Begin would not outlive the change of scene.
        var index = Array.FindIndex(QuestChain.All, quest => quest.questType == type && quest.targetName == target);
        using var game = Roaming.In(SceneNames.Beach, () => Preferences.SetInt(Keys.CurrentQuest, index));
        Assert.False(Chain.rewardButtonPic.Owner.Active);

        if (type == QuestTypes.VisitLocation) VaskSceneManager.Instance.LoadScene(target);
        else game.Screens.waypointV!.RefreshLocation();
        game.Arrive();

        Assert.True(Chain.rewardButtonPic.Owner.Active);
    }

    [Fact]
    public void OnlyAFinishedQuestPaysAndTheNextCountsFromThenWithoutItsReward()
    {
        using var game = Roaming.In(SceneNames.Home, () => Preferences.SetInt("Enemies_Killed_Total", 57));
        Begin(Quest(QuestTypes.Kill, "", count: 10), Quest(QuestTypes.Resource, Reward, count: 2));
        // The quest starts at a total of 57, so 66 reads as 9 of 10 and the press on E must pay
        // nothing.
        Preferences.Add("Enemies_Killed_Total", 9);
        game.Tap(Key.J);
        game.Tap(Key.E);
        Assert.Equal(("9 / 10", 0), (Card.numField!.Text, Bag.Count(Reward)));

        // 69 less 57 is 12, shown capped as 10 / 10. The total is raised directly in the
        // preferences, so Refresh has the chain look again.
        Preferences.Add("Enemies_Killed_Total", 3);
        Chain.Refresh(QuestTypes.Kill);
        Assert.Equal("10 / 10", Card.numField!.Text);
        game.Tap(Key.E);
        // The press before pays 3 Bone and starts the next quest. This one meets that quest at 0 /
        // 2, because the Bone just paid does not count toward it, and must not pay again.
        game.Tap(Key.E);

        Assert.Equal((1, 3), (Preferences.GetInt("Current Quest"), Bag.Count(Reward)));
        Assert.Equal((ScreenNames.Quests, "0 / 2"), (game.Screens.OpenScreen, Card.numField!.Text));
    }

    [Theory]
    [InlineData(0, "You got Bone ×3.")]
    [InlineData(VaskInventory.INVENTORY_SLOTS, "You got Bone ×3. Your bag is full: it waits for the first slot that comes free.")]
    public void ClaimingARewardSaysWhatCameAndWhereItWaitsInAFullBag(int knives, string said)
    {
        using var game = Roaming.In(SceneNames.Home);
        Bag.Give("Bone Knife", knives);
        // A target of 0 is met from the start, so the reward can be claimed at once.
        Begin(Quest(QuestTypes.Resource, "Wood", count: 0));
        game.Tap(Key.J);
        game.Click("Claim reward");

        Assert.Equal(said, game.Wires.footNotice!.label.Text);
        // Taking the knives out frees their slots, and the waiting 3 Bone must then be in the bag;
        // with 0 knives they were there already.
        Bag.Take("Bone Knife", knives);
        Assert.Equal(3, Bag.Count(Reward));
    }

    [Fact]
    public void TheHudFollowsItemsThatWereNotGathered()
    {
        using var game = Roaming.In(SceneNames.Home);
        Begin(Quest(QuestTypes.Resource, "Copper", count: 4));

        Bag.Give("Copper");
        // One Copper of 4 fills a quarter of the bar, though no spot was dug.
        game.Seconds(0.05f);

        Assert.Equal(0.25f, Chain.questButton.barFill.Fill);
    }

    [Fact]
    public void AWornItemFinishesItsQuestAfterARestartToo()
    {
        // The index is stored up front because the restart loads the shipped chain again.
        var index = Array.FindLastIndex(QuestChain.All, quest => quest.questType == QuestTypes.Equip);
        using var game = Roaming.In(SceneNames.Home, () => Preferences.SetInt(Keys.CurrentQuest, index));
        var item = ItemCatalogue.Get(QuestChain.All[index].targetName);
        Roaming.Wear(item.itemName, EquipmentSlots.Of(item.relicType));

        game.Restart();

        Assert.True(Chain.rewardButtonPic.Owner.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void BeyondTheLastQuestTheChainIsCompleteAndPaysNothing(int beyond)
    {
        // Adds to the index already stored, which is past the last quest; 1000 goes far beyond it.
        using var game = Roaming.In(SceneNames.Home, () => Preferences.Add(Keys.CurrentQuest, beyond));
        game.Tap(Key.J);
        // Claims directly, without the button, and the bag must still be empty.
        Chain.FinishQuest(true);

        Assert.Equal((Localization.Text(QuestsVidget.ChainCompleteTerm), true), (HudText, Chain.completeTab.ActiveInScene));
        Assert.Null(game.Button("Claim reward"));
        Assert.Empty(VaskInventory.Instance.At(Places.Inventory));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    [InlineData("Indonesian")]
    public void EveryTaskOfTheChainReadsCleanly(string language)
    {
        using var game = Roaming.In(SceneNames.Home);
        Localization.Language = Language.Named(language)!;
        var shipped = QuestChain.All.DistinctBy(quest => quest.questType);
        foreach (var quest in shipped)
        {
            Begin(quest);
            Assert.DoesNotMatch(Stumble, HudText);
        }
    }

    // Their verb is also the name of an item's effect, which reads as a bare noun before a number.
    [Theory]
    [InlineData("Russian", QuestTypes.UseRoll, 4, "Сделайте кувырок 4 раза")]
    [InlineData("Russian", QuestTypes.UseBackjump, 2, "Отпрыгните назад 2 раза")]
    [InlineData("Portuguese", QuestTypes.UseRoll, 4, "Faça 4 rolamentos")]
    [InlineData("Indonesian", QuestTypes.UseBackjump, 2, "Lompat mundur 2 kali")]
    public void TheDodgeTasksAreWordedAsTasks(string language, string type, int count, string text)
    {
        using var game = Roaming.In(SceneNames.Home);
        Localization.Language = Language.Named(language)!;
        Begin(Quest(type, "", count));
        Assert.Equal(text, HudText);
    }

    /// <summary>A hint tells what its quest asks: to wear what is worn, and for gathering, where its tool is made.</summary>
    [Theory]
    [InlineData("English", "wear", "workbench")]
    [InlineData("Russian", "наден", "верстак")]
    [InlineData("Portuguese", "equip", "bancada")]
    [InlineData("Indonesian", "pakai", "meja kerja")]
    public void EachQuestsHintTellsWhatItsTypeAsks(string language, string wear, string workbench)
    {
        using var game = new Sitting();
        Localization.Language = Language.Named(language)!;
        foreach (var quest in Unguided)
        {
            var hint = Localization.Text(quest.hint).ToLowerInvariant();
            // Null means that nothing is asked of the hint, as for other types and for resources
            // whose spots need no tool.
            var wanted = quest.questType switch
            {
                QuestTypes.Equip => wear,
                QuestTypes.Resource when ToolsToGather(quest.targetName).Any() => workbench,
                _ => null,
            };
            Assert.True(wanted is null || hint.Contains(wanted), $"{quest.hint} does not say '{wanted}': {hint}");
        }
    }

    [Fact]
    public void AGatheringQuestNamesEveryToolThatItsSpotsWant()
    {
        using var game = new Sitting();
        foreach (var quest in Unguided.Where(quest => quest.questType == QuestTypes.Resource))
        {
            var hint = Localization.Text(quest.hint).ToLowerInvariant();
            // An item with small and big spots may need two tools, and the hint must then name
            // both.
            foreach (var tool in ToolsToGather(quest.targetName))
                Assert.True(hint.Contains(tool.ToLowerInvariant()), $"{quest.hint} does not name the {tool}: {hint}");
        }
    }

    /// <summary>Past the guided first quests, which gather by hand before any tool can be made.</summary>
    private static IEnumerable<QuestPreset> Unguided => QuestChain.All.Skip(OnboardingDirector.QuestsWithGuidance);

    /// <summary>The weakest tool that each kind of spot of an item wants, in English.</summary>
    private static IEnumerable<string> ToolsToGather(string item)
    {
        var table = GatheringTable.Shipped;
        // Looks the item up among small and big spots, drops null entries and spots with an empty
        // Tool, then takes the weakest item whose power is enough. With tools of power 1, 2 and 3,
        // a spot that wants 2 gives the one of 2. Distinct merges sizes that share a tool.
        return new[] { table.Small, table.Big }.Select(spots => spots.GetValueOrDefault(item))
            .OfType<GatheringTable.Yield>().Where(spot => spot.Tool != "")
            .Select(spot => ItemCatalogue.All.Where(tool => Power(tool, spot.Tool) >= spot.Power)
                .MinBy(tool => Power(tool, spot.Tool))!.itemName)
            .Distinct();

        // Sums the item's effects of the wanted kind, 0 if it has none. A kind other than WoodTool
        // is counted as stone.
        static float Power(VaskItemPreset tool, string kind) => tool.effects
            .Where(effect => effect.EffectName == (kind == Digging.WoodTool ? EffectNames.WoodTool : EffectNames.StoneTool))
            .Sum(effect => effect.Value);
    }

    private static QuestCard Card => Chain.cards[Chain.currentTypeIndex];

    /// <summary>
    /// The reward is fixed at 3 Bone, which the payment tests count on.
    /// </summary>
    private static QuestPreset Quest(string type, string target, int count = 1) =>
        new() { questType = type, targetName = target, targetNum = count, reward = ItemCatalogue.Get(Reward), rewardCount = 3 };

    /// <summary>
    /// Needs a running game, as it works on the chain of the loaded scene; several quests follow
    /// each other in the order given.
    /// </summary>
    private static void Begin(params QuestPreset[] quests)
    {
        // The first quests' guidance would hide the HUD's buttons and reset the start value.
        Assert.False(Scene.Find<OnboardingDirector>()?.IsOn ?? false);
        Chain.quests = quests;
        Chain.StartGameQuest();
    }

    /// <summary>
    /// Performs the deed for a type. A type with no case here does nothing, so the caller's check
    /// would then fail.
    /// </summary>
    private static void Do(Sitting game, string type, string target)
    {
        switch (type)
        {
            case QuestTypes.Resource:
                game.Dig(Scene.All<LootSpot>().Last(spot => spot.isSmall && spot.presetToLoot.itemName == target));
                break;
            case QuestTypes.Build:
                game.PlaceOnPlot(target);
                break;
            case QuestTypes.Craft:
                // Crafting uses up materials, so they go into the bag before the first card's buy
                // button is clicked.
                foreach (var material in (string[])["Wood", "Grass"]) Bag.Give(material, 20);
                game.Screens.ShowScreen(ScreenNames.Anvil);
                game.Seconds(1);
                game.ClickAt(game.Screens.anvilV!.craftingCards[0].buyButton.ScreenBox.Centre);
                break;
            case QuestTypes.Equip:
                Bag.Give(target);
                game.Tap(Key.I);
                game.DragFromBag(target, game.Screens.EquipmentV!.slots.Single(slot => slot.SlotIndex == EquipmentSlots.Bow));
                game.Tap(Key.Escape);
                break;
            case QuestTypes.Eat:
                Roaming.Wear(target, EquipmentSlots.FirstQuick);
                // The food sits in the first quick slot, which the key 1 uses after a short wait.
                game.Seconds(1.1f);
                game.Tap(Key.Digit1);
                break;
            case QuestTypes.SpendCoins:
                // The coins come first, as it is the purchase that spends them; the quest wants
                // just 1, so one potion is enough.
                Bag.Give(ItemNames.Coin, 500);
                game.Use(Scene.All<InteractionSpot>().Single(spot => spot.typeOfSpot == InteractionTypes.Witch));
                game.Click("Body/Wares");
                game.Click(MerchantTable.Shipped.Potions[0].Item.itemName);
                game.Click("Buy");
                break;
            case QuestTypes.UseRoll or QuestTypes.UseBackjump:
                // W is held for the roll and released for the backjump; that alone decides what
                // Space does.
                game.Input.SetKey(Key.W, type == QuestTypes.UseRoll);
                game.Seconds(0.1f);
                game.Tap(Key.Space);
                break;
            case QuestTypes.Shoot or QuestTypes.Kill:
                Roaming.Wear("Crystal Bow", EquipmentSlots.Bow);
                game.Wires.myHero.ForcedSwitchToArm();
                // Three weak enemies stand in a row at z = 3, x from -1 to 1; five seconds of play
                // give the hero time to shoot and to kill, so one case serves both types.
                for (var i = 0; i < 3; i++) EnemyTemplates.Named("SkeletonWeak").Make(new Vector3(i - 1, 0, 3));
                game.Seconds(5);
                break;
            case QuestTypes.SummonBoss:
                // The hero has to be near the summoning place before E can open the window that
                // confirms it.
                game.StandBy(Scene.Find<BossSummonHelper>()!, distance: 1.1f);
                game.Tap(Key.E);
                game.Click("Summon it");
                break;
        }
    }
}
