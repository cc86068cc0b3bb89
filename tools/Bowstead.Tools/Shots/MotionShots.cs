/*
 * Each shot sets up a situation in the running game through Outing, waits for the moment of
 * interest with a fixed run or RunUntil, then hands over to CloseStrip or WideStrip. Both strips
 * draw on Moments, which advances the game and yields a caption, and they add one picture to a
 * contact sheet for each caption. Keys are held or tapped before the strip starts, so the pictures
 * show the movement already under way or just beginning.
 */
using Bowstead.Desktop;

namespace Bowstead.Tools.Shots;

/// <summary>Strips of frames at even steps from the real game, moved by its keys, to judge movement by.</summary>
public sealed class MotionShots : IAlbum
{
    /// <summary>
    /// Twelve fills whole rows in both layouts: two rows of six in a close strip and three of four
    /// in a wide one.
    /// </summary>
    private const int Frames = 12;

    private static readonly PixelSize Close = new(250, 220);
    private static readonly PixelSize Wide = new(400, 225);

    public IEnumerable<Shot> Shots =>
    [
        new("motion/run", Run),
        new("motion/roll", Roll),
        new("motion/shot", Shoot),
        new("motion/chop", Chop),
        new("motion/boss-attack", BossAttack),
        new("motion/screen-opening", ScreenOpening),
    ];

    private static Vector3 Lawn => LocationList.Named(SceneNames.Home).Views["lawn"];

    private static void Run(Studio studio)
    {
        SetOffEast(studio);
        CloseStrip(studio, step: 3, "east");
        // No frames run between letting go of D and pressing W, so the second strip begins exactly
        // at the turn. The two strips carry different suffixes because they belong to the same
        // shot.
        studio.Engine.Input.SetKey(Key.D, down: false);
        studio.Engine.Input.SetKey(Key.W, down: true);
        CloseStrip(studio, step: 3, "turning-north");
    }

    private static void Roll(Studio studio)
    {
        SetOffEast(studio);
        studio.Engine.Input.Tap(Key.Space);
        CloseStrip(studio, step: 3);
    }

    /// <summary>
    /// Starts 3.5 units west of the lawn, which leaves room to run, and returns with D still held.
    /// Callers that want another direction must release it; Roll keeps it down so that the tap of
    /// Space comes in mid-run.
    /// </summary>
    private static void SetOffEast(Studio studio)
    {
        Outing.Begin(studio, SceneNames.Home, Lawn - Vector3.UnitX * 3.5f);
        studio.Run(1);
        studio.Engine.Input.SetKey(Key.D, down: true);
        studio.Run(0.4f);
    }

    private static void Shoot(Studio studio)
    {
        Outing.Begin(studio, SceneNames.Beach, Vector3.Zero);
        studio.Run(1);
        // With its behaviour tree off the enemy takes no decisions of its own. It stands 2 units
        // east of the hero's starting point, which is why the strip below looks 1 unit ahead, at
        // the middle between the two.
        EnemyTemplates.Named("OGREWeak").Make(new Vector3(2, 0, 0.3f)).Get<VaskEnemyController>().behaviourTree.Enabled = false;
        studio.RunUntil(() => Outing.Wires.myHero.animator.StateName == "Shooting");
        CloseStrip(studio, step: 4, ahead: 1, radius: 1.5f);
    }

    private static void Chop(Studio studio)
    {
        var tree = LocationList.Named(SceneNames.Home).Marks<GatheringMark>().Last(mark => mark is { IsBig: true, Item: "Wood" });
        Outing.Begin(studio, SceneNames.Home, tree.Position + new Vector3(-0.65f, 0, -0.3f));
        Outing.Wear("Stone Axe");
        studio.Run(1);
        studio.Engine.Input.Tap(Key.E);
        // The strip starts once the axe is active, not at the key press, so no pictures go on the
        // approach to the swing.
        studio.RunUntil(() => Outing.Wires.myHero.axe.Active, mostSeconds: 1);
        CloseStrip(studio, step: 4, ahead: 0.3f, radius: 1.1f);
    }

    private static void BossAttack(Studio studio)
    {
        var altar = LocationList.Named(SceneNames.Darkwood).Marks<AltarMark>().First();
        Outing.Begin(studio, SceneNames.Darkwood, altar.SpawnPoint + new Vector3(-1.6f, 0, -1.8f));
        var boss = EnemyTemplates.Named(altar.Boss).Make(altar.SpawnPoint).Get<Fighter>();
        Outing.Wires.myHero.ForcedSwitchToArm();
        // Both conditions are needed: a danger mark is out, and the puppet is in the clip of the
        // boss's current attack.
        studio.RunUntil(() => DangerMark.All.Count > 0 && boss.Figure.Puppet.StateName == boss.Attack.Clip);
        WideStrip(studio, step: 9);
    }

    private static void ScreenOpening(Studio studio)
    {
        Outing.Begin(studio, SceneNames.Home, Vector3.Zero);
        studio.Run(1);
        studio.Engine.Input.Tap(Key.I);
        WideStrip(studio, step: 2);
    }

    /// <summary>Follows the hero through a long lens, without the interface.</summary>
    private static void CloseStrip(Studio studio, int step, string suffix = "", float ahead = 0, float radius = 0.85f)
    {
        var sheet = new ContactSheet(studio, Close, columns: 6);
        // Moments is lazy, so the game runs on only when the loop asks for the next caption. By
        // then the HUD is back, and the camera is aimed afresh at wherever the hero has got to.
        foreach (var moment in Moments(studio, step))
        {
            Tripod.Framing(Outing.Wires.myHero.Position + new Vector3(ahead, 0.1f, 0), radius, pitch: 54);
            ShowHud(false);
            sheet.Add(moment);
            ShowHud(true);
        }
        sheet.Save(suffix);
    }

    /// <summary>Keys press only the buttons that are shown, so the HUD is hidden for no longer than a picture takes.</summary>
    private static void ShowHud(bool shown)
    {
        var ui = Outing.Wires.uiController;
        ui.ControlsWrapper.Alpha = ui.AdventureWrapper.Alpha = ui.HpBarsWrapper.Alpha = shown ? 1 : 0;
    }

    private static void WideStrip(Studio studio, int step)
    {
        var sheet = new ContactSheet(studio, Wide, columns: 4);
        foreach (var moment in Moments(studio, step)) sheet.Add(moment);
        sheet.Save();
    }

    /// <summary>Runs the game on by so many frames before each caption.</summary>
    private static IEnumerable<string> Moments(Studio studio, int step)
    {
        for (var frame = 1; frame <= Frames; frame++)
        {
            // The run comes before the caption, so there is no picture at zero. With a step of 3
            // the pictures fall 3, 6 and so on up to 36 frames after the strip began.
            studio.Run(step * Studio.FrameSeconds);
            yield return $"{frame * step * Studio.FrameSeconds:0.00} s";
        }
    }
}
