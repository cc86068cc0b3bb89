namespace Bowstead.Tools.Benchmarking;

/// <summary>The player of every trial: one who is past the opening and the first lessons, and saves to a real disk.</summary>
internal sealed class Veteran : IDisposable
{
    private const int Quest = 22;
    private const int Health = 1_000_000;

    private readonly DiskBacking disk = new(Directory.CreateTempSubdirectory("bowstead-bench").FullName);

    public Veteran(string scene, Func<EngineSetup, EngineSetup>? vary = null) =>
        Game = new HeadlessGame(scene: scene, storage: disk, prepare: WriteProgress, vary: vary);

    public HeadlessGame Game { get; }

    public static void WriteProgress()
    {
        Preferences.SetFlag(Keys.ComicFinished);
        Preferences.SetFlag(Keys.FirstLaunchTutorial);
        Preferences.SetInt(Keys.CurrentQuest, Quest);
    }

    /// <summary>Hurt as anyone is, but never enough to fall.</summary>
    public static void Heal() => WireManager.Wires.heroStats.currentHp = WireManager.Wires.heroStats.maxHp = Health;

    public static void StandAt(Vector3 ground) => Outing.StandAt(ground);

    public static void EmptySpawners()
    {
        foreach (var spawner in Scene.All<EnemySpawner>()) spawner.enemyName = "";
    }

    public void Dispose()
    {
        Game.Dispose();
        disk.Dispose();
        Directory.Delete(disk.Folder, recursive: true);
    }
}
