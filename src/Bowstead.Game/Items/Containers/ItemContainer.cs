namespace Bowstead.Game.Items.Containers;

/// <summary>
/// A flat list of stacks, each at a location and a slot in it. Any name is a location.
/// This is what the two generations of items share; dragging is in the other half of the class.
/// </summary>
public abstract partial class ItemContainer<TStack, TPreset> where TStack : class, IItemStack where TPreset : class
{
    public const int INVENTORY_SLOTS = 20;
    public const int EQUIPMENT_SLOTS = 7;
    public const int INVALID_SLOT = 666;
    public const int LootSlots = 8;

    private readonly List<TStack> _items = [];
    private readonly Dictionary<string, List<TStack>> _locationCache = [];
    private bool _isCacheDirty = true;

    /// <param name="stations">The places of the equipment and the stations, each with what it takes.</param>
    protected ItemContainer(params StationPlace<TStack>[] stations)
    {
        EnsureLocationExists(Places.Inventory);
        foreach (var (location, takes) in stations)
        {
            EnsureLocationExists(location);
            stationRules.Add(location, takes);
        }
    }

    /// <summary>The live list. Move or remove a stack through the container, which keeps an index by location.</summary>
    public List<TStack> GetItems() => _items;

    /// <summary>The stacks of a location in list order, valid until the next change.</summary>
    public IReadOnlyList<TStack> At(string location)
    {
        EnsureLocationExists(location);
        UpdateCache();
        return _locationCache[location];
    }

    public TStack? FindByCoordinates(string location, int index)
    {
        if (string.IsNullOrEmpty(location) || index < 0) return null;
        if (FirstAt(At(location), location, index) is { } indexed) return indexed;

        // Someone may have moved a stack by writing its fields.
        var moved = FirstAt(_items, location, index);
        if (moved is not null) _isCacheDirty = true;
        return moved;
    }

    public bool CheckEmptySlot() => GetEmptySlot() > 0;

    /// <summary>How many more stacks the bag has room for.</summary>
    public int GetEmptySlot() => Math.Max(0, INVENTORY_SLOTS - _items.Count(static item => item.Location == Places.Inventory));

    /// <summary>The lowest free slot, or <see cref="INVALID_SLOT"/>.</summary>
    public int FindNearestEmptySlots(string _location)
    {
        if (string.IsNullOrEmpty(_location)) return INVALID_SLOT;
        for (var slot = 0; slot < SlotsSearchedIn(_location); slot++)
        {
            if (FindByCoordinates(_location, slot) is null) return slot;
        }

        return INVALID_SLOT;
    }

    public int StackAndCount(string _name) => StackAndCountInLocation(_name, Places.Inventory);

    /// <summary>Counts the items of a name, and merges their stacks while at it.</summary>
    public int StackAndCountInLocation(string _name, string _location)
    {
        if (string.IsNullOrEmpty(_name)) return 0;
        var stacks = Named(_name, _location);
        var total = int.CreateSaturating(stacks.Sum(static stack => (long)stack.Quantity));
        StackItems(stacks.FindAll(MergesWhenCounted));
        return total;
    }

    public void AddItemFromPreset(TPreset? _preset, int _num, string _location)
    {
        if (_preset is null || _num <= 0 || string.IsNullOrEmpty(_location)) return;
        var added = CreateItemFromPreset(_preset, _num, _location);
        Preferences.Add(Keys.Obtained(added.Name), _num);

        if (added.Stackable && MergesWhenAddedTo(_location) && Named(added.Name, _location) is [var first, ..]) first.Grow(_num);
        else Admit(added);
        Commit();
    }

    /// <summary>Puts a stack at exactly this slot, whatever is there and whether or not it fits.</summary>
    public void AddItemFromPresetToEquipment(TPreset? _preset, int _num, int _slot)
    {
        if (_preset is null || _num <= 0 || _slot < 0) return;
        var added = NewStack(_preset, _num, Places.Equipment, _slot);
        Preferences.Add(Keys.Obtained(added.Name), _num);
        Append(added);
        Commit();
    }

    /// <summary>Removes the stack at a place. Does not save.</summary>
    public void Nulify(string fromDropping, int SlotFrom)
    {
        if (FindByCoordinates(fromDropping, SlotFrom) is not { } stack) return;
        _items.Remove(stack);
        Rearranged();
    }

    /// <summary>Takes items off a stack, and removes the stack with the last of them. Does not save.</summary>
    public void Shrink(TStack stack, int count)
    {
        stack.Quantity -= count;
        if (stack.Quantity > 0) return;
        _items.Remove(stack);
        Rearranged();
    }

    /// <summary>Takes up to this many out of the bag, from its last stacks first. Callers check the count.</summary>
    public void RemoveByName(string _name, int count)
    {
        if (string.IsNullOrEmpty(_name) || count <= 0) return;
        StackAndCount(_name);
        var stacks = Named(_name, Places.Inventory);
        for (var i = stacks.Count - 1; i >= 0 && count > 0; i--)
        {
            var taken = Math.Min(count, stacks[i].Quantity);
            Shrink(stacks[i], taken);
            count -= taken;
        }

        Commit();
    }

    /// <summary>Sets a stack's place, with no check. Does not save.</summary>
    public void MoveItem(TStack? item, string newLocation, int newIndex)
    {
        if (item is null) return;
        (item.Location, item.Slot) = (newLocation, newIndex);
        Rearranged();
    }

    protected abstract TStack NewStack(TPreset preset, int quantity, string location, int slot);

    protected abstract bool MergesWhenAddedTo(string location);

    protected abstract bool MergesWhenCounted(TStack stack);

    /// <summary>Decides the fate of a new stack, whose slot is <see cref="INVALID_SLOT"/> when its location is full.</summary>
    protected abstract void Admit(TStack stack);

    /// <summary>A change is complete and may be saved.</summary>
    protected virtual void Commit() { }

    /// <summary>Stacks have come, gone or moved.</summary>
    protected virtual void Rearranged() => _isCacheDirty = true;

    protected virtual int SlotsSearchedIn(string location) => location switch
    {
        Places.Inventory => INVENTORY_SLOTS,
        Places.Equipment => EQUIPMENT_SLOTS,
        _ => LootSlots,
    };

    protected void Append(TStack stack)
    {
        _items.Add(stack);
        Rearranged();
    }

    private TStack CreateItemFromPreset(TPreset preset, int quantity, string location) =>
        NewStack(preset, quantity, location, FindNearestEmptySlots(location));

    private List<TStack> Named(string name, string location) =>
        _items.FindAll(item => item.Name == name && item.Location == location);

    private void StackItems(List<TStack> stacks)
    {
        if (stacks.Count < 2) return;
        foreach (var other in stacks.Skip(1))
        {
            stacks[0].Grow(other.Quantity);
            _items.Remove(other);
        }

        Rearranged();
    }

    private void EnsureLocationExists(string location)
    {
        if (_locationCache.ContainsKey(location)) return;
        _locationCache[location] = [];
        _isCacheDirty = true;
    }

    private void UpdateCache()
    {
        if (!_isCacheDirty) return;
        foreach (var stacks in _locationCache.Values) stacks.Clear();
        foreach (var item in _items)
        {
            EnsureLocationExists(item.Location);
            _locationCache[item.Location].Add(item);
        }

        _isCacheDirty = false;
    }

    private static TStack? FirstAt(IReadOnlyList<TStack> stacks, string location, int slot)
    {
        for (var i = 0; i < stacks.Count; i++)
        {
            if (stacks[i].IsAt(location, slot)) return stacks[i];
        }

        return null;
    }
}
