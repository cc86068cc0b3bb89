namespace Bowstead.Game.World.Npcs;

/// <summary>A merchant's errand: kill so many of an enemy, or bring so many of an item, for reputation.</summary>
/// <param name="Target">An enemy's code name or an item's name.</param>
public sealed record NpcQuest(string Type, string Target, int Num, int Reward, string Location = "")
{
    public const string Kill = "Kill";
    public const string Resource = "Resource";
    public const string Item = "Item";

    public bool IsToKill => Type == Kill;

    public bool IsToBring => Type is Resource or Item;

    /// <summary>Null when nothing that makes sense is stored under the prefix.</summary>
    public static NpcQuest? Load(string prefix)
    {
        var quest = new NpcQuest(
            Preferences.GetString(TypeKey(prefix)),
            Preferences.GetString($"{prefix}_QuestTarget"),
            Preferences.GetInt($"{prefix}_QuestNum"),
            Preferences.GetInt($"{prefix}_QuestReward"),
            Preferences.GetString($"{prefix}_QuestLocation"));
        return quest.IsToKill || quest.IsToBring ? quest : null;
    }

    public static void Erase(string prefix) => Preferences.SetString(TypeKey(prefix), "");

    public void Save(string prefix)
    {
        Preferences.SetString(TypeKey(prefix), Type);
        Preferences.SetString($"{prefix}_QuestTarget", Target);
        Preferences.SetInt($"{prefix}_QuestNum", Num);
        Preferences.SetInt($"{prefix}_QuestReward", Reward);
        Preferences.SetString($"{prefix}_QuestLocation", Location);
    }

    public string Describe() => IsToKill
        ? Localization.Format("Kill {0} {1} in the {2}", Num, Localization.Text(Target), Localization.Text(Location))
        : Localization.Format("Bring {0} {1}", Num, Localization.Text(Target));

    private static string TypeKey(string prefix) => $"{prefix}_QuestType";
}
