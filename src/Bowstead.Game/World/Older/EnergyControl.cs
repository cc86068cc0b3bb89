/*
 * Keeps the energy count in the preferences together with the moment from which the next unit is
 * timed. Load grants what was earned while the menu was closed, and OnFrame adds single units
 * while it is open. Both end in SaveAndRedraw, which stores the pair and rewrites the labels.
 */
namespace Bowstead.Game.World.Older;

/// <summary>The chapter menu's energy, which comes back with the wall clock.</summary>
public sealed class EnergyControl : Component
{
    public const int CostOfAChapter = 5;
    private const int DeveloperEnergy = 50;

    public Label Energy;
    public Label Timer;
    public int totalEnergy;
    public int maxEnergy = 20;

    /// <summary>Seconds to one unit.</summary>
    public int restoreDuration = 10;

    private DateTime lastAddedTime;

    private DateTime NextUnitAt => lastAddedTime.AddSeconds(restoreDuration);

    public void SpendEnergy() => Change(-CostOfAChapter);

    public void AddExtraEnergy() => Change(CostOfAChapter);

    public void Load()
    {
        totalEnergy = Preferences.GetInt(Keys.TotalEnergy);
        var isPast = DateTime.TryParse(Preferences.GetString(Keys.LastAddedTime), out lastAddedTime) && lastAddedTime <= Time.Now;
        // A stamp that can't be parsed or lies in the future is replaced by now, so the periods
        // below can't be negative.
        if (!isPast) lastAddedTime = Time.Now;

        var periods = (long)(Time.Now - lastAddedTime).TotalSeconds / restoreDuration;
        // Energy already above the maximum is left alone. With 3 stored, 10 seconds a unit and 47
        // seconds away, 4 periods give 7, and the stamp moves on by 40 seconds so the other 7
        // still count.
        if (totalEnergy <= maxEnergy) totalEnergy = (int)Math.Min(totalEnergy + periods, maxEnergy);
        lastAddedTime = lastAddedTime.AddSeconds(periods * restoreDuration);
        SaveAndRedraw();
    }

    protected override void OnStart() => Load();

    protected override void OnFrame()
    {
        if (totalEnergy < maxEnergy && Time.Now > NextUnitAt)
        {
            totalEnergy++;
            lastAddedTime = Time.Now;
        }

        if (Controls.DeveloperKey(Key.Q)) totalEnergy = DeveloperEnergy;
        SaveAndRedraw();
    }

    private void Change(int amount)
    {
        totalEnergy += amount;
        SaveAndRedraw();
    }

    private void SaveAndRedraw()
    {
        Preferences.SetInt(Keys.TotalEnergy, totalEnergy);
        Preferences.SetString(Keys.LastAddedTime, lastAddedTime.ToString());
        var left = NextUnitAt - Time.Now;
        Energy.Text = $"{totalEnergy}/20";
        Timer.Text = totalEnergy >= maxEnergy ? "" : $"{left.Minutes:D2}:{left.Seconds:D2}";
    }
}
