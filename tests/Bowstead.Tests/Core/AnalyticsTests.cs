/*
 * Sends event names through the game's analytics sender and reads the journal back from storage,
 * to see which of them left a line and in what form.
 */
namespace Bowstead.Tests.Core;

public class AnalyticsTests
{
    [Fact]
    public void OnlyTheFourKnownEventsAreRecordedEachByItsOwnCall()
    {
        using var game = new Sitting();
        var sender = game.Wires.anal;
        // Names are matched by case, so QuestComplete leaves nothing while questComplete does.
        // Killed is ignored here because it needs the call that also carries a name, and Died is
        // ignored by that one in turn.
        foreach (var name in (string[])["Rated", "QuestComplete", "Killed", "Died", "TutorialFinished", "questComplete"])
            sender.SendSomeAnalInt(name, 3);
        foreach (var name in (string[])["Died", "Killed"]) sender.SendSomeComplexString(name, "Boar", 7);
        game.Seconds(0.1f);

        var lines = FileStore.ReadText(AnalyticsJournal.FileName)!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Collection(
            lines,
            line => Assert.Contains("""Died","deadCount":3""", line),
            line => Assert.Contains("""TutorialStep","Step":3""", line),
            line => Assert.Contains("""questComplete","Step":3""", line),
            line => Assert.Contains("""Killed","DeadName":"Boar","deadCount":7""", line));
    }
}
