namespace Bowstead.Tools.Piloting;

/// <summary>Plays a new game through the main chain, a quest at a time.</summary>
/// <param name="asAPerson">With a person's hands in a fight (<see cref="PersonsReflexes"/>).</param>
public sealed class Campaign(HeadlessGame game, bool asAPerson = false)
{
    private const int QuestsBetweenBreaks = 17;
    private const float LongestQuestSeconds = 30 * 60;

    public Pilot Pilot { get; } = new(game, asAPerson);

    private static int Quest => Preferences.GetInt(Keys.CurrentQuest);

    /// <summary>Yields after each quest, and stops once the quest of that index has begun.</summary>
    public IEnumerable<QuestReport> Play(int untilQuest = int.MaxValue)
    {
        Pilot.Hands.Wait(1.5f);
        new Opening(Pilot).Watch();
        while (Quest < Math.Min(untilQuest, QuestChain.All.Length))
        {
            yield return PlayQuest(Quest);
            if (Quest % QuestsBetweenBreaks == 0) Pilot.TakeABreak(TimeSpan.FromHours(3));
        }
    }

    private QuestReport PlayQuest(int index)
    {
        var (quest, began, deaths) = (QuestChain.All[index], Pilot.Hands.Now, 0);
        Pilot.Hands.Deadline = began + LongestQuestSeconds;
        while (Quest == index)
        {
            try
            {
                Pilot.Reader.HearOut();
                if (Sight.Wires.questV.CanFinish) ClaimReward();
                else Pilot.Errands.Advance(quest);
                Pilot.Hands.Frame();
            }
            catch (HeroFellException)
            {
                deaths++;
                Pilot.GetUp();
            }
        }

        var stats = Sight.Wires.heroStats;
        return new QuestReport(index, quest, (Pilot.Hands.Now - began) / 60, deaths, stats.currentDamage, stats.maxHp);
    }

    private void ClaimReward()
    {
        var chain = Sight.Wires.questV;
        var index = Quest;
        Pilot.Packer.MakeRoom();
        // Onboarding claims one quest by itself, and making room may have taken off what another asks to be worn.
        if (Pilot.Hands.Await(() => Quest != index, seconds: 0.6f) || !chain.CanFinish) return;
        Pilot.Reader.Open(Key.J, ScreenNames.Quests);
        Pilot.Hands.Click(chain.cards[chain.currentTypeIndex].buttonFinish);
        Pilot.Reader.Close();
        if (chain.Current?.questType != QuestTypes.Equip) Pilot.Packer.Tidy();
    }
}
