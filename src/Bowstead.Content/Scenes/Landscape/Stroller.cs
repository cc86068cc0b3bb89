/*
 * Moves its owner between points near its starting place, which OnFrame works out from the clock
 * and the seed, so that no route has to be stored.
 */
namespace Bowstead.Content.Scenes.Landscape;

/// <summary>Potters about near where it was put: a few steps, a stop, a peck.</summary>
internal sealed class Stroller(float range, int seed) : Component
{
    private const float SecondsPerStroll = 4.5f;
    private const float WalkingShare = 0.55f;
    private const float TurnRate = 7;

    private Vector3 home;

    protected override void OnStart() => home = Position;

    protected override void OnFrame()
    {
        var time = Time.Elapsed / SecondsPerStroll + seed * 0.37f;
        var (from, to) = (Stop((int)time), Stop((int)time + 1));
        // About 2.5 of the 4.5 seconds go on walking; after that this stays at 1 and the peck can
        // begin.
        var walked = (time % 1 / WalkingShare).Clamp01();
        var waddle = float.SinPi(walked) * MathF.Sin(Time.Elapsed * 14) * 9;
        var peck = walked < 1 ? 0 : MathF.Max(MathF.Sin(Time.Elapsed * 6 + seed), 0) * 32;
        Owner.Position = Vector3.Lerp(from, to, Ease.SineInOut.At(walked));
        var pose = Turn.Facing(to - from) * Turn.Degrees(peck, 0, waddle);
        Owner.Rotation = Turn.Toward(Owner.Rotation, pose, Time.Delta * TurnRate);
    }

    /// <summary>
    /// The same index gives the same point, so one stroll ends where the next begins.
    /// </summary>
    private Vector3 Stop(int index) => home + new Vector3(Noise.Cell(index, 0, 0, seed), 0, Noise.Cell(index, 1, 0, seed)) *
        range;
}
