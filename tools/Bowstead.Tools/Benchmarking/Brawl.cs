namespace Bowstead.Tools.Benchmarking;

/// <summary>
/// Darkwood's own kinds of enemy round a hero who shoots back, with the archers made to keep the air full of arrows.
/// Replacing the fallen and the spent is part of the frame.
/// </summary>
internal sealed class Brawl
{
    private const int Enemies = 40;
    private const int Projectiles = 150;
    private const int Frames = 3600;
    private const float RingRadius = 3.5f;

    // The hero shoots only at what is on the screen, so a few of the newest, out of view behind it, have not been roused yet.
    private const float LeastShareRoused = 0.85f;

    private readonly HeadlessGame game;
    private readonly string[] kinds;
    private readonly Vector3 arena;
    private readonly Dice dice = new(1);
    private readonly List<SceneObject> arrows = [];
    private int spawned;
    private int nextArcher;

    private Brawl(HeadlessGame game)
    {
        this.game = game;
        var darkwood = LocationList.Named(SceneNames.Darkwood);
        kinds = [.. darkwood.Marks<SpawnerMark>().SelectMany(mark => mark.Enemies).Distinct()];
        arena = darkwood.Marks<AltarMark>().First().SpawnPoint;
        game.Run(1);
        Veteran.EmptySpawners();
        Veteran.StandAt(arena);
        WireManager.Wires.myHero.ForcedSwitchToArm();
    }

    private static IReadOnlyList<SceneObject> Living => EnemyLibrary.activeEnemies;

    public static void Measure(Results results)
    {
        using var player = new Veteran(SceneNames.Darkwood);
        var brawl = new Brawl(player.Game);
        var costs = FrameCosts.Of(Frames, brawl.Frame);

        var fighting = Living.Count(enemy => enemy.Get<BehaviourTree>().Variable<bool>(TreeVariables.Aggro).Value);
        var flying = Scene.All<FlyingShot>().Count();
        Results.Remark($"The fight ended with {fighting} enemies roused and {flying} shots flying.");
        results.Expect(fighting >= Enemies * LeastShareRoused && flying >= Projectiles *
            0.9, "The fight was smaller than it should be.");
        results.AddFailuresOf(player.Game);
        results.Add("fightFrameMs", costs.MeanMs, target: 0.7);
        results.Add("fightFrameP99Ms", costs.P99Ms, target: 2);
        results.Add("fightBytesPerFrame", costs.BytesPerFrame, target: 4096);
    }

    private void Frame()
    {
        Veteran.Heal();
        for (var count = Living.Count; count < Enemies; count++) Reinforce();
        arrows.RemoveAll(static arrow => !arrow.IsAlive);
        for (var tries = Living.Count; tries > 0 && arrows.Count < Projectiles; tries--) LooseNext();
        game.Step();
    }

    private void Reinforce()
    {
        var place = WalkableArea.Current!.Nearest(arena + dice.InCircle().Direction().AtHeight() * RingRadius, RingRadius);
        WireManager.Wires.enemyLibrary.SpawnEnemy(kinds[spawned++ % kinds.Length], [], place!.Value, spwnr: null);
    }

    /// <summary>Every way, or they would all end in the hero at once and the air would never fill.</summary>
    private void LooseNext()
    {
        if (Living[nextArcher++ % Living.Count].Find<VaskSkeletonArcherAI>() is not { } archer) return;
        var (from, aim) = (archer.shootPoint.Position, Turn.Yaw(dice.Between(0, 360)));
        var arrow = archer.arrow.Make(from, aim);
        arrow.Get<EnemyProjectile>().Activate(from, aim, archer.shootPower, _damage: 1);
        arrows.Add(arrow);
    }
}
