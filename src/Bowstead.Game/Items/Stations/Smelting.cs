namespace Bowstead.Game.Items.Stations;

/// <summary>
/// The furnace's rule. By the wall clock, the lowest slot that holds a known ore is smelted while fuel lasts, and
/// a log burns away every so often while there is a smelt to do. Its screen works it and shows it.
/// </summary>
public sealed class Smelting
{
    public const int Slots = VaskInventory.StationSlots;
    private const int SecondsWithoutRecipe = 100;

    private static readonly StampedClock SmeltClock = new(Keys.SmeltingSince);
    private static readonly StampedClock FuelClock = new(Keys.LastFuelTime);

    private float fuelConsumeTimer;

    public List<SmeltReciepe> Recipes { get; set; } = [];
    public float FuelBurnSeconds { get; set; } = 30;

    public int SmeltSeconds => ActiveJob()?.Recipe.smeltSeconds ?? SecondsWithoutRecipe;

    public int TotalFuel => Stacks.Where(IsFuel).Sum(stack => stack.quantity);

    /// <summary>"name:quantity|" or "null|" for each slot.</summary>
    public static string Summary =>
        string.Concat(SlotStacks.Select(stack => stack is null ? "null|" : $"{stack.itemName}:{stack.quantity}|"));

    private static VaskInventory Items => VaskInventory.Instance;

    private static IEnumerable<VaskItemClass?> SlotStacks =>
        Enumerable.Range(0, Slots).Select(slot => Items.FindByCoordinates(Places.Furnace, slot));

    private static IEnumerable<VaskItemClass> Stacks => SlotStacks.OfType<VaskItemClass>();

    /// <summary>What may be dropped in the furnace: ore to smelt and fuel to burn.</summary>
    public static bool Takes(VaskItemClass stack) => stack.checkTag(ItemTag.Ore) || IsFuel(stack);

    /// <summary>A furnace that has never smelted starts its first period now.</summary>
    public static void Begin()
    {
        if (!Preferences.Has(Keys.SmeltingSince)) SmeltClock.Restart();
    }

    /// <summary>Starts the current period again.</summary>
    public static void Restart() => SmeltClock.Restart();

    /// <summary>Does every smelt that is due, then burns the fuel that is due; returns the smelt under way, if any.</summary>
    public Job? Work()
    {
        // No fuel burns until every smelt that is due has been done.
        var job = WorkableJob();
        for (; job is not null && SmeltClock.ElapsedSeconds >= job.Recipe.smeltSeconds; job = WorkableJob()) Smelt(job);

        if (job is null) StandIdle();
        else BurnDueFuel();
        return job;
    }

    /// <summary>Enough ore and some fuel, and yet no smelt: the metal would have nowhere to go.</summary>
    public bool LacksRoomForMetal => ActiveJob() is { } job && job.Ore.quantity >= job.OreEach && Stacks.Any(IsFuel) &&
        WorkableJob() is null;

    public static TimeSpan Remaining(Job job) => TimeSpan.FromSeconds(job.Recipe.smeltSeconds - SmeltClock.ElapsedSeconds);

    /// <summary>Only the lowest slot that holds a known ore is smelted, whatever the others hold.</summary>
    private Job? ActiveJob() => (
        from stack in Stacks
        from recipe in Recipes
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
        var due = FuelClock.WholePeriods(FuelBurnSeconds);
        if (due > 0) Burn(due);

        fuelConsumeTimer += Time.RealDelta;
        if (fuelConsumeTimer < FuelBurnSeconds) return;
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
    }

    private static bool IsFuel(VaskItemClass stack) => stack.checkTag(ItemTag.Fuel);

    /// <summary>A smelt: the stack of ore, the recipe it follows, and how much ore goes into one metal.</summary>
    public sealed record Job(VaskItemClass Ore, SmeltReciepe Recipe, int OreEach);
}
