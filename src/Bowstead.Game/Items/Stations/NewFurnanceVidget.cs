/*
 * Runs the furnace from its screen and shows either the smelt under way or a hint. Opening,
 * resetting and each tick all go through one method, which lets the smelting rule do what is due,
 * picks the view from the job it returns, and then redraws the slots. The recipe list is a
 * separate panel, closed on creation and whenever the screen is switched off.
 */
namespace Bowstead.Game.Items.Stations;

/// <summary>
/// Shows the <see cref="Smelting"/>. It works it once a second while the screen is open, and catches up when it opens.
/// </summary>
public sealed class NewFurnanceVidget : ItemGrid
{
    public const int SLOTS_COUNT = Smelting.Slots;
    private const float REFRESH_INTERVAL = 1f;

    public static readonly Vector2 HintShown = new(470, 180);
    public static readonly Vector2 ProgressShown = new(-92, 150);
    public const string HintTerm = "Furnace hint";
    public const string NoRoomTerm = "Furnace full";

    public readonly Smelting smelting = new();
    public Picture prograessPic;
    public Picture orePic;
    public Picture MetalPic;
    public Label smeltTimer;
    public Label oreNum;
    public UiRect prograessBar;
    public UiRect addFuelAndMetalText;

    /// <summary>What the hint says: how to start smelting, or that there is no room for what it would make.</summary>
    public Label hintText;
    public SceneObject reciepesWrapper;

    private readonly ScreenTicker refreshTimer = new(REFRESH_INTERVAL);

    public List<SmeltReciepe> smeltPresets { get => smelting.Recipes; set => smelting.Recipes = value; }
    public float fuelBurnTime { get => smelting.FuelBurnSeconds; set => smelting.FuelBurnSeconds = value; }

    /// <summary>
    /// Falls back to 100 when no slot holds a known ore.
    /// </summary>
    public int SmeltSeconds => smelting.SmeltSeconds;

    public int TotalFuel => smelting.TotalFuel;

    /// <summary>"name:quantity|" or "null|" for each slot.</summary>
    public string Summary => Smelting.Summary;

    public void FormScreen() => FurnanceWork();

    public void Refresh() => Draw(Places.Furnace, countsUnstackable: true);

    /// <summary>Starts the current period again.</summary>
    public void Reset()
    {
        Smelting.Restart();
        // Working at once redraws the timer for the restarted period without waiting for the next
        // tick.
        FurnanceWork();
    }

    public void OpenReciepes() => reciepesWrapper.Active = true;

    public void CloseReciepes() => reciepesWrapper.Active = false;

    protected override void OnCreate() => CloseReciepes();

    protected override void OnSwitchedOff() => CloseReciepes();

    protected override void OnStart() => Smelting.Begin();

    protected override void OnFrame()
    {
        if (refreshTimer.Advance()) FurnanceWork();
    }

    private void FurnanceWork()
    {
        if (smelting.Work() is { } job) ShowProgress(job);
        else StandIdle();
        // Drawn last, because the work above may have used up ore and fuel and added metal.
        Refresh();
    }

    private void StandIdle()
    {
        smeltTimer.Text = "";
        prograessPic.Fill = 0;
        addFuelAndMetalText.Offset = HintShown;
        hintText.Term = smelting.LacksRoomForMetal ? NoRoomTerm : HintTerm;
        // The hint and the progress bar swap places: the one not wanted keeps its X and is moved
        // off screen by its Y.
        prograessBar.Offset = ProgressShown with { Y = OffScreen.Far };
    }

    private void ShowProgress(Smelting.Job job)
    {
        var remaining = Smelting.Remaining(job);
        smeltTimer.Text = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
        // The share already done: with 5 of 20 seconds remaining, 1 - 5 / 20 fills 0.75. Work has
        // already done the smelts that were due, so time is normally still left here.
        prograessPic.Fill = 1 - (float)remaining.TotalSeconds / job.Recipe.smeltSeconds;
        // The ore that goes into one metal, not the amount in the slot.
        oreNum.Text = job.OreEach.ToText();
        orePic.Sprite = job.Ore.sprite;
        MetalPic.Sprite = job.Recipe.metal.sprite;
        addFuelAndMetalText.Offset = HintShown with { Y = OffScreen.Far };
        prograessBar.Offset = ProgressShown;
    }
}
