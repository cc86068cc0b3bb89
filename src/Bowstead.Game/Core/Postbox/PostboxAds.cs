/*
 * Shows one advertisement unit for several purposes and pays out once it has been watched to its
 * end. A method that wants an advertisement sets a mark and calls Show; the service answers
 * through the listener methods, and OnShowEnded pays for whichever marks are set. The marks carry
 * the purpose from request to payment, so they must be set before Show. OnStart connects, the
 * connection loads the first advertisement, and each ended showing of this unit loads the next.
 */
namespace Bowstead.Game.Core.Postbox;

/// <summary>
/// Shows the rewarded advertisement and pays for it. The caller marks what it is for; a mark outlives a skipped
/// advertisement, and is paid with the next one that is watched to its end.
/// </summary>
public sealed class PostboxAds : Component, IAdvertListener
{
    public const string AdUnit = "Rewarded_Android";

    /// <summary>The reward type of items. The two currencies go by their keys.</summary>
    public const string ResourceReward = "Resource";

    public const int ExperienceReward = 30;

    private const int RestHealing = 1000;
    /// <summary>
    /// The division is between whole numbers: a maximum health of 100 sends the hero home with 33.
    /// </summary>
    private const int HealthAfterDeathDivisor = 3;

    public WireControl wires;
    public string _androidAdUnitId = AdUnit;
    public string _androidGameId = "";
    public bool _testMode = true;
    public TicketsBtnHelper[] shelterTicketsBtn = [];

    private bool isPostbox;
    private bool isShelter;
    private bool isReset;
    private bool isXpAd;
    private bool isRewarded;
    private string rewardType = "";
    private ItemPreset? rewardPreset;
    private int rewardNum;

    private static IAdverts Service => Engine.Current.Outside.Adverts;

    public void LoadAd() => Service.Load(_androidAdUnitId, this);

    public void ShowAdToSkipTime() => ShowShelterAd(fillsWell: true);

    public void ShowAdNoReset() => ShowShelterAd(fillsWell: false);

    public void ShowPostboxAd()
    {
        isPostbox = true;
        Show();
    }

    public void ShowXpAd()
    {
        isXpAd = true;
        Show();
    }

    public void ShowRewadedAd(string type, ItemPreset? preset, int num)
    {
        // Drops purposes left over from skipped advertisements, so that this one pays only the
        // given reward. isReset may stay as it is, since it is read only under isShelter, and
        // ShowShelterAd sets both.
        isPostbox = isShelter = isXpAd = false;
        isRewarded = true;
        (rewardType, rewardPreset, rewardNum) = (type, preset, num);
        Show();
    }

    /// <summary>The death screen's way home, which shows no advertisement.</summary>
    public void ShowDeadAd() => GoHomeWith(wires.heroStats.maxHp / HealthAfterDeathDivisor);

    /// <summary>Fills the mana well.</summary>
    public void SkipTime()
    {
        if (wires.uiController.manaWellV is not { } well) return;
        well.currentManaflasks = well.manapotsLimit;
        Preferences.SetInt(Keys.ManaflasksInWell, well.manapotsLimit);
        well.SaveLastTime();
    }

    public void Rest()
    {
        wires.buffManager.ClearAllDebuffs();
        wires.heroStats.Heal(RestHealing);
    }

    public void Refresh()
    {
        foreach (var button in shelterTicketsBtn) button.Refresh();
    }

    void IAdvertListener.OnConnected()
    {
        if (Service.IsConnected) LoadAd();
    }

    void IAdvertListener.OnConnectFailed(AdvertFault fault, string message) =>
        Log.Info($"The advertising service did not start: {fault} - {message}");

    void IAdvertListener.OnShowFailed(string unit, AdvertFault fault, string message)
    {
        // Only a hero at 1 health or less is sent home when a showing fails. For others nothing
        // changes, and the marks stay for the next completed advertisement.
        if (!IsAlive || wires.heroStats.currentHp > 1) return;
        wires.heroStats.currentHp = 1;
        GoHomeWith(1);
    }

    void IAdvertListener.OnShowEnded(string unit, AdvertOutcome outcome)
    {
        if (unit != _androidAdUnitId) return;
        // Comes before the outcome is looked at, so that a skipped advertisement is replaced as
        // well.
        LoadAd();
        if (outcome != AdvertOutcome.Completed || !IsAlive) return;
        // Several marks can be paid at once: skip a postbox advertisement, then finish one for
        // experience, and both are paid.
        if (Redeem(ref isPostbox)) PayPostbox();
        if (Redeem(ref isShelter)) PayShelter();
        if (Redeem(ref isXpAd)) PayExperience();
        if (Redeem(ref isRewarded)) PayReward();
    }

    protected override void OnStart() => Service.Connect(_androidGameId, _testMode, this);

    /// <summary>
    /// Clears the mark as it reads it, before the payment runs, so that one request is never paid
    /// twice.
    /// </summary>
    private static bool Redeem(ref bool mark)
    {
        var wasSet = mark;
        mark = false;
        return wasSet;
    }

    private static void GoHomeWith(int health)
    {
        // Written before the scene change is asked for, because the health reaches Home through
        // the preferences.
        Preferences.SetInt(Keys.CurrentHp, health);
        VaskSceneManager.Instance.LoadScene(SceneNames.Home);
    }

    private void Show() => Service.Show(_androidAdUnitId, this);

    private void ShowShelterAd(bool fillsWell)
    {
        isShelter = true;
        // Set either way, so the latest choice wins: a skipped request to fill the well, followed
        // by a watched one without it, gives a rest.
        isReset = fillsWell;
        CountWatched(Keys.WatchedAdShelter);
        Show();
    }

    private void PayPostbox()
    {
        // This total is also the balance that SupportTabController spends.
        Preferences.Add(Keys.TotalMischiefAdsWatched);
        wires.uiController.postboxV?.SwitchTab(0);
    }

    private void PayShelter()
    {
        if (Redeem(ref isReset)) SkipTime();
        else Rest();
        CountWatched(Keys.WatchedAdShelter);
        wires.uiController.CloseAll();
    }

    private void PayExperience()
    {
        wires.gameplayController.AddExp(ExperienceReward);
        CountWatched(Keys.WatchedAdXp);
    }

    private void PayReward()
    {
        // For the two currencies the reward type is itself the preference key to add to.
        if (rewardType is Keys.Tickets or Keys.Gems) Preferences.Add(rewardType, rewardNum);
        else if (rewardType == ResourceReward && rewardPreset != null) Bag.Give(rewardPreset.itemName, rewardNum);
    }

    private void CountWatched(string key) => wires.anal.SendSomeAnalInt(key, Preferences.Add(key));
}
