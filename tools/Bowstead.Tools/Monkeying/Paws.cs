/*
 * Turns the monkey's whims into queued input and lets game time pass. Its frames all go through
 * Frame(float), which steps the game and then has the watchdog look, so waits, clicks and drags
 * are checked as they run. Buttons and keys stay as set until something changes them.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>The monkey's input, and the frames that it lets pass. The watchdog looks at each of those.</summary>
public sealed class Paws(HeadlessGame game, Dice dice, Watchdog watchdog)
{
    public const float UsualFrame = HeadlessGame.FrameSeconds;

    public float FrameSeconds { get; set; } = UsualFrame;

    public double Now => game.SecondsPlayed;

    public InputQueue Input => game.Engine.Input;

    /// <summary>
    /// Reaches a twentieth beyond each edge: at a width of 1280, from about -64 to 1344.
    /// </summary>
    public Vector2 Anywhere => Ui.ScreenSize * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    public void Frame() => Frame(FrameSeconds);

    public void Frame(float seconds)
    {
        game.Step(seconds);
        watchdog.Look();
    }

    public void Wait(float seconds) => Await(() => false, seconds);

    /// <summary>Whether it came about in time.</summary>
    public bool Await(Func<bool> happened, float seconds)
    {
        // Asked before the clock is read, so what already holds costs no frame, and zero seconds
        // lets none pass.
        for (var end = Now + seconds; !happened(); Frame())
        {
            if (Now >= end) return false;
        }

        return true;
    }

    /// <summary>Often no time at all, so that several things happen in one frame.</summary>
    public void Dither() => Wait(dice.Passes(0.25f) ? 0 : dice.Between(0, 0.4f));

    public void Click(Vector2 point)
    {
        Input.MovePointer(point);
        // An earlier Pull may have left the button held.
        Input.SetPointerButton(false);
        Input.SetPointerButton(true);
        if (dice.Passes(0.8f)) Frame();
        Input.SetPointerButton(false);
    }

    /// <summary>Leaves the button held.</summary>
    public void Pull(Vector2 from, Vector2 to)
    {
        Input.SetPointerButton(false);
        Input.MovePointer(from);
        Input.SetPointerButton(true);
        var frames = dice.Whole(1, 10);
        // With frames at 4 the shares are 0, 0.25, 0.5, 0.75, 1 and 1, so the pointer rests on the
        // target for a second frame.
        for (var frame = 0; frame <= frames + 1; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, ((float)frame / frames).Clamp01()));
            Frame();
        }
    }

    public void Steer(Vector2 way)
    {
        foreach (var (key, direction) in Hands.Steering) Input.SetKey(key, Hands.Leads(direction, way));
    }

    public void Tap(PadButton button)
    {
        Input.SetPadButton(button, true);
        Input.SetPadButton(button, false);
    }
}
