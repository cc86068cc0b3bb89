/*
 * Shows the waypoints of the running scene and takes flasks from the preferences to pay for a jump
 * or a refresh. OnStart picks the scene's preset, FormVidget paints the buttons from it, and
 * Travel reads those colours back as permission, so they have to run in that order. Travel and
 * RefreshLocation both write their changes first and then load the same scene again.
 */
namespace Bowstead.Game.World.Travel;

/// <summary>The waypoint screen: flasks pay for a jump to another waypoint, or for the location to be made anew.</summary>
public sealed class WaypointVidget : Component
{
    /// <summary>A button's colour is its state.</summary>
    public Picture[] waypointButtons;

    public Color currentLocationColor;
    public Color unlockedLocationColor;
    public Color lockedLocationColor;
    public int currentWaypoint;
    public Label yourMana;
    public Label refreshCostText;
    public Label[] costs;
    public Label[] waypointTexts;
    public UiGroup canvasGr;
    public WireControl wires;
    public FastTravelPreset[] fastTravelPresets;
    public BossSummonHelper[] summonHelpers = [];

    private string currentLocation = "";
    private int currentIndexInPresets;

    private static int Flasks => Preferences.GetInt(Keys.ManaFlasks);

    private static bool IsLeaving => VaskSceneManager.Instance.IsTransitioning();

    private FastTravelPreset Preset => fastTravelPresets[currentIndexInPresets];

    public void FormVidget()
    {
        canvasGr.AllowRefresh(Flasks > Preset.refreshCost);
        refreshCostText.Text = $"{Preset.refreshCost}";
        yourMana.Text = $"{Flasks}";
        // The labels and the preset's names and costs run parallel to the buttons; a shorter array
        // throws here.
        for (var i = 0; i < waypointButtons.Length; i++)
        {
            waypointTexts[i].Term = Preset.locNames[i];
            costs[i].Text = $"{Preset.costs[i]}";
            // A free waypoint shows no price.
            costs[i].Owner.Active = Preset.costs[i] != 0;
            waypointButtons[i].Color = ColorOf(i);
        }
    }

    public void Travel(int _ind)
    {
        // Only the unlocked colour lets a jump through, so the three colours must differ. The
        // hero's own waypoint has the current colour and is refused.
        if (IsLeaving || waypointButtons[_ind].Color != unlockedLocationColor || Flasks < Preset.costs[_ind]) return;
        Preferences.Add(Keys.ManaFlasks, -Preset.costs[_ind]);
        CurrentLocationData.departurePos = Preset.travelPositions[_ind];
        wires.saveLoadLocation.Save();
        Reload();
    }

    public void RefreshLocation()
    {
        if (IsLeaving) return;
        if (currentLocation == SceneNames.Swamp) Preferences.SetInt(Keys.LichFightInAction, 0);
        Preferences.Add(Keys.ManaFlasks, -Preset.refreshCost);
        wires.saveLoadLocation.Forget();
        canvasGr.AllowRefresh(false);
        // Flasks reads the preferences anew, so this shows the count after payment.
        yourMana.Text = $"{Flasks}";
        foreach (var altar in summonHelpers) Preferences.SetInt(Keys.BossLooted(altar.mainName), 0);
        Preferences.Add(Keys.TotallyRefreshedLocations);
        Reload();
    }

    protected override void OnStart()
    {
        currentLocation = Scene.Current.Name;
        // A scene without a preset gives -1, which becomes 0, the first preset. Of several with
        // the same name, the last wins.
        currentIndexInPresets = Math.Max(0, Array.FindLastIndex(fastTravelPresets, preset => preset.name == currentLocation));
    }

    private void Reload()
    {
        // By name: the loader does not know of a location that the chapter menu loaded, and would bring the menu back.
        VaskSceneManager.Instance.LoadScene(currentLocation, null);
        Sounds.SkillSound.Play();
    }

    private Color ColorOf(int waypoint)
    {
        if (waypoint == currentWaypoint) return currentLocationColor;
        // The key ends in the button's index as text, so a WaypointActivator unlocks button 2 only
        // if its spot's nameOfLocation is "2".
        var isUnlocked = Preferences.GetInt(Keys.Waypoint(currentLocation, $"{waypoint}")) > 0;
        return isUnlocked ? unlockedLocationColor : lockedLocationColor;
    }
}
