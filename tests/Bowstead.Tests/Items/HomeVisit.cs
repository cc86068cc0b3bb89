namespace Bowstead.Tests.Items;

/// <summary>The real game at Home, past its opening talk, with a pointer to drag things about.</summary>
public sealed class HomeVisit : IDisposable
{
    private readonly SimulatedClock clock = new();
    private readonly string scene;

    public HomeVisit(string scene = SceneNames.Home)
    {
        this.scene = scene;
        Engine = Launch();
    }

    public Engine Engine { get; private set; }
    public MemoryBacking Storage { get; } = new();
    public List<LogEntry> Errors { get; } = [];
    public VaskInventory Items => VaskInventory.Instance;
    public WireControl Wires => WireManager.Wires!;
    public UIController Ui => Wires.uiController;
    public ItemSlotScript[] BagSlots => Ui.InventoryV!.slots;
    public ItemSlotScript[] WornSlots => Ui.EquipmentV!.slots;

    /// <summary>Adds "name" or "name*count", in order.</summary>
    public void Put(string place, params string[] stacks)
    {
        foreach (var parts in stacks.Select(stack => stack.Split('*')))
            Items.AddItemFromPreset(ItemCatalogue.Get(parts[0]), parts.Length > 1 ? int.Parse(parts[1]) : 1, place);
    }

    /// <summary>Fills slots with knives, which do not stack.</summary>
    public void Clutter(string place, int slots) => Put(place, [.. Enumerable.Repeat("Bone Knife", slots)]);

    /// <summary>"slot:name*count" for everything but the clutter, by slot.</summary>
    public string Contents(string place) => string.Join(", ", Items.At(place)
        .Where(stack => stack.itemName != "Bone Knife").OrderBy(stack => stack.indexInLocation)
        .Select(stack => $"{stack.indexInLocation}:{stack.itemName}*{stack.quantity}"));

    public void Open(string screen)
    {
        Ui.ShowScreen(screen);
        Frames(1);
    }

    public void Click(UiRect target)
    {
        Engine.Input.Click(target.ScreenBox.Centre);
        Frames(2);
    }

    /// <summary>Clicks the button of this name that a player could press just now.</summary>
    public void Press(string name)
    {
        var named = Ui.vidgets.Rect.Canvas!.AllBelow<PointerTarget>().Where(target => target.Owner.Name == name);
        Click(Assert.Single(named, target => target.IsPressable).Rect);
    }

    public void DoubleClick(ItemSlotScript slot)
    {
        Click(slot.Rect);
        Click(slot.Rect);
        Seconds(0.5f);
    }

    public void Drag(ItemSlotScript from, UiRect to) => Drag(from.Rect.ScreenBox.Centre, to.ScreenBox.Centre);

    public void Drag(Vector2 from, Vector2 to)
    {
        PickUp(from, to);
        LetGo();
    }

    public void PickUp(Vector2 from, Vector2 carryTo)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.SetPointerButton(true);
        Frames(1);
        Engine.Input.MovePointer(carryTo);
        Frames(2);
    }

    public void LetGo()
    {
        Engine.Input.SetPointerButton(false);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Engine.Step(Sandbox.FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Sandbox.FrameSeconds));

    public void SkipClock(double seconds) => clock.Skip(TimeSpan.FromSeconds(seconds));

    public void Restart(Action? whileClosed = null)
    {
        Engine.Dispose();
        whileClosed?.Invoke();
        Engine = Launch();
    }

    public void Dispose()
    {
        Engine.Dispose();
        Assert.Empty(Errors);
    }

    private Engine Launch()
    {
        var setup = new EngineSetup { Game = BowsteadGame.Definition, FirstScene = scene, Storage = Storage, WallClock = clock };
        Engine = new Engine(setup);
        Engine.Logged += entry => Errors.AddRange(entry.IsFailure ? [entry] : []);
        Preferences.SetFlag(Keys.FirstLaunchTutorial);
        Engine.Start();
        Seconds(1.5f); // for the fader to lift
        return Engine;
    }
}
