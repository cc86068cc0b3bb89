/*
 * Measures how hard each boss is by letting a piloted hero fight it. AtTheAltarOf starts a
 * headless game in the boss's location, sets the quest chain to the point where that boss is due,
 * and dresses the hero through Equip in what the earlier quests name or reward. The tests then
 * vary the pilot: standing still, dodging, or playing with a person's hands. Forager.Slay returns
 * on a win, and a defeat arrives as HeroFellException.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tests.Journeys;

/// <summary>Each boss, at its altar, against a hero who wears what the chain has asked for or given by then.</summary>
public class BossBalanceTests
{
    private const int TriesForAPerson = 3;

    public static TheoryData<string> Bosses => [.. QuestCard.Bosses];

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ItKillsAHeroWhoStandsStill(string boss)
    {
        using var game = AtTheAltarOf(boss, food: 0);
        var pilot = new Pilot(game);
        pilot.Fighter.Dodges = false;
        Assert.Throws<HeroFellException>(() => pilot.Forager.Slay(boss));
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void ItFallsToAHeroWhoDodges(string boss)
    {
        using var game = AtTheAltarOf(boss, food: 5);
        var pilot = new Pilot(game);
        pilot.Forager.Slay(boss);
        Assert.Equal(1, Preferences.GetInt(Keys.Killed(boss)));
        // Bounds the length of the fight both ways, so a boss that falls too fast fails as well.
        Assert.InRange(game.SecondsPlayed, 40, 130);
        var rewards = BossRewardTable.All.Bosses[boss].Certain.Keys;
        // A reward may have been put on already, so either carrying or wearing it will do.
        Assert.All(rewards, item => Assert.True(Sight.CountOf(item) > 0 || Sight.IsWorn(item)));
    }

    /// <summary>
    /// Each try is a new summon, with the food that the hero set out with, and the person's hands a little different.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void ItFallsWithinThreeTriesToAPerson(string boss)
    {
        // Any stops at the first win; the attempt number is the seed, so the tries differ but
        // repeat from run to run.
        var won = Enumerable.Range(1, TriesForAPerson).Any(attempt =>
        {
            using var game = AtTheAltarOf(boss, food: 5, seed: attempt);
            var pilot = new Pilot(game, asAPerson: true);
            try
            {
                pilot.Forager.Slay(boss);
                return true;
            }
            catch (HeroFellException)
            {
                return false;
            }
        });
        Assert.True(won, $"{boss} stands after {TriesForAPerson} tries.");
    }

    private static HeadlessGame AtTheAltarOf(string boss, int food, int seed = 1)
    {
        var location = LocationFacts.All.First(facts => facts.Value.Bosses.Contains(boss)).Key;
        // The count of quests before the boss is also the index of the boss's own quest, as used
        // for CurrentQuest below.
        var before = QuestChain.All.TakeWhile(quest => quest.targetName != boss).ToList();
        var game = new HeadlessGame(seed, scene: location, prepare: () =>
        {
            Preferences.SetInt(Keys.CurrentQuest, before.Count);
            Equip([.. before.SelectMany(GoodsOf).OfType<VaskItemPreset>()], food);
        });
        game.Run(0.05f);
        foreach (var spawner in Scene.All<EnemySpawner>()) spawner.enemyName = "";
        var altar = LocationList.Named(location).Marks<AltarMark>().First(mark => mark.Boss == boss);
        Sight.Hero.m_Rigidbody.Teleport(altar.SpawnPoint.Raised(0.35f));
        return game;
    }

    /// <summary>
    /// The target is null when it names no item, and OfType drops the nulls. The reward comes
    /// second, so it counts as the later of the two.
    /// </summary>
    private static VaskItemPreset?[] GoodsOf(QuestPreset quest) => [ItemCatalogue.Find(quest.targetName), quest.reward];

    /// <summary>Puts on the latest relic of each kind, and so many of the latest food.</summary>
    private static void Equip(VaskItemPreset[] owned, int food)
    {
        var items = VaskInventory.Instance;
        var relics = owned.Where(item => item.itemType == ItemType.Relic);
        // The goods follow the order of the chain, so the last relic in a group is the latest one
        // for that slot.
        foreach (var slot in relics.GroupBy(relic => EquipmentSlots.Of(relic.relicType)))
            items.AddItemFromPresetToEquipment(slot.Last(), 1, slot.Key);

        // Last throws if no food was earned, so the chain must give some before each boss.
        var meal = owned.Last(item => item.itemType == ItemType.Food);
        items.AddItemFromPresetToEquipment(meal, food, EquipmentSlots.FirstQuick);
    }
}
