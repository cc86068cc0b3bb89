namespace Bowstead.Platform.Storage;

/// <summary>A snapshot of one staged file, which the background writer carries out without touching anything shared.</summary>
internal sealed class FileWrite(StagedFile file)
{
    public StagedFile File => file;

    public string? Text { get; } = file.Text;

    public bool KeepsDamage { get; } = file.HasDamageToKeep;

    public bool IsDone { get; private set; }

    public Exception? Failure { get; set; }

    private string PreviousName => file.Name + FileStore.PreviousSuffix;

    private string DamagedName => file.Name + FileStore.DamagedSuffix;

    public void CarryOut(IStorageBacking backing)
    {
        try
        {
            if (Text != null) backing.Replace(file.Name, Text, KeepsDamage ? DamagedName : PreviousName);
            else Remove(backing);
            IsDone = true;
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }

    private void Remove(IStorageBacking backing)
    {
        // The copy goes first, so that a crash in between cannot leave it to revive a deleted file later.
        backing.Delete(PreviousName);
        if (KeepsDamage) backing.Rename(file.Name, DamagedName);
        else backing.Delete(file.Name);
    }
}
