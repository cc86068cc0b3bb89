namespace Bowstead.Platform.Storage;

/// <summary>Carries out a batch of writes so that, whenever the process dies, the next start finds all of them or none.</summary>
internal sealed class BatchWriter(IStorageBacking backing)
{
    // While one lies there, even a lone write must go through it, or the next start would undo that write.
    private bool hasManifest;

    /// <summary>What the last run left unfinished.</summary>
    public List<Manifest.Entry> FindLeftovers()
    {
        try
        {
            if (backing.Read(Manifest.FileName) is not { } text) return [];
            hasManifest = true;
            return Json.Read<Manifest>(text, manifest => manifest.IsSound()).files;
        }
        catch (Exception)
        {
            // Each file is whole by itself, and is judged when it is read. The next batch replaces what lies here.
            hasManifest = true;
            return [];
        }
    }

    /// <summary>Leaves each failure on its write.</summary>
    public void Write(FileWrite[] batch)
    {
        if (batch.Length == 0) return;
        try
        {
            if (batch.Length > 1 || hasManifest)
            {
                backing.Replace(Manifest.FileName, Json.Write(Manifest.Of(batch)), keepOldAs: null);
                hasManifest = true;
            }

            foreach (var write in batch) write.CarryOut(backing);
            if (!hasManifest || Array.Exists(batch, write => write.Failure != null)) return;
            backing.Delete(Manifest.FileName);
            hasManifest = false;
        }
        catch (Exception failure)
        {
            foreach (var write in batch.Where(write => !write.IsDone)) write.Failure = failure;
        }
    }
}
