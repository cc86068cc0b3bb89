namespace Bowstead.Tools.Piloting;

/// <param name="Damage">The hero's, when the quest was done; so is <paramref name="Health"/>.</param>
public sealed record QuestReport(int Index, QuestPreset Quest, double Minutes, int Deaths, int Damage, int Health)
{
    public const string Heading = "  #  quest                                 minutes  deaths  damage  health";

    public override string ToString() => FormattableString.Invariant(
        $"{Index,3}  {$"{Quest.questType} {Quest.targetName}",-36}  {Minutes,7:F1}  {Deaths,6}  {Damage,6}  {Health,6}");
}
