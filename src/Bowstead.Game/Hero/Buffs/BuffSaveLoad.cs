namespace Bowstead.Game.Hero.Buffs;

/// <summary>Carries the buffs over scene changes and restarts.</summary>
public sealed class BuffSaveLoad : Component
{
    public const string SAVE_FILE_NAME = "buffs.json";

    public BuffManager? buffManager;
    public WireControl? wires;

    public string SavePath => SAVE_FILE_NAME;

    public void SaveBuffs()
    {
        if (Manager() is not { } manager) return;
        FileStore.WriteJson(SavePath, manager.SaveState(), indented: true,
            failure => Log.Error($"BuffSaveLoad: Ошибка при сохранении баффов: {failure.Message}"));
    }

    public void LoadBuffs()
    {
        if (Manager() is not { } manager || wires?.testLoader.CanLoad() == false || !FileStore.Exists(SavePath)) return;
        manager.LoadState(FileStore.ReadJson<BuffSaveData>(SavePath, IsSound, ReportDamage));
    }

    public void ClearSave() => FileStore.Delete(SavePath);

    protected override void OnCreate() => Manager();

    protected override void OnStart() => LoadBuffs();

    private static bool IsSound(BuffSaveData data) => data.savedBuffs.All(saved => saved is { IsSound: true });

    private static void ReportDamage(Exception damage) => Log.Error($"BuffSaveLoad: Ошибка при загрузке баффов: {damage.Message}");

    private BuffManager? Manager()
    {
        if (buffManager is null) Log.Error("BuffSaveLoad: BuffManager не назначен!");
        return buffManager;
    }
}
