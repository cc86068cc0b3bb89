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
    private readonly Dictionary<Kind, (long Count, string Where)> putDown = [];

    private static List<VaskItemClass> Items => VaskInventory.Instance.GetItems();

    /// <summary>Whether the saves are tampered with at each restart, so that what loads then need not be what was left.</summary>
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
            Explain(before.Where(Stock.IsKept), stored, did, " on quitting", Returnable(before), isAcrossAnEnd: true);
            CheckPutDown(before.Where(Stock.IsKept), stored, " on quitting");
        }

        putDown.Clear();
        quit = new Quitting(stored, isPlugPulled);
    }

    public void Look(UIController? screens, double now)
    {
        if (backing is MemoryBacking { RefusesWrites: true }) refusedAt = now;
        var deeds = Deeds.Read(screens, progressKeys);
        var print = Stock.Fingerprint();
        if (before is null || did is null || print != fingerprint || isNewScene)
        {
            var stock = Stock.Take();
            if (before is not null && did is not null) Account(stock, deeds, now);
            else if (backing is not null && (quit is null || !ExpectsDamage)) FirstLook(stock, backing);
            (before, fingerprint, isNewScene, quit) = (stock, print, false, null);
        }

        did = deeds;
        CheckSave(now);
    }

    private void Account(Stock stock, Deeds deeds, double now)
    {
        if (!isNewScene)
        {
            Explain(before!, stock, deeds, "", isInPlay: true);
            FollowWhatIsPutDown(before!, stock);
            return;
        }

        if (quit is null) CheckPutDown(before!.Where(Stock.IsKept), stock.Where(Stock.IsKept), " with the last scene");
        putDown.Clear();

        if (backing is not null && IsDiskWilling(now) && !ExpectsDamage) CompareWithStorage(stock, backing, "");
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
            Explain(quit.Stored, stock.Where(Stock.IsKept), deeds, how, isAcrossAnEnd: true);
        }
    }

    private static bool IsLoose(string place) => !Stock.IsKept(place) &&
        !place.StartsWith(Stock.OlderMark, StringComparison.Ordinal);

    /// <summary>Whatever no longer lies loose has been taken back, or used up for a cause that has been checked.</summary>
    private void FollowWhatIsPutDown(Stock was, Stock stock)
    {
        var (keptBefore, keptAfter) = (was.Where(Stock.IsKept).ByKind(), stock.Where(Stock.IsKept).ByKind());
        var (looseBefore, looseAfter) = (was.Where(IsLoose).ByKind(), stock.Where(IsLoose).ByKind());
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
        var (earlier, later) = (keptBefore.ByKind(), keptAfter.ByKind());
        foreach (var (item, (owed, where)) in putDown)
        {
            if (later.GetValueOrDefault(item) - earlier.GetValueOrDefault(item) >= owed) continue;
            throw new FindingException($"{owed} {item} that the player put where no save keeps it were lost{when} ({where}).");
        }
    }

    /// <summary>
    /// The first look of a run. Nothing is tampered with before the first restart, so all that the folder holds must load.
    /// </summary>
    private void FirstLook(Stock stock, IStorageBacking backing) =>
        CompareWithStorage(stock, backing, quit is null ? " at the first start" : " after a restart");

    private bool IsDiskWilling(double now) =>
        backing is not MemoryBacking { RefusesWrites: true } && now - refusedAt > SecondsToCatchUp;

    /// <summary>On leaving, a station gives back what lies in its unsaved slot.</summary>
    private static Dictionary<Kind, long> Returnable(Stock stock) => stock.Where(IsLoose).ByKind();

    /// <param name="isInPlay">
    /// Between two frames of one scene, where a weapon may gain its edge; across a load, every kind must come back as it was.
    /// </param>
    /// <param name="isAcrossAnEnd">Over the end of a game, where nothing is played, so nothing can have been used up.</param>
    private void Explain(
        Stock was, Stock stock, Deeds deeds, string when, Dictionary<Kind, long>? returnable = null, bool isInPlay = false,
        bool isAcrossAnEnd = false)
    {
        var (earlier, later) = (was.ByKind(), stock.ByKind());
        var changes = earlier.Keys.Union(later.Keys)
            .Select(kind => (kind, later.GetValueOrDefault(kind) - earlier.GetValueOrDefault(kind)))
            .Where(change => change.Item2 != 0).ToDictionary();
        var sharpened = isInPlay ? TakeOutSharpened(changes, deeds) : 0;
        var bill = Bill.Between(did!, deeds, sharpened);
        if (bill.Doubts is [var doubt, ..]) throw new FindingException($"{doubt}{when}.");
        var settled = Settle(bill, was, stock, changes, deeds, when);
        foreach (var (item, change) in changes.Where(change => change.Value != 0 && !settled.Contains(change.Key.Name)))
        {
            var cause = change > 0
                ? WhyMore(item, change, was, stock, deeds, returnable)
                : isAcrossAnEnd ? null : WhyFewer(item, change, was, stock, deeds);
            if (cause is not null)
            {
                tally.Add("Counted items", cause);
                continue;
            }

            var what = change > 0 ? "made from nothing" : "lost";
            throw new FindingException($"{Math.Abs(change)} {item} {what}{when}: {stock.ChangesOf(item, was)}.");
        }
    }

    /// <summary>
    /// Takes out of the changes each weapon that turned into a sharper kind of itself on the stone, and gives how many did,
    /// which the bill charges for. Nothing in play wears an item, so any other change of kind is a finding.
    /// </summary>
    private int TakeOutSharpened(Dictionary<Kind, long> changes, Deeds deeds)
    {
        if (deeds.ScreenSince(did!) != ScreenNames.Sharpen) return 0;
        var sharpened = 0;
        foreach (var gained in changes.Keys.Where(kind => changes[kind] > 0).ToList())
        {
            foreach (var lost in changes.Keys.Where(kind => kind.Name == gained.Name && changes[kind] < 0).ToList())
            {
                var paired = Math.Min(changes[gained], -changes[lost]);
                if (paired <= 0 || !gained.HasGained(lost, SharpenVidget.SharpEffect)) continue;
                (changes[gained], changes[lost]) = (changes[gained] - paired, changes[lost] + paired);
                sharpened += (int)paired;
                tally.Add("Counted items", "sharpened");
            }
        }

        return sharpened;
    }

    /// <summary>
    /// What went out of each billed item, over what came in, must be what the bill names. Gives the items that are settled
    /// so; a wrong amount is a finding, however it is stacked.
    /// </summary>
    private HashSet<string> Settle(Bill bill, Stock was, Stock stock, Dictionary<Kind, long> changes, Deeds deeds, string when)
    {
        var settled = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (item, (least, most, what)) in bill.Owed)
        {
            var (net, came) = (changes.Where(change => change.Key.Name == item).Sum(change => change.Value),
                deeds.ObtainedSince(did!, item));
            var paid = came - net;
            if (came != long.MaxValue && (paid < least || paid > most)) // a full counter cannot tell what came in
            {
                var asked = least == most ? $"{least}" : $"{least} to {most}";
                var where = string.Join(", ",
                    changes.Keys.Where(kind => kind.Name == item).Select(kind => stock.ChangesOf(kind, was)));
                throw new FindingException($"{paid} {item} taken for {what}{when}, which asks {asked}: {where}.");
            }

            tally.Add("Counted items", "paid as priced");
            settled.Add(item);
        }

        return settled;
    }

    private string? WhyMore(Kind item, long change, Stock was, Stock stock, Deeds deeds, Dictionary<Kind, long>? returnable)
    {
        if (deeds.ObtainedSince(did!, item.Name) >= change) return "obtained";
        if (returnable?.GetValueOrDefault(item) >= change) return "given back";
        return IsRestocking(item, was, stock, deeds) ? "restocked" : null;
    }

    private string? WhyFewer(Kind item, long change, Stock was, Stock stock, Deeds deeds)
    {
        if (deeds.IsDeleting || did!.IsDeleting) return "thrown away";
        var preset = ItemCatalogue.Find(item.Name);
        if (preset?.itemType is ItemType.Food or ItemType.Potion or ItemType.Skill && change == -1
            && stock.ChangedOnlyIn(item, was, place => place == Places.Equipment)) return "used";
        if (Either(ScreenNames.Furnance) && preset?.itemTags.Contains(ItemTag.Fuel) == true
            && stock.ChangedOnlyIn(item, was, place => place == Places.Furnace)) return "burnt";
        if (Either(ScreenNames.Furnance) && preset?.itemTags.Contains(ItemTag.Ore) == true && IsFurnaceFull(was)
            && stock.ChangedOnlyIn(item, was, place => place == Places.Furnace)) return "smelted into a full furnace";
        if (Either(ScreenNames.Barricade) && change == -1 && preset is { itemType: ItemType.Relic, relicType: RelicType.Picaxe }
            && HasWorkedOnABarricade(deeds)) return "worn out on a barricade";
        return IsRestocking(item, was, stock, deeds) ? "restocked" : null;

        bool Either(string screen) => deeds.Screen == screen || did!.Screen == screen;
    }

    private static bool IsFurnaceFull(Stock stock) =>
        stock.Counts.Keys.Count(key => key.Place == Places.Furnace) >= NewFurnanceVidget.SLOTS_COUNT;

    private bool HasWorkedOnABarricade(Deeds deeds) => Scene.All<BarricadeHelper>()
        .Any(barricade => deeds.Moved(did!, Keys.BarricadeInvested(barricade.barricadeName)) > 0);

    /// <summary>The ring merchant fills his own shelf, and clears the unsold rings off it, while he is spoken to.</summary>
    private bool IsRestocking(Kind item, Stock was, Stock stock, Deeds deeds) =>
        (deeds.Screen == ScreenNames.Npc || did!.Screen == ScreenNames.Npc)
        && stock.ChangedOnlyIn(item, was, place => place == Shelf || place == Stock.OlderMark + Places.Garbage);

    /// <summary>What the backing store holds, not the copy staged in memory, must be what the scene has loaded.</summary>
    private static void CompareWithStorage(Stock stock, IStorageBacking backing, string when)
    {
        var stored = Stock.Parse(backing.Read(SaveFiles.Items));
        var loaded = stock.Where(Stock.IsKept);
        var (held, got) = (stored.ByKind(), loaded.ByKind());
        foreach (var item in held.Keys.Union(got.Keys).Where(item => held.GetValueOrDefault(item) != got.GetValueOrDefault(item)))
        {
            throw new FindingException(
                $"The storage holds {held.GetValueOrDefault(item)} {item} " +
                $"but the scene loaded {got.GetValueOrDefault(item)}{when}: " +
                $"{loaded.ChangesOf(item, stored)}.");
        }
    }

    /// <summary>What the disk holds must keep up; while it refuses writes, the copy staged for it must.</summary>
    private void CheckSave(double now)
    {
        var text = backing is not null && IsDiskWilling(now)
            ? backing.Read(SaveFiles.Items)
            : FileStore.ReadText(SaveFiles.Items);
        if (!ReferenceEquals(text, saved.Text)) saved = (text, FingerprintOf(Parse(text)));

        // Loading may tidy a save without writing it, and would do the same again.
        if (savedLastAt is null) saved.Fingerprint = FingerprintOf(Items);
        if (FingerprintOf(Items) == saved.Fingerprint) savedLastAt = now;
        if (now - savedLastAt <= LongestUnsavedSeconds) return;

        var (stored, kept) = (Stock.Parse(text), Stock.Take().Where(Stock.IsKept));
        var change = string.Join("; ",
            from item in kept.ByKind().Keys.Union(stored.ByKind().Keys)
            let places = kept.ChangesOf(item, stored)
            where places.Length > 0
            select $"{item} {places}");
        throw new FindingException($"A change of the items has not reached the save for a second: {change}.");

        static List<VaskItemClass> Parse(string? text) => text is null ? [] : Json.Read<GameData>(text).items;
    }

    /// <summary>The same for the same things in the same places, however they are stacked.</summary>
    private static int FingerprintOf(List<VaskItemClass> stacks) => stacks.Where(stack => Stock.IsKept(stack.location))
        .Aggregate(0, (sum, stack) => unchecked(sum + HashCode.Combine(Kind.Of(stack), stack.location) * stack.quantity));

    /// <summary>What the backing store held when the game ended, and whether it ended without warning.</summary>
    private sealed record Quitting(Stock Stored, bool IsPlugPulled);
}
