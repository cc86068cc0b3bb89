/*
 * Measures what a frame of walking costs and how that cost grows with the size of the scene.
 * Measure calls Walk on the usual Darkwood and then on one whose build also adds three copies, and
 * compares the mean times. Each Walk makes its own Stroll, whose Frame steers, steps the game and
 * adds up the distance, so that a hero who hardly moved becomes a finding.
 */
using Bowstead.Tools.Piloting;

namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// The hero walks round and round by the keys in a Darkwood without enemies, and then in one four times as big.
/// </summary>
internal sealed class Stroll
{
    private const int Frames = 36_000;
    private const int FramesPerLeg = 45;
    private const float BetweenCopies = 150;

    private static readonly Vector2[] Legs = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private int frame;
    private float walked;

    private Stroll(HeadlessGame game) => (this.game, hands) = (game, new Hands(game));

    public static void Measure(Results results)
    {
        var usual = Walk(results, vary: null);
        var crowded = Walk(results, WithFourDarkwoods);
        Results.Remark(
            $"A walking frame takes {usual.MeanMs * 1000:F1} µs, and {crowded.MeanMs * 1000:F1} µs among four times as much.");
        results.Add("walkBytesPerFrame", usual.BytesPerFrame, target: 64);
        // Four times the scenery may cost up to half as much again: 200 µs growing to 280 µs gives
        // 1.4, which is within.
        results.Add("scalingRatio", crowded.MeanMs / usual.MeanMs, target: 1.5);
    }

    private static FrameCosts Walk(Results results, Func<EngineSetup, EngineSetup>? vary)
    {
        using var player = new Veteran(SceneNames.Darkwood, vary);
        player.Game.Run(0.1f);
        Veteran.EmptySpawners();
        var stroll = new Stroll(player.Game);
        var costs = FrameCosts.Of(Frames, stroll.Frame);
        results.Expect(stroll.walked / player.Game.SecondsPlayed > 1, "The hero hardly walked.");
        results.AddFailuresOf(player.Game);
        return costs;
    }

    private static EngineSetup WithFourDarkwoods(EngineSetup setup)
    {
        // The copies are appended to the scene's build delegate, so they are added after its own
        // build has run.
        var scenes = setup.Game.Scenes
            .Select(scene => scene.Name == SceneNames.Darkwood ? scene with { Build = scene.Build + AddThreeCopies } : scene);
        return setup with { Game = setup.Game with { Scenes = [.. scenes] } };
    }

    private static void AddThreeCopies()
    {
        var darkwood = LocationList.Named(SceneNames.Darkwood);
        foreach (var way in (Vector3[])[new(1, 0, 0), new(0, 0, 1), new(1, 0, 1)])
        {
            var copy = darkwood.Build();
            copy.FindBelow<WalkableArea>()!.Owner.Destroy(); // a scene has only one
            foreach (var mark in darkwood.Marks<GatheringMark>()) GatheringSpots.Add(copy, mark.Position, mark.Item, mark.IsBig);
            foreach (var mark in darkwood.Marks<SpawnerMark>()) Spawners.Add(mark.Position, mark.Enemies, copy);
            copy.Position = way * BetweenCopies;
        }
    }

    private void Frame()
    {
        // The leg is chosen after frame has been raised: frame 0 reads 1 / 45 = 0, frame 45 reads
        // 46 / 45 = 1, and frame 180 is back at leg 0.
        if (frame++ % FramesPerLeg == 0) hands.Steer(Legs[frame / FramesPerLeg % Legs.Length]);
        game.Step();
        walked += Sight.Hero.m_Rigidbody.Speed * HeadlessGame.FrameSeconds;
    }
}
