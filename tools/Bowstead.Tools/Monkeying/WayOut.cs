/*
 * Brings the game from whatever state it is in to one where the hero walks again, or throws a
 * finding that says what still stands in the way. Find goes round in a loop: Hindrance reads the
 * state, TryWalking steers the hero only when nothing hinders, and TryToLeave makes one attempt
 * before a short wait. The hub is the one the watchdog noted at its last look, and it is null in
 * scenes without a hero.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Monkeying;

/// <summary>
/// What a player does after the cat has left the keyboard. From any state the usual ways out must lead to a hero who
/// stands still when left alone, walks when told to, and can reach the entrance.
/// </summary>
public sealed class WayOut(Paws paws, Dice dice, Watchdog watchdog)
{
    /// <summary>Longer than an advertisement or a cut-scene.</summary>
    private const float Patience = 90;
    private const float SecondsPerTry = 0.4f;
    /// <summary>
    /// Serves twice: as the speed above which the hero still counts as moving, and as the distance
    /// he must cover to count as walking.
    /// </summary>
    private const float AStep = 0.15f;
    private const int MostButtonsNamed = 8;

    /// <summary>
    /// Eight ways on the ground, 45 degrees apart.
    /// </summary>
    private static readonly Vector2[] Ways =
        [.. Enumerable.Range(0, 8).Select(i => Turn.Yaw(i * 45).Rotate(Vector3.UnitZ).FromAbove())];

    private WireControl? Hub => watchdog.Hub;

    public void Find()
    {
        // Keys still held would steer the hero or press buttons, so they are released and a frame
        // passes before the first check.
        paws.FrameSeconds = Paws.UsualFrame;
        paws.Input.ReleaseAll();
        paws.Frame();
        var giveUpAt = paws.Now + Patience;
        // The order matters: TryWalking uses the hub without a check, and only a null from
        // Hindrance proves that there is one.
        while ((Hindrance() ?? TryWalking()) is { } hindrance)
        {
            // The deadline counts only while something hinders, so a way out found late is still
            // accepted.
            if (paws.Now > giveUpAt) throw new FindingException($"No way out: {hindrance}. {OnOffer()}");
            TryToLeave();
            paws.Wait(SecondsPerTry);
        }
    }

    /// <summary>
    /// The first arm that matches names the hindrance. The null arm must stay above those that read
    /// Hub, and being walled in is excused while the portal can be called.
    /// </summary>
    private string? Hindrance() => Hub?.uiController switch
    {
        _ when Sole<VaskSceneManager>.Current?.IsTransitioning() == true => "the scene goes on changing",
        null => "the scene cannot be left",
        { OpenScreen: { } screen } => $"'{screen}' stays open",
        { someScreenOpened: true } or { speachV.IsPlaying: true } => "a dialog does not end",
        _ when Time.Scale != 1 => "the game stays paused",
        _ when Hub.buildModule is { Active: true } || Hub.acceptVidget is { Active: true } => "placing does not end",
        _ when Scene.Find<Fader>()?.Owner.Get<Picture>() is { Enabled: true, Alpha: > 0 } => "the fade does not end",
        { ControlsWrapper.Alpha: < 1 } => "the controls stay hidden",
        _ when Hub.cameraTargetHelper.Get<CameraTarget>().externalControl => "the camera does not come back",
        _ when Hub.myHero.m_Rigidbody.Velocity.Flat().Length() > AStep => "the hero does not stop",
        _ when IsWalledIn() && !CanCallPortal() => $"the hero is walled in at {Hub.myHero.Position}",
        _ => null,
    };

    private static string OnOffer()
    {
        var pressable = Scene.All<PointerTarget>().Where(target => target.IsPressable).Select(target => target.Owner);
        return $"In a window of {Ui.ScreenSize} these can be pressed: {string.Join(", ", pressable.Take(MostButtonsNamed))}";
    }

    /// <summary>
    /// Without a walkable area the comparison gives false, so the hero does not count as walled in.
    /// </summary>
    private bool IsWalledIn() => WalkableArea.Current?.CanReach(Hub!.myHero.Position, Vector3.Zero) == false;

    private static bool CanCallPortal() => Bound(Key.T) is not null;

    private static PointerTarget? Bound(Key key) =>
        Scene.All<Hotkey>().Where(hotkey => hotkey.Key == key).Select(hotkey => hotkey.Owner.Get<PointerTarget>())
            .FirstOrDefault(target => target.IsPressable);

    private string? TryWalking()
    {
        var hero = Hub!.myHero;
        var from = hero.Position;
        // Stops at the first way that works. The distance is measured from the starting point for
        // all ways, not anew for each.
        var walks = Ways.Any(way =>
        {
            paws.Steer(way);
            return paws.Await(() => hero.IsAlive && hero.Position.DistanceTo(from) > AStep, SecondsPerTry);
        });
        paws.Steer(Vector2.Zero);
        return walks ? null : $"the hero cannot walk away from {from}";
    }

    /// <summary>
    /// One input a round, the dialog before any screen. Changing scenes, fades and pauses match no
    /// branch of their own and are mostly waited out.
    /// </summary>
    private void TryToLeave()
    {
        var screens = Hub?.uiController;
        if (screens?.speachV is { IsPlaying: true }) paws.Click(Ui.ScreenSize / 2);
        else if (screens?.OpenScreen == ScreenNames.Dead) paws.Input.Tap(Key.Enter);
        else if (screens?.OpenScreen is not null || Hub?.acceptVidget is { Active: true }) paws.Input.Tap(Key.Escape);
        else if (screens is null) LeaveSceneWithoutHero();
        else if (IsWalledIn()) Wriggle();
    }

    /// <summary>The hero fits through gaps that the walkable grid counts as shut.</summary>
    private void Wriggle()
    {
        paws.Steer(dice.Pick(Ways));
        paws.Wait(SecondsPerTry);
        paws.Steer(Vector2.Zero);
    }

    private void LeaveSceneWithoutHero()
    {
        if (Sight.Here == SceneNames.Comic) paws.Click(Ui.ScreenSize / 2);
        else paws.Input.Tap(Sight.Here == SceneNames.Map ? Key.Escape : Key.Enter);
    }
}
