namespace Bowstead.Platform.Storage;

/// <summary>A snapshot of one staged file, which the background writer carries out without touching anything shared.</summary>
internal sealed class FileWrite(StagedFile file)
{
    private readonly string? text = file.Text;

    public StagedFile File => file;

    public bool KeepsDamage { get; } = file.HasDamageToKeep;

    public Exception? Failure { get; private set; }

    public void CarryOut(IStorageBacking backing)
    {
        var previous = file.Name + FileStore.PreviousSuffix;
        var damaged = file.Name + FileStore.DamagedSuffix;
        try
        {
            if (text != null)
            {
                backing.Replace(file.Name, text, KeepsDamage ? damaged : previous);
                return;
            }

            // The copy goes first, so that a crash in between cannot leave it to revive a deleted file later.
            backing.Delete(previous);
            if (KeepsDamage) backing.Rename(file.Name, damaged);
            else backing.Delete(file.Name);
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }
}
