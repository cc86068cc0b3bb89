using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>Save folders from every stage of the game, by the index of the quest that has just begun.</summary>
public sealed class Stages : IDisposable
{
    private const int PilotsSeed = 1;

    private readonly MemoryBacking saves = new();
    private readonly Dictionary<int, MemoryBacking> byQuest = [];
    private HeadlessGame? game;
    private IEnumerator<QuestReport>? campaign;

    /// <summary>The pilot plays on as far as it is asked to, once.</summary>
    public MemoryBacking Played(int quest)
    {
        game ??= new HeadlessGame(PilotsSeed, storage: saves);
        campaign ??= new Campaign(game).Play().GetEnumerator();
        game.Engine.Suspend(); // makes it the current engine again, after the monkey's
        while (!byQuest.Keys.Any(reached => reached >= quest) && campaign.MoveNext())
        {
            game.Engine.Suspend();
            byQuest[Preferences.GetInt(Keys.CurrentQuest)] = saves.Copy();
        }

        return byQuest.MinBy(stage => Math.Abs(stage.Key - quest)).Value.Copy();
    }

    public void Dispose() => game?.Dispose();
}
