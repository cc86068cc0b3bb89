namespace Bowstead.Game.Items.Stations;

/// <summary>
/// The library's rule: three random offers of skills for gems, rolled anew every twelve hours or for a fee, each bought
/// at most once. The offers are kept in their own file. Its screen shows them.
/// </summary>
public sealed class LibraryOffers
{
    public const int Count = 3;
    public static readonly TimeSpan Period = TimeSpan.FromHours(12);
    private const int MostPerOffer = 3;

    public ItemPreset[] Skills { get; set; } = [];
    public int BaseSkillCost { get; set; } = 6;
    public int CostPerSkill { get; set; } = 2;
    public int RefreshCost { get; set; } = 3;

    /// <summary>As saved.</summary>
    public LibrarySaveData Shelf { get; private set; } = new();

    public TimeSpan TimeLeft => Period - (Time.Now - Shelf.lastLibraryUpdate);

    /// <summary>The skill offered, how many of it, and whether it has been bought.</summary>
    public (ItemPreset Skill, int Count, bool Bought) this[int offer] => offer switch
    {
        0 => (Skills[Shelf.currentSkill1], Shelf.skill1Count, Shelf.skill1Activated),
        1 => (Skills[Shelf.currentSkill2], Shelf.skill2Count, Shelf.skill2Activated),
        2 => (Skills[Shelf.currentSkill3], Shelf.skill3Count, Shelf.skill3Activated),
        _ => throw new ArgumentOutOfRangeException(nameof(offer)),
    };

    public int CostOf(int skillCount) => BaseSkillCost + skillCount * CostPerSkill;

    /// <summary>A record that cannot be used is left as new, which the time check takes for long overdue.</summary>
    public void Load()
    {
        var stored = FileStore.ReadJson<LibrarySaveData>(
            SaveFiles.Library, data => data.IsSound(),
            failure => Log.Error($"Ошибка при загрузке данных библиотеки: {failure.Message}"));
        if (stored is null || !OffersKnownSkills(stored)) return;
        Shelf = stored;
        int[] counts = [stored.skill1Count, stored.skill2Count, stored.skill3Count];
        if (counts.All(count => count is >= 1 and <= MostPerOffer)) return;
        RollCounts();
        Save();
    }

    /// <summary>Rolls the offers anew once their time is up, and says whether it did.</summary>
    public bool Check()
    {
        if (Shelf.lastLibraryUpdate > Time.Now)
        {
            Shelf.lastLibraryUpdate = Time.Now; // the clock was set back: the wait is never longer than a whole period
            Save();
        }

        if (TimeLeft > TimeSpan.Zero) return false;
        Roll();
        return true;
    }

    /// <summary>The paid reroll; says whether it was paid for.</summary>
    public bool Reroll()
    {
        if (!TryToPay(RefreshCost)) return false;
        Roll();
        return true;
    }

    /// <summary>Puts an offer's skills in the bag if it is still to be had and the gems suffice; says whether it did.</summary>
    public bool Buy(int offer)
    {
        var (skill, count, bought) = this[offer];
        if (bought || !TryToPay(CostOf(count))) return false;
        Bag.Give(skill.itemName, count);
        switch (offer)
        {
            case 0: Shelf.skill1Activated = true; break;
            case 1: Shelf.skill2Activated = true; break;
            default: Shelf.skill3Activated = true; break;
        }

        Save();
        return true;
    }

    private bool OffersKnownSkills(LibrarySaveData data) =>
        new[] { data.currentSkill1, data.currentSkill2, data.currentSkill3 }.All(index => index >= 0 && index < Skills.Length);

    private void Roll()
    {
        Shelf = new LibrarySaveData
        {
            lastLibraryUpdate = Time.Now,
            currentSkill1 = Chance.Whole(0, Skills.Length),
            currentSkill2 = Chance.Whole(0, Skills.Length),
            currentSkill3 = Chance.Whole(0, Skills.Length),
        };
        RollCounts();
        Save();
    }

    private void RollCounts()
    {
        Shelf.skill1Count = Chance.Whole(1, MostPerOffer + 1);
        Shelf.skill2Count = Chance.Whole(1, MostPerOffer + 1);
        Shelf.skill3Count = Chance.Whole(1, MostPerOffer + 1);
    }

    private void Save() => FileStore.WriteJson(
        SaveFiles.Library, Shelf,
        onFailure: failure => Log.Error($"Ошибка при сохранении данных библиотеки: {failure.Message}"));

    private static bool TryToPay(int gems)
    {
        if (Preferences.GetInt(Keys.Gems) < gems) return false;
        Preferences.Add(Keys.Gems, -gems);
        Preferences.Flush(); // with the goods, in the same frame
        return true;
    }
}
