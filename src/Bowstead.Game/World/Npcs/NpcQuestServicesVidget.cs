/*
 * Fills a merchant's panel with the reputation, its bar and the current tab. NPCVidget calls
 * FormScreen when it shows the panel, and QuestTab calls it after a payment, so the reputation is
 * read afresh each time. It ends in SwitchTab, which shows one tab and has that tab's component
 * fill itself. The name in stringOfVidget picks both the reputation key and the kind of shop.
 */
namespace Bowstead.Game.World.Npcs;

/// <summary>One merchant's panel: the reputation, and the two tabs for errands and wares.</summary>
public sealed class NpcQuestServicesVidget : Component
{
    public const int Quests = 0;
    public const int Services = 1;

    private const int WitchStartReputation = 40;
    private const float FullReputation = 300;

    public static readonly Vector2 FullBar = new(365, 40);

    public string stringOfVidget = "";
    public SceneObject questTab;
    public SceneObject servicesTab;
    public Picture questBtn;
    public Picture servicesBtn;
    public Color activeColor;
    public Color passiveColor;
    public Label reputation;
    public UiRect repBar;
    public int currentTab;

    public void FormScreen()
    {
        // The flag makes this a single grant; without it, each opening would set the witch's
        // reputation back to 40.
        if (!Preferences.IsSet(Keys.WitchStartRep))
        {
            Preferences.SetFlag(Keys.WitchStartRep);
            Preferences.SetInt(Keys.Reputation(NpcNames.Witch), WitchStartReputation);
        }

        var standing = Preferences.GetInt(Keys.Reputation(stringOfVidget));
        reputation.Text = FormattableString.Invariant($"{standing}");
        // A reputation of 150 gives 150 / 300 = 0.5 and a bar 182.5 wide; from 300 up it stays at
        // 365.
        repBar.Size = FullBar with { X = (standing / FullReputation).Clamp01() * FullBar.X };
        SwitchTab(currentTab);
    }

    public void SwitchTab(int _index)
    {
        currentTab = _index;
        // Another index is remembered but changes nothing on the screen.
        if (_index is not (Quests or Services)) return;
        questTab.Active = _index == Quests;
        servicesTab.Active = _index == Services;
        questBtn.Color = questTab.Active ? activeColor : passiveColor;
        servicesBtn.Color = servicesTab.Active ? activeColor : passiveColor;

        if (_index == Quests) questTab.Get<TakeQuestTab>().FormScreen();
        else if (stringOfVidget == NpcNames.RingGoblin) servicesTab.Get<RingShopTab>().SelectRing(0);
        else servicesTab.Get<WitchShopTab>().FormScreen();
    }
}
