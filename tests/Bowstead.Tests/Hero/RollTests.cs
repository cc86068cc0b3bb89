using static Bowstead.Tests.Hero.PracticeField;

namespace Bowstead.Tests.Hero;

public sealed class RollTests
{
    /// <summary>Of the way that a roll over open ground goes, what it must still cover when it meets a wall on the way.</summary>
    private const float LeastShareAlongAWall = 0.85f;

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    public void ARollThatMeetsAWallAtASlantSlidesAlongItAsFarAsOnOpenGround(float slant)
    {
        var open = RollForward(wallSlant: null);
        var along = RollForward(slant);
        Assert.True(along > open * LeastShareAlongAWall, $"{along:0.00} m along the wall, {open:0.00} m in the open");
    }

    /// <summary>How far a roll forward takes the hero, with a wall just ahead across the way at that slant.</summary>
    private static float RollForward(float? wallSlant)
    {
        using var field = new PracticeField();
        if (wallSlant is { } slant)
            Box(new Vector3(0, 1, 1), new Vector3(12, 2, 0.4f), Tags.Enviroment).Rotation = Turn.Yaw(90 - slant);
        var start = field.Archer.Position;
        field.Input.SetKey(Key.W, true);
        field.Frames(3);
        field.Input.Tap(Key.Space);
        field.Frames();
        field.Input.SetKey(Key.W, false);
        field.Seconds(0.6f);
        return field.Archer.Position.DistanceTo(start);
    }
}
