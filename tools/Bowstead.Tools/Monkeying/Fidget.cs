namespace Bowstead.Tools.Monkeying;

/// <summary>Everything that can be done to a keyboard, a mouse, a gamepad and a window.</summary>
public sealed class Fidget(Paws paws, Dice dice)
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PadButton[] AllButtons = Enum.GetValues<PadButton>();
    private static readonly float[] FrameLengths = [Paws.UsualFrame, Paws.UsualFrame, 1f / 144, 1f / 30, 1f / 12];
    private static readonly float[] Hiccups = [0, 1e-6f, 0.1f, 0.7f, 5];
    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(1024, 768), new(3440, 1440), new(320, 240), new(600, 1000), new(3000, 240)];

    public void PressAButton() => paws.Click(PointOf(Pressable()));

    public void HammerAButton()
    {
        var point = PointOf(Pressable());
        for (var clicks = dice.Whole(2, 6); clicks > 0; clicks--) paws.Click(point);
    }

    /// <summary>As a player closes what he is done with.</summary>
    public void Leave() => paws.Input.Tap(Key.Escape);

    public void ClickAnywhere() => paws.Click(paws.Anywhere);

    /// <summary>Now and then it does not let go, and the next whim comes in the middle of the drag.</summary>
    public void Drag()
    {
        var slots = Scene.All<ItemSlotScript>().Where(slot => slot.Owner.ActiveInScene).ToList();
        var filled = slots.FindAll(slot => VaskInventory.Instance.FindByCoordinates(slot.slotType, slot.SlotIndex) is not null);
        if (filled.Count > 0 && dice.Passes(0.9f))
        {
            // By the place first, or the bag's twenty slots would take most of the drops.
            var place = dice.Pick(slots.GroupBy(slot => slot.slotType).ToList());
            paws.Pull(Middle(dice.Pick(filled)), dice.Passes(0.8f) ? Middle(dice.Pick(place.ToList())) : paws.Anywhere);
        }
        else
        {
            paws.Pull(PointOf(Pressable()), paws.Anywhere);
        }

        if (dice.Passes(0.85f)) paws.Input.SetPointerButton(false);
    }

    public void TurnWheel()
    {
        paws.Input.MovePointer(PointOf(Pressable()));
        paws.Input.TurnWheel(dice.Between(-8, 8));
    }

    public void TapAHotkey()
    {
        var hotkeys = Scene.All<Hotkey>().Where(hotkey => hotkey.Owner.ActiveInScene).ToList();
        if (hotkeys.Count == 0) return;
        var chosen = dice.Pick(hotkeys);
        if (dice.Passes(0.8f)) paws.Input.Tap(chosen.Key);
        else paws.Tap(chosen.Pad);
    }

    public void LeanOnKeys()
    {
        for (var keys = dice.Whole(1, 8); keys > 0; keys--) paws.Input.SetKey(dice.Pick(AllKeys), dice.Passes(0.5f));
    }

    public void FiddleWithThePad()
    {
        var isPluggedIn = dice.Passes(0.7f);
        paws.Input.SetPadConnected(isPluggedIn);
        if (!isPluggedIn) return;
        paws.Input.SetStick(dice.InCircle());
        paws.Input.SetPadButton(dice.Pick(AllButtons), dice.Passes(0.6f));
    }

    public void LoseFocus()
    {
        paws.Input.ReleaseAll();
        if (dice.Passes(0.5f)) Engine.Current.Suspend();
    }

    public void Resize() => Engine.Current.ScreenSize = dice.Pick(WindowSizes);

    public void ChangeFrameRate() => paws.FrameSeconds = dice.Pick(FrameLengths);

    public void Hiccup() => paws.Frame(dice.Pick(Hiccups));

    private static Vector2 Middle(ItemSlotScript slot) => ((UiRect)slot.Owner).ScreenBox.Centre;

    /// <summary>It seldom takes the close button, so that it stays on a screen long enough to do harm.</summary>
    private PointerTarget? Pressable()
    {
        var mayClose = dice.Passes(0.2f);
        var shown = Scene.All<PointerTarget>()
            .Where(target => target.Owner.ActiveInScene && (mayClose || target.Owner.Find<Hotkey>()?.Key != Key.Escape))
            .OrderBy(_ => dice.Fraction());
        return shown.FirstOrDefault(target => target.IsPressable);
    }

    private Vector2 PointOf(PointerTarget? target) => target?.ScreenPoint ?? paws.Anywhere;
}
