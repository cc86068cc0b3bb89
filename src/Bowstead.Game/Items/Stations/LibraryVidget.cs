/*
 * Draws the three offers, the gem total and the countdown, and passes purchases and rerolls to the
 * shelf, which holds the rules and saves. On creation it loads the shelf and then draws; later
 * each tick checks the time and redraws the cards only after a roll. The skills must be set before
 * creation, because loading checks saved indexes against them and a roll draws from them.
 */
namespace Bowstead.Game.Items.Stations;

/// <summary>Shows the <see cref="LibraryOffers"/>, and checks their time once a second while it is open.</summary>
public sealed class LibraryVidget : UiComponent
{
    private const float UPDATE_INTERVAL = 1f;

    public readonly LibraryOffers shelf = new();
    public Label timerText;
    public Label totalGems;
    public Label? refreshPriceText;

    /// <summary>The three offers' cards.</summary>
    public LibraryOfferCard[] offers;

    public WireControl wires;

    private readonly ScreenTicker updateTimer = new(UPDATE_INTERVAL);

    public ItemPreset[] skills { get => shelf.Skills; set => shelf.Skills = value; }
    public int baseSkillCost { get => shelf.BaseSkillCost; set => shelf.BaseSkillCost = value; }
    public int costPerSkill { get => shelf.CostPerSkill; set => shelf.CostPerSkill = value; }
    public int refreshCost { get => shelf.RefreshCost; set => shelf.RefreshCost = value; }

    public void FormVidget()
    {
        CheckTime();
        // The time check redraws the cards only when it rolled, so offers that were merely loaded
        // need this call.
        Refresh();
    }

    public void AddSkill1() => Buy(0);

    public void AddSkill2() => Buy(1);

    public void AddSkill3() => Buy(2);

    /// <summary>The paid reroll.</summary>
    public void RefreshCards()
    {
        if (shelf.Reroll()) ShowRolled();
    }

    public int CalculateSkillCost(int skillCount) => shelf.CostOf(skillCount);

    protected override void OnCreate()
    {
        // Loading comes before the first check, since a shelf still new counts as overdue and
        // would be rolled and saved over the stored one.
        if (TestLoader.Allows(wires)) shelf.Load();
        FormVidget();
        refreshPriceText?.Text = refreshCost.ToText();
    }

    protected override void OnFrame()
    {
        if (!updateTimer.Advance()) return;

        // Read before the check, because a roll starts a new period. The tick that rolls thus ends
        // on 00:00:00 instead of 12:00:00, and the next one counts down from the new period.
        var ranOut = shelf.TimeLeft <= TimeSpan.Zero;
        CheckTime();
        if (ranOut) ShowTimeLeft(TimeSpan.Zero);
    }

    private void CheckTime()
    {
        if (shelf.Check()) ShowRolled();
        else ShowTimeLeft(shelf.TimeLeft);
    }

    private void ShowRolled()
    {
        Refresh();
        ShowTimeLeft(LibraryOffers.Period);
    }

    private void Buy(int offer)
    {
        if (shelf.Buy(offer)) Refresh();
    }

    private void Refresh()
    {
        for (var index = 0; index < LibraryOffers.Count; index++)
        {
            var (skill, count, bought) = shelf[index];
            offers[index].Show(skill, count, CalculateSkillCost(count), bought);
        }

        totalGems.Text = Preferences.GetInt(Keys.Gems).ToText();
    }

    private void ShowTimeLeft(TimeSpan left) => timerText.Text = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
