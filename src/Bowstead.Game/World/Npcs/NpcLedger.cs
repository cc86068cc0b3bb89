/*
 * Keeps one merchant's errands in the preferences, with the merchant's name as the base of the
 * keys. The offer and the taken errand have separate prefixes, so storing a new offer leaves the
 * errand in progress alone. Take notes the kill count at that moment, and Pay adds the reward,
 * erases the taken errand and sets the paid mark, which stays until ClearPaidMark.
 */
namespace Bowstead.Game.World.Npcs;

/// <summary>What the preferences hold about one merchant's errands.</summary>
public readonly record struct NpcLedger(string Npc)
{
    private const string PaidMark = "FINISHED";

    private static readonly TimeSpan OfferLength = TimeSpan.FromSeconds(20);

    public StampedWait OfferPeriod => new($"{Npc}Quest", OfferLength);

    public NpcQuest? Offer => NpcQuest.Load(Npc);

    public NpcQuest? Taken => NpcQuest.Load(Active);

    /// <summary>An errand has been paid for in this offer period.</summary>
    public bool IsPaid => Preferences.GetString(RewardedKey) == PaidMark;

    private string Active => $"Active_{Npc}";

    private string RewardedKey => $"{Active}_QuestRewarded";

    private string KillsAtStartKey => $"{Active}_TargetNumOnStartQuest";

    public void StoreOffer(NpcQuest quest) => quest.Save(Npc);

    public void ClearPaidMark() => Preferences.SetString(RewardedKey, "");

    public void Take(NpcQuest quest)
    {
        quest.Save(Active);
        Preferences.SetInt(KillsAtStartKey, Preferences.GetInt(Keys.Killed(quest.Target)));
    }

    /// <summary>
    /// The stored kill count is a running total, so 12 at the start and 15 now give 3.
    /// </summary>
    public int KillsSinceTaken(NpcQuest quest) =>
        Preferences.GetInt(Keys.Killed(quest.Target)) - Preferences.GetInt(KillsAtStartKey);

    public void Pay(NpcQuest quest)
    {
        Preferences.Add(Keys.Reputation(Npc), quest.Reward);
        NpcQuest.Erase(Active);
        Preferences.SetString(RewardedKey, PaidMark);
    }
}
