namespace Bowstead.Game.Items.Stations;

/// <summary>Sells three random offers of skills for gems. They are rolled anew every twelve hours, or for a fee.</summary>
public sealed class LibraryVidget : UiComponent
{
    private const int REFRESH_HOURS = 12;
    private const float UPDATE_INTERVAL = 1f;
    private const int MostPerOffer = 3;

    public Label timerText;
    public Label totalGems;
    public Label? refreshPriceText;
    public ItemPreset[] skills;
    public int baseSkillCost = 6;
    public int costPerSkill = 2;
    public int refreshCost = 3;

    /// <summary>The three offers' cards.</summary>
    public LibraryOfferCard[] offers;

    public WireControl wires;

    private LibrarySaveData saveData = new();
    private readonly ScreenTicker updateTimer = new(UPDATE_INTERVAL);

    private TimeSpan TimeLeft => TimeSpan.FromHours(REFRESH_HOURS) - (Time.Now - saveData.lastLibraryUpdate);

    public void FormVidget()
    {
        CheckTime();
        Refresh();
    }

    public void AddSkill1() => Buy(saveData.currentSkill1, saveData.skill1Count, ref saveData.skill1Activated);

    public void AddSkill2() => Buy(saveData.currentSkill2, saveData.skill2Count, ref saveData.skill2Activated);

    public void AddSkill3() => Buy(saveData.currentSkill3, saveData.skill3Count, ref saveData.skill3Activated);

    /// <summary>The paid reroll.</summary>
    public void RefreshCards()
    {
        if (TryToPay(refreshCost)) FormSkillCards();
    }

    public int CalculateSkillCost(int skillCount) => baseSkillCost + skillCount * costPerSkill;

    protected override void OnCreate()
    {
        if (TestLoader.Allows(wires)) Load();
        FormVidget();
        refreshPriceText?.Text = refreshCost.ToText();
    }

    protected override void OnFrame()
    {
        if (!updateTimer.Advance()) return;

        var ranOut = TimeLeft <= TimeSpan.Zero;
        CheckTime();
        if (ranOut) ShowTimeLeft(TimeSpan.Zero);
    }

    /// <summary>A record that cannot be used is left as new, which the time check takes for long overdue.</summary>
    private void Load()
    {
        var stored = FileStore.ReadJson<LibrarySaveData>(
            SaveFiles.Library, data => data.IsSound(),
            failure => Log.Error($"Ошибка при загрузке данных библиотеки: {failure.Message}"));
        if (stored is null || !OffersKnownSkills(stored)) return;
        saveData = stored;
        int[] counts = [stored.skill1Count, stored.skill2Count, stored.skill3Count];
        if (counts.All(count => count is >= 1 and <= MostPerOffer)) return;
        RollCounts();
        Save();
    }

    private bool OffersKnownSkills(LibrarySaveData data) =>
        new[] { data.currentSkill1, data.currentSkill2, data.currentSkill3 }.All(index => index >= 0 && index < skills.Length);

    private void CheckTime()
    {
        if (saveData.lastLibraryUpdate > Time.Now)
        {
            saveData.lastLibraryUpdate = Time.Now; // the clock was set back: the wait is never longer than a whole period
            Save();
        }

        if (TimeLeft <= TimeSpan.Zero) FormSkillCards();
        else ShowTimeLeft(TimeLeft);
    }

    private void FormSkillCards()
    {
        saveData = new LibrarySaveData
        {
            lastLibraryUpdate = Time.Now,
            currentSkill1 = Chance.Whole(0, skills.Length),
            currentSkill2 = Chance.Whole(0, skills.Length),
            currentSkill3 = Chance.Whole(0, skills.Length),
        };
        RollCounts();
        Save();
        Refresh();
        ShowTimeLeft(TimeSpan.FromHours(REFRESH_HOURS));
    }

    private void RollCounts()
    {
        saveData.skill1Count = Chance.Whole(1, MostPerOffer + 1);
        saveData.skill2Count = Chance.Whole(1, MostPerOffer + 1);
        saveData.skill3Count = Chance.Whole(1, MostPerOffer + 1);
    }

    private void Buy(int skill, int count, ref bool bought)
    {
        if (bought || !TryToPay(CalculateSkillCost(count))) return;
        Bag.Give(skills[skill].itemName, count);
        bought = true;
        Save();
        Refresh();
    }

    private void Refresh()
    {
        Draw(offers[0], saveData.currentSkill1, saveData.skill1Count, saveData.skill1Activated);
        Draw(offers[1], saveData.currentSkill2, saveData.skill2Count, saveData.skill2Activated);
        Draw(offers[2], saveData.currentSkill3, saveData.skill3Count, saveData.skill3Activated);
        totalGems.Text = Preferences.GetInt(Keys.Gems).ToText();
    }

    private void Draw(LibraryOfferCard offer, int skill, int count, bool bought) =>
        offer.Show(skills[skill], count, CalculateSkillCost(count), bought);

    private void ShowTimeLeft(TimeSpan left) => timerText.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    private void Save() => FileStore.WriteJson(
        SaveFiles.Library, saveData,
        onFailure: failure => Log.Error($"Ошибка при сохранении данных библиотеки: {failure.Message}"));

    private static bool TryToPay(int gems)
    {
        if (Preferences.GetInt(Keys.Gems) < gems) return false;
        Preferences.Add(Keys.Gems, -gems);
        Preferences.Flush(); // with the goods, in the same frame
        return true;
    }
}
