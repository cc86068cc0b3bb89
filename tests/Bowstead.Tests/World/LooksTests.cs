/*
 * Runs small visual components in a live scene for a moment and checks the result: where
 * OffsetToCamera moves a child, and in which scenes ShadowHider switches its object off.
 */
namespace Bowstead.Tests.World;

public class LooksTests
{
    [Theory]
    [InlineData(10, -2)]
    [InlineData(0, 0)]
    public void AChildLeansTowardTheCameraInItsParentsFrameUnlessTheCameraIsOnIt(float cameraDistance, float leansTo)
    {
        SceneObject? child = null;
        using var sandbox = new Sandbox(() =>
        {
            new SceneObject("Camera") { Position = Vector3.UnitZ * cameraDistance }.Add(new Camera());
            // The parent is turned 90 degrees, so a camera along world Z lies along the child's
            // local X: an Offset of 2 becomes x = -2, while the height of 1 stays.
            child = new SceneObject("Parent") { Rotation = Turn.Yaw(90) }.AddChild("Glow", Vectors.Up);
            child.Add(new OffsetToCamera { Offset = 2 });
        });

        sandbox.Frames(3);

        Assert.Equal(0, child!.LocalPosition.DistanceTo(new Vector3(leansTo, 1, 0)), tolerance: 0.001);
    }

    [Theory]
    [InlineData(SceneNames.Cemetery, false)]
    [InlineData(SceneNames.Tower, false)]
    [InlineData(SceneNames.Beach, false)]
    [InlineData(SceneNames.Darkwood, true)]
    public void AShadowPatchHidesInTheScenesWhoseLightItDoesNotSuit(string scene, bool isShown)
    {
        using var game = Roaming.In(scene);
        var patch = Template.Of("Shadow", root => root.Add(new ShadowHider())).Make();
        game.Seconds(0.05f);

        Assert.Equal(isShown, patch.Active);
    }
}
