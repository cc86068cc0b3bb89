namespace Bowstead.Game.Items.Stations;

/// <summary>
/// Smelts ore by the wall clock. It works once a second while its screen is open, and catches up when it opens.
/// </summary>
public sealed class NewFurnanceVidget : ItemGrid
{
    public const int SLOTS_COUNT = VaskInventory.StationSlots;
    private const float REFRESH_INTERVAL = 1f;
    private const int SecondsWithoutRecipe = 100;

    private static readonly StampedClock SmeltClock = new(Keys.SmeltingSince);
    private static readonly StampedClock FuelClock = new(Keys.LastFuelTime);
    public static readonly Vector2 HintShown = new(470, 180);
    public static readonly Vector2 ProgressShown = new(-92, 150);
    public const string HintTerm = "Furnace hint";
    public const string NoRoomTerm = "Furnace full";

    public List<SmeltReciepe> smeltPresets = [];
    public float fuelBurnTime = 30;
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
    private float fuelConsumeTimer;

    public int SmeltSeconds => ActiveJob()?.Recipe.smeltSeconds ?? SecondsWithoutRecipe;

    public int TotalFuel => Stacks.Where(IsFuel).Sum(stack => stack.quantity);

    /// <summary>"name:quantity|" or "null|" for each slot.</summary>
    public string Summary =>
        string.Concat(Slots.Select(stack => stack is null ? "null|" : $"{stack.itemName}:{stack.quantity}|"));

    private static IEnumerable<VaskItemClass?> Slots =>
        Enumerable.Range(0, SLOTS_COUNT).Select(slot => Items.FindByCoordinates(Places.Furnace, slot));

    private static IEnumerable<VaskItemClass> Stacks => Slots.OfType<VaskItemClass>();

    public void FormScreen() => FurnanceWork();

    public void Refresh() => Draw(Places.Furnace, countsUnstackable: true);

    /// <summary>Starts the current period again.</summary>
    public void Reset()
    {
        SmeltClock.Restart();
        FurnanceWork();
    }

    public void OpenReciepes() => reciepesWrapper.Active = true;

    public void CloseReciepes() => reciepesWrapper.Active = false;

    protected override void OnCreate() => CloseReciepes();

    protected override void OnSwitchedOff() => CloseReciepes();

    protected override void OnStart()
    {
        if (!Preferences.Has(Keys.SmeltingSince)) SmeltClock.Restart();
    }

    protected override void OnFrame()
    {
        if (refreshTimer.Advance()) FurnanceWork();
    }

    private void FurnanceWork()
    {
        // No fuel burns until every smelt that is due has been done.
        var job = WorkableJob();
        for (; job is not null && SmeltClock.ElapsedSeconds >= job.Recipe.smeltSeconds; job = WorkableJob()) Smelt(job);

        if (job is null)
        {
            StandIdle();
        }
        else
        {
            BurnDueFuel();
            ShowProgress(job);
        }

        Refresh();
    }

    /// <summary>Only the lowest slot that holds a known ore is smelted, whatever the others hold.</summary>
    private Job? ActiveJob() => (
        from stack in Stacks
        from recipe in smeltPresets
        from entry in recipe.listOfRes
        where entry.ore.itemName == stack.itemName
        select new Job(stack, recipe, entry.num)).FirstOrDefault();

    private Job? WorkableJob()
    {
        if (ActiveJob() is not { } job || job.Ore.quantity < job.OreEach || !Stacks.Any(IsFuel)) return null;
        var freesItsSlot = job.Ore.quantity == job.OreEach;
        return freesItsSlot || Items.HasRoomFor(job.Recipe.metal, Places.Furnace) ? job : null;
    }

    /// <summary>All that is due from one stack in one go, so that years away cost no more than a minute.</summary>
    private void Smelt(Job job)
    {
        var (ore, recipe, oreEach) = job;
        var smelts = recipe.metal.stackable ? Math.Min(SmeltClock.WholePeriods(recipe.smeltSeconds), ore.quantity / oreEach) : 1;
        fuelConsumeTimer = 0;
        SmeltClock.Advance((double)smelts * recipe.smeltSeconds);
        Items.Shrink(ore, smelts * oreEach);
        Items.AddItemFromPreset(recipe.metal, smelts, Places.Furnace);
    }

    private void BurnDueFuel()
    {
        var due = FuelClock.WholePeriods(fuelBurnTime);
        if (due > 0) Burn(due);

        fuelConsumeTimer += Time.RealDelta;
        if (fuelConsumeTimer < fuelBurnTime) return;
        fuelConsumeTimer = 0;
        Burn(1);
    }

    private static void Burn(int count)
    {
        while (count > 0 && Stacks.FirstOrDefault(IsFuel) is { } fuel)
        {
            var burnt = Math.Min(count, fuel.quantity);
            Items.Shrink(fuel, burnt);
            count -= burnt;
        }

        FuelClock.Restart();
    }

    private void StandIdle()
    {
        SmeltClock.Restart();
        FuelClock.Restart();
        fuelConsumeTimer = 0;
        smeltTimer.Text = "";
        prograessPic.Fill = 0;
        addFuelAndMetalText.Offset = HintShown;
        hintText.Term = HasOreAndFuel() ? NoRoomTerm : HintTerm;
        prograessBar.Offset = ProgressShown with { Y = OffScreen.Far };
    }

    private void ShowProgress(Job job)
    {
        var remaining = TimeSpan.FromSeconds(job.Recipe.smeltSeconds - SmeltClock.ElapsedSeconds);
        smeltTimer.Text = $"{remaining.Minutes:D2}:{remaining.Seconds:D2}";
        prograessPic.Fill = 1 - (float)remaining.TotalSeconds / job.Recipe.smeltSeconds;
        oreNum.Text = job.OreEach.ToText();
        orePic.Sprite = job.Ore.sprite;
        MetalPic.Sprite = job.Recipe.metal.sprite;
        addFuelAndMetalText.Offset = HintShown with { Y = OffScreen.Far };
        prograessBar.Offset = ProgressShown;
    }

    /// <summary>Idle with enough ore and some fuel means that the metal would have nowhere to go.</summary>
    private bool HasOreAndFuel() => ActiveJob() is { } job && job.Ore.quantity >= job.OreEach && Stacks.Any(IsFuel);

    private static bool IsFuel(VaskItemClass stack) => stack.checkTag(ItemTag.Fuel);

    private sealed record Job(VaskItemClass Ore, SmeltReciepe Recipe, int OreEach);
}
