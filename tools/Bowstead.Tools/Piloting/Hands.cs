namespace Bowstead.Tools.Piloting;

/// <summary>The pilot's only way to act: key and pointer events, and letting frames pass.</summary>
public sealed class Hands(HeadlessGame game)
{
    /// <summary>What a quick player takes between two clicks.</summary>
    private const float Beat = 0.2f;

    private const float Patience = 8;
    private const int DragFrames = 6;
    private const float HalfAnOctant = 0.383f;

    public static readonly (Key Key, Vector2 Way)[] Steering =
        [(Key.W, Vector2.UnitY), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX), (Key.A, -Vector2.UnitX)];

    private readonly HashSet<Key> held = [];

    public double Now => game.SecondsPlayed;

    /// <summary>When the pilot gives up, in seconds played.</summary>
    public double Deadline { get; set; } = double.MaxValue;

    private InputQueue Input => game.Engine.Input;

    /// <summary>Whether the key of that direction is among those to hold for a way.</summary>
    public static bool Leads(Vector2 direction, Vector2 way) => Vector2.Dot(way.Direction(), direction) > HalfAnOctant;

    public void Frame()
    {
        game.Step();
        if (game.Failures is [var first, ..]) throw new PilotStuckException($"The game logged: {first.Text}\n{first.StackTrace}");
        if (Now > Deadline) throw new PilotStuckException("It takes too long.");
        if (Sole<WireControl>.Current?.uiController.OpenScreen != ScreenNames.Dead ||
            Sole<VaskSceneManager>.Current!.IsTransitioning()) return;
        throw new HeroFellException();
    }

    public void Wait(float seconds)
    {
        for (var end = Now + seconds; Now < end;) Frame();
    }

    /// <summary>Whether it came about in time.</summary>
    public bool Await(Func<bool> happened, float seconds)
    {
        for (var end = Now + seconds; !happened(); Frame())
        {
            if (Now > end) return false;
        }

        return true;
    }

    public void Expect(Func<bool> happened, string what, float seconds = Patience)
    {
        if (!Await(happened, seconds)) throw new PilotStuckException($"Waited in vain for {what}.");
    }

    /// <summary>Holds the movement keys that come nearest to a way over the ground; none for no way.</summary>
    public void Steer(Vector2 way)
    {
        foreach (var (key, direction) in Steering)
        {
            var wanted = Leads(direction, way);
            if (wanted ? held.Add(key) : held.Remove(key)) Input.SetKey(key, wanted);
        }
    }

    /// <summary>Takes no time, for the middle of a fight.</summary>
    public void Flick(Key key) => Input.Tap(key);

    public void Tap(Key key)
    {
        Flick(key);
        Wait(Beat);
    }

    public void Click(SceneObject button)
    {
        var target = TargetOf(button);
        Expect(() => target.IsPressable, $"'{button}' to be pressable");
        ClickAt(target.ScreenPoint);
        Wait(Beat);
    }

    public void Click(Component button) => Click(button.Owner);

    /// <summary>Clicks the button of that name that is shown under a screen's root.</summary>
    public void Click(Component screen, string name) =>
        Click(screen.Owner.AllBelow<PointerTarget>()
            .FirstOrDefault(target => target.Owner.Name == name && target.Owner.ActiveInScene)
            ?? throw new PilotStuckException($"'{screen.Owner}' shows no button '{name}'."));

    public void ClickAt(Vector2 point)
    {
        Input.MovePointer(point);
        Hold(true);
        Hold(false);
    }

    public void DoubleClick(UiRect slot)
    {
        ClickAt(slot.ScreenBox.Centre);
        ClickAt(slot.ScreenBox.Centre);
        Wait(3 * Beat);
    }

    public void Drag(UiRect from, UiRect to) => Drag(from.ScreenBox.Centre, to.ScreenBox.Centre);

    /// <summary>Comes to rest before it lets go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Input.MovePointer(from);
        Hold(true);
        for (var frame = 1; frame <= DragFrames + 2; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, MathF.Min(1, (float)frame / DragFrames)));
            Frame();
        }

        Hold(false);
        Wait(3 * Beat);
    }

    /// <summary>Turns the wheel over the strip that a card lies in, until the card is in view.</summary>
    public void ScrollTo(UiRect card)
    {
        if (card.FindAbove<UiMask>() is not { } mask) return;
        for (var turns = 0; turns < 40; turns++)
        {
            var (view, middle) = (mask.Rect.ScreenBox, card.ScreenBox.Centre);
            if (view.Grown(-20).Contains(middle)) return;
            Input.MovePointer(view.Centre);
            Input.TurnWheel(middle.X > view.High.X - 20 || middle.Y < view.Low.Y + 20 ? -2 : 2);
            Wait(0.45f);
        }
    }

    /// <summary>Lets go of everything, as when the game has been left.</summary>
    public void LetGo()
    {
        held.Clear();
        Input.ReleaseAll();
    }

    private static PointerTarget TargetOf(SceneObject button) =>
        button.FindBelow<PointerTarget>() ?? button.FindAbove<PointerTarget>()
            ?? throw new PilotStuckException($"'{button}' is no button.");

    private void Hold(bool down)
    {
        Input.SetPointerButton(down);
        Frame();
    }
}
