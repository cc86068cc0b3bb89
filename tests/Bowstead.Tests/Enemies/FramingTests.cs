/*
 * Checks how the camera frames the hero, by comparing the view with the hero's place as simulated
 * frames pass. One test sets a pack against a loner on several screen shapes, one follows a run
 * and a roll through to rest, and one holds dialogs beside a boss in the home scene. Positions are
 * judged partly in screen pixels, through Camera.Main, and partly in the world, as the distance
 * between the camera rig and the hero.
 */
using Bowstead.Tools.Sparring;

namespace Bowstead.Tests.Enemies;

/// <summary>
/// In a fight the hero keeps to the middle of the screen, whatever the screen's shape, and the ground near it shows around it.
/// </summary>
public sealed class FramingTests
{
    /// <summary>How far the hero may stand off the middle of the screen, as a share of the screen's height.</summary>
    private const float MiddleShare = 0.08f;

    /// <summary>
    /// How far the loner stands from the hero on the side away from the pack: farther to east and
    /// west than to north and south, as each screen tested is wider than it is high.
    /// </summary>
    private const float Aside = 4;
    private const float NorthAndSouth = 2;

    public static TheoryData<int, int, float, float> PacksAndLoners()
    {
        var data = new TheoryData<int, int, float, float>();
        // Wide, narrow and very wide screens of one height, each with the pack on all four sides:
        // twelve rows.
        foreach (var (width, height) in new[] { (1920, 1080), (1440, 1080), (2520, 1080) })
        {
            // The pack to one side, the loner at the far edge of what must show.
            data.Add(width, height, 1, 0);
            data.Add(width, height, -1, 0);
            data.Add(width, height, 0, 1);
            data.Add(width, height, 0, -1);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(PacksAndLoners))]
    public void APackLeansTheViewYetTheHeroKeepsToTheMiddleAndTheFarSideShows(int width, int height, float east, float north)
    {
        using var bout = new Bout();
        bout.Engine.ScreenSize = new Vector2(width, height);
        var hero = bout.Wires.myHero;
        hero.ForcedSwitchToArm();
        var way = new Vector3(east, 0, north);
        // A quarter turn from the way to the pack, so that the same four offsets spread the pack
        // sideways whichever side it is on.
        var across = new Vector3(-north, 0, east);
        foreach (var (ahead, aside) in new[] { (4f, 0f), (4.5f, 1.2f), (5, -1.2f), (3.5f, 0.6f) })
            Call(bout, way * ahead + across * aside);
        var loner = Call(bout, -way * (east != 0 ? Aside : NorthAndSouth));

        for (var frame = 0; frame < 180; frame++)
        {
            bout.Frames();
            // Checked on every frame and not just at the end, so a passing swing fails too. At a
            // height of 1080 the hero may be 86.4 pixels off the middle.
            var off = Camera.Main!.ToScreen(hero.Position) - bout.Engine.ScreenSize / 2;
            Assert.True(off.Length() < height * MiddleShare, $"frame {frame}: the hero stands {off} off the middle");
        }

        var lean = Vector3.Dot(bout.Wires.camControl.Position - hero.Position, way);
        // Without a least lean, a camera that ignored the pack would pass the check above.
        Assert.True(lean > CamFollow.MostOffHero / 2, $"the pack leaned the view only {lean} m");
        AssertOnTheScreen(loner);
    }

    [Fact]
    public void TheViewNeitherSwingsAfterARollNorTurnsAsTheHeroGoes()
    {
        using var bout = new Bout();
        var (hero, rig, camera) = (bout.Wires.myHero, bout.Wires.camControl, Camera.Main!.Owner);
        // Taken before the hero moves; the offsets below are measured from this rest, so 0 means
        // the view is back where it started.
        var (rest, turn) = (rig.Position - hero.Position, camera.Rotation);
        var offsets = new List<float>();
        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                bout.Frames();
                offsets.Add(rig.Position.X - hero.Position.X - rest.X);
                Assert.True(Turn.DegreesBetween(turn, camera.Rotation) < 0.01f, "the camera turned");
            }
        }

        bout.Input.SetKey(Key.D, down: true);
        Watch(0.5f);
        bout.Tap(Key.Space);
        Watch(0.4f);
        bout.Input.SetKey(Key.D, down: false);
        // Samples from this index on were taken after the key was let go.
        var stopped = offsets.Count;
        Watch(2.5f);

        Assert.True(hero.Position.X > 3, $"the hero ran and rolled only to {hero.Position.X}");
        Assert.All(offsets, off => Assert.InRange(off, -CamFollow.MostOffHero - 0.01f, CamFollow.MostOffHero + 0.01f));
        var settling = offsets.Skip(stopped).ToList();
        // The sign is turned so that the side the view starts from is negative. If it starts at
        // -0.4 and reaches 0.1, the overshoot is 0.1; if it only creeps up to 0, there is none.
        var overshoot = settling.Max(off => off * -MathF.Sign(settling[0]));
        Assert.True(overshoot < 0.05f, $"after the roll the view swung {overshoot} m past the hero");
        Assert.InRange(settling[^1], -0.05f, 0.05f);
    }

    [Fact]
    public void TheViewComesBackToItsRestAfterDialogsHeldNearABoss()
    {
        using var game = new Sitting(SceneNames.Home);
        var (hero, rig, camera, speech) =
            (game.Wires.myHero, game.Wires.camControl, Camera.Main!.Owner, game.Wires.uiController.speachV!);
        var boss = SparringGround.Call("Dreadoroth", hero.Position + new Vector3(0, 0, 4));
        // The boss must stay near the hero without attacking during the dialogs.
        boss.Controller.behaviourTree.Enabled = false;
        game.Seconds(0.6f);
        // Twice, so that an error left behind by one dialog and added to by the next would show.
        for (var dialog = 0; dialog < 2; dialog++)
        {
            speech.StartGirlDialog();
            game.Seconds(0.5f);
            speech.SkipDialog();
            game.Seconds(0.4f);
        }

        boss.Owner.Destroy();
        game.Seconds(2);
        // What remains after taking away the rig's place and the camera's laid-out offset from it,
        // which is zero at rest.
        var off = camera.Position - rig.Position - rig.Layout.Position;
        Assert.True(off.Length() < 0.001f, $"the camera rests {off} off its place");
    }

    private static Fighter Call(Bout bout, Vector3 ground) => bout.Call("SkeletonWarrior", ground.X, ground.Z, thinks: false);

    /// <summary>Its feet and its head, each side of it, are inside the screen.</summary>
    private static void AssertOnTheScreen(Fighter enemy)
    {
        var camera = Camera.Main!;
        var screen = new Box(Vector2.Zero, Engine.Current.ScreenSize);
        var feet = enemy.Owner.Position;
        var side = Vector3.UnitX * enemy.Figure.Radius;
        // Both edges of the feet and the top of the head; one point outside the screen is enough
        // to fail.
        foreach (var point in new[] { feet - side, feet + side, feet.Raised(enemy.Figure.Height) })
        {
            var seen = camera.ToScreen(point);
            Assert.True(screen.Contains(seen), $"{point} of the enemy at {feet} shows at {seen}, off the screen");
        }
    }
}
