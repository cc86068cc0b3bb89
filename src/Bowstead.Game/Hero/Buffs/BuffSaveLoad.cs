/*
 * Writes the BuffManager's state to a JSON file and hands it back to the manager when the
 * component starts. Saving waits for a call to SaveBuffs, while loading also needs the consent of
 * TestLoader. Without a manager, both log an error and leave the file alone.
 */
namespace Bowstead.Game.Hero.Buffs;

/// <summary>Carries the buffs over scene changes and restarts.</summary>
public sealed class BuffSaveLoad : Component
{
    private const string SAVE_FILE_NAME = SaveFiles.Buffs;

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
        if (Manager() is not { } manager || !TestLoader.Allows(wires)) return;
        // The raw text is kept so that Complaint can tell an empty file or a bare "null" from
        // other damage.
        var text = FileStore.ReadText(SavePath);
        manager.LoadState(FileStore.ReadJson<BuffSaveData>(SavePath, IsSound, damage => Log.Error(Complaint(text, damage))));
    }

    public void ClearSave() => FileStore.Delete(SavePath);

    /// <summary>
    /// Called only for its log, so that a missing manager shows at creation.
    /// </summary>
    protected override void OnCreate() => Manager();

    protected override void OnStart() => LoadBuffs();

    /// <summary>
    /// One null or out-of-range entry condemns the whole file, not just that buff.
    /// </summary>
    private static bool IsSound(BuffSaveData data) => data.savedBuffs.All(saved => saved is { IsSound: true });

    private static string Complaint(string? text, Exception damage) => text?.Trim() switch
    {
        "" => "BuffSaveLoad: Файл сохранения пуст",
        "null" => "BuffSaveLoad: Не удалось десериализовать данные",
        _ => $"BuffSaveLoad: Ошибка при загрузке баффов: {damage.Message}",
    };

    private BuffManager? Manager()
    {
        if (buffManager is null) Log.Error("BuffSaveLoad: BuffManager не назначен!");
        return buffManager;
    }
}
