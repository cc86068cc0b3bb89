namespace Bowstead.Tools.Monkeying;

/// <summary>
/// Counts every item in every place, every frame. A change must have a cause in what the player did; across a change of
/// scene or a restart, what was there must come back; and the save must keep up with the counts.
/// </summary>
internal sealed class Stocktaker(IStorageBacking? backing, Tally tally)
{
    private const double LongestUnsavedSeconds = 1;
    private const string Shelf = Stock.OlderMark + Places.RingContainer;

    /// <summary>Longer than the pause between two tries of a write that failed.</summary>
    private const double SecondsToCatchUp = 3;

    private Stock? before;
    private int fingerprint;
    private Deeds? did;
    private string[] progressKeys = [];
    private Quitting? quit;
    private bool isNewScene;
    private (string? Text, int Fingerprint) saved;
    private double? savedLastAt;
    private double refusedAt = double.NegativeInfinity;

    /// <summary>By item, what the player has put down where no save keeps it, such as in a loot window's slots.</summary>
    private readonly Dictionary<string, (long Count, string Where)> putDown = [];

    private static List<VaskItemClass> Items => VaskInventory.Instance.GetItems();

    /// <summary>Whether the saves have been tampered with, so that what loads need not be what was left.</summary>
    public bool ExpectsDamage { get; set; }

    public void NoteScene()
    {
        (isNewScene, savedLastAt) = (true, null);
        progressKeys = Deeds.ProgressKeysHere();
    }

    /// <summary>
    /// The game has ended, and left the backing store as it is now. A player who quits must find all of it there, unless the
    /// disk was full; a pulled plug may lose the last second, which <see cref="CheckSave"/> watches.
    /// </summary>
    public void Quit(bool isPlugPulled, double now)
    {
        var stored = Stock.Parse(backing?.Read(SaveFiles.Items));
        if (!isPlugPulled && before is not null && did is not null && IsDiskWilling(now))
        {
            Explain(before.Where(Stock.IsKept), stored, did, " on quitting", Returnable(before));
            CheckPutDown(before.Where(Stock.IsKept), stored, " on quitting");
        }

        putDown.Clear();
        quit = new Quitting(stored, isPlugPulled);
    }

    public void Look(UIController screens, double now)
    {
        if (backing is MemoryBacking { RefusesWrites: true }) refusedAt = now;
        var deeds = Deeds.Read(screens, progressKeys);
        var print = Stock.Fingerprint();
        if (before is null || did is null || print != fingerprint || isNewScene)
        {
            var stock = Stock.Take();
            if (before is not null && did is not null) Account(stock, deeds, now);
            (before, fingerprint, isNewScene, quit) = (stock, print, false, null);
        }

        did = deeds;
        CheckSave(now);
    }

    private void Account(Stock stock, Deeds deeds, double now)
    {
        if (!isNewScene)
        {
            Explain(before!, stock, deeds, "");
            FollowWhatIsPutDown(before!, stock);
            return;
        }

        if (quit is null) CheckPutDown(before!.Where(Stock.IsKept), stock.Where(Stock.IsKept), " with the last scene");
        putDown.Clear();

        if (backing is not null && IsDiskWilling(now) && !ExpectsDamage) CompareWithStorage(stock, backing);
        if (quit is null)
        {
            // The older container lives as long as the engine, and loot lying about stays behind in its scene.
            static bool Carried(string place) =>
                Stock.IsKept(place) || place.StartsWith(Stock.OlderMark, StringComparison.Ordinal);
            Explain(before!.Where(Carried), stock.Where(Carried), deeds, " on the way into this scene", Returnable(before!));
        }
        else if (!ExpectsDamage)
        {
            var how = quit.IsPlugPulled ? " after the plug was pulled" : " after a restart";
            Explain(quit.Stored, stock.Where(Stock.IsKept), deeds, how);
        }
    }

    private static bool IsLoose(string place) => !Stock.IsKept(place) &&
        !place.StartsWith(Stock.OlderMark, StringComparison.Ordinal);

    /// <summary>Whatever no longer lies loose has been taken back, or used up for a cause that has been checked.</summary>
    private void FollowWhatIsPutDown(Stock was, Stock stock)
    {
        var (keptBefore, keptAfter) = (was.Where(Stock.IsKept).ByItem(), stock.Where(Stock.IsKept).ByItem());
        var (looseBefore, looseAfter) = (was.Where(IsLoose).ByItem(), stock.Where(IsLoose).ByItem());
        foreach (var item in keptBefore.Keys.Union(looseAfter.Keys).Union(putDown.Keys).ToList())
        {
            var kept = keptAfter.GetValueOrDefault(item) - keptBefore.GetValueOrDefault(item);
            var loose = looseAfter.GetValueOrDefault(item) - looseBefore.GetValueOrDefault(item);
            var (owed, where) = putDown.GetValueOrDefault(item, (0, ""));
            if (kept < 0 && loose > 0) (owed, where) = (owed + Math.Min(-kept, loose), stock.ChangesOf(item, was));
            owed = Math.Min(owed, looseAfter.GetValueOrDefault(item));
            if (owed > 0) putDown[item] = (owed, where);
            else putDown.Remove(item);
        }
    }

    /// <summary>What the player put down must have come back into the kept places when the loose ones went.</summary>
    private void CheckPutDown(Stock keptBefore, Stock keptAfter, string when)
    {
        var (earlier, later) = (keptBefore.ByItem(), keptAfter.ByItem());
        foreach (var (item, (owed, where)) in putDown)
        {
            if (later.GetValueOrDefault(item) - earlier.GetValueOrDefault(item) >= owed) continue;
            throw new FindingException($"{owed} {item} that the player put where no save keeps it were lost{when} ({where}).");
        }
    }

    private bool IsDiskWilling(double now) =>
        backing is not MemoryBacking { RefusesWrites: true } && now - refusedAt > SecondsToCatchUp;

    /// <summary>On leaving, a station gives back what lies in its unsaved slot.</summary>
    private static Dictionary<string, long> Returnable(Stock stock) => stock.Where(IsLoose).ByItem();

    private void Explain(Stock was, Stock stock, Deeds deeds, string when, Dictionary<string, long>? returnable = null)
    {
        var (earlier, later) = (was.ByItem(), stock.ByItem());
        foreach (var item in earlier.Keys.Union(later.Keys))
        {
            var change = later.GetValueOrDefault(item) - earlier.GetValueOrDefault(item);
            if (change == 0) continue;
            var cause = change > 0
                ? WhyMore(item, change, was, stock, deeds, returnable)
                : WhyFewer(item, change, was, stock, deeds);
            if (cause is not null)
            {
                tally.Add("Counted items", cause);
                continue;
            }

            var what = change > 0 ? "made from nothing" : "lost";
            throw new FindingException($"{Math.Abs(change)} {item} {what}{when}: {stock.ChangesOf(item, was)}.");
        }
    }

    private string? WhyMore(string item, long change, Stock was, Stock stock, Deeds deeds, Dictionary<string, long>? returnable)
    {
        if (deeds.ObtainedSince(did!, item) >= change) return "obtained";
        if (returnable?.GetValueOrDefault(item) >= change) return "given back";
        return IsRestocking(item, was, stock, deeds) ? "restocked" : null;
    }

    private string? WhyFewer(string item, long change, Stock was, Stock stock, Deeds deeds)
    {
        if (deeds.HasConvertedSince(did!) && (deeds.Screen ?? did!.Screen) is not null) return "made into something";
        if (deeds.HasProgressedSince(did!)) return "paid";
        if (deeds.IsDeleting || did!.IsDeleting) return "thrown away";
        var preset = ItemCatalogue.Find(item);
        if (preset?.itemType is ItemType.Food or ItemType.Potion or ItemType.Skill && change == -1
            && stock.ChangedOnlyIn(item, was, place => place == Places.Equipment)) return "used";
        if (Either(ScreenNames.Furnance) && preset?.itemTags.Any(tag => tag is ItemTag.Fuel or ItemTag.Ore) == true
            && stock.ChangedOnlyIn(item, was, place => place == Places.Furnace)) return "burnt";
        if (Either(ScreenNames.Sharpen) && item == ItemNames.Stone) return "worn on the whetstone";
        return IsRestocking(item, was, stock, deeds) ? "restocked" : null;

        bool Either(string screen) => deeds.Screen == screen || did!.Screen == screen;
    }

    /// <summary>The ring merchant fills his own shelf, and clears the unsold rings off it, while he is spoken to.</summary>
    private bool IsRestocking(string item, Stock was, Stock stock, Deeds deeds) =>
        (deeds.Screen == ScreenNames.Npc || did!.Screen == ScreenNames.Npc)
        && stock.ChangedOnlyIn(item, was, place => place == Shelf || place == Stock.OlderMark + Places.Garbage);

    /// <summary>What the backing store holds, not the copy staged in memory, must be what the scene has loaded.</summary>
    private static void CompareWithStorage(Stock stock, IStorageBacking backing)
    {
        var stored = Stock.Parse(backing.Read(SaveFiles.Items));
        var loaded = stock.Where(Stock.IsKept);
        var (held, got) = (stored.ByItem(), loaded.ByItem());
        foreach (var item in held.Keys.Union(got.Keys).Where(item => held.GetValueOrDefault(item) != got.GetValueOrDefault(item)))
        {
            throw new FindingException(
                $"The storage holds {held.GetValueOrDefault(item)} {item} but the scene loaded {got.GetValueOrDefault(item)}: " +
                $"{loaded.ChangesOf(item, stored)}.");
        }
    }

    private void CheckSave(double now)
    {
        var text = FileStore.ReadText(SaveFiles.Items);
        if (!ReferenceEquals(text, saved.Text)) saved = (text, FingerprintOf(Parse(text)));

        // Loading may tidy a save without writing it, and would do the same again.
        if (savedLastAt is null) saved.Fingerprint = FingerprintOf(Items);
        if (FingerprintOf(Items) == saved.Fingerprint) savedLastAt = now;
        if (now - savedLastAt <= LongestUnsavedSeconds) return;

        var (stored, kept) = (Stock.Parse(text), Stock.Take().Where(Stock.IsKept));
        var change = string.Join("; ",
            from item in kept.ByItem().Keys.Union(stored.ByItem().Keys)
            let places = kept.ChangesOf(item, stored)
            where places.Length > 0
            select $"{item} {places}");
        throw new FindingException($"A change of the items has not been saved for a second: {change}.");

        static List<VaskItemClass> Parse(string? text) => text is null ? [] : Json.Read<GameData>(text).items;
    }

    /// <summary>The same for the same things in the same places, however they are stacked.</summary>
    private static int FingerprintOf(List<VaskItemClass> stacks) => stacks.Where(stack => Stock.IsKept(stack.location))
        .Aggregate(0, (sum, stack) => unchecked(sum + HashCode.Combine(stack.itemName, stack.location) * stack.quantity));

    /// <summary>What the backing store held when the game ended, and whether it ended without warning.</summary>
    private sealed record Quitting(Stock Stored, bool IsPlugPulled);
}
