namespace Bowstead.Platform.Storage;

/// <summary>
/// An engine's save files. A write is staged in memory, where reads see it at once; at the end of the frame the changed
/// files go to the background writer as one batch. The game reaches this through <see cref="FileStore"/>.
/// </summary>
internal sealed class SaveFolder
{
    private const float SecondsBetweenRetries = 2f;

    // Not a message for each attempt; but a player who missed the first must not play on unsaved for an hour.
    private const int RetriesBetweenReports = 30;

    private readonly IStorageBacking backing;
    private readonly BatchWriter batchWriter;
    private readonly Dictionary<string, StagedFile> files = [];
    private readonly List<StagedFile> changed = [];
    private FileWrite[] batch = [];
    private Task writer = Task.CompletedTask;
    private float secondsUntilRetry;

    public SaveFolder(IStorageBacking backing)
    {
        this.backing = backing;
        batchWriter = new BatchWriter(backing);
        batchWriter.FindLeftovers().ForEach(Resume);
    }

    public bool HasChanges => changed.Count > 0;

    /// <summary>Set while a handler is being told of trouble, so that whatever it logs is known for what it is.</summary>
    public StorageTrouble TroubleBeingReported { get; private set; }

    public bool Exists(string name) => Open(name) is { Text: not null } or { ReadFailure: not null };

    public void Write(string name, string? text, Action<Exception>? onFailure)
    {
        var file = Open(name);
        file.OnFailure = onFailure;
        if (file.ReadFailure != null) MarkDamaged(file);
        else if (text != null && text == file.Text) return;
        file.Text = text;
        MarkChanged(file);
    }

    /// <summary>Reads a file through a parser that throws on a bad text, falling back on the previous good copy.</summary>
    public T? Read<T>(string name, Func<string, T> parse, Action<Exception>? onDamage) where T : class
    {
        var file = Open(name);
        var damage = file.ReadFailure;
        try
        {
            if (damage == null) return file.Text == null ? null : parse(file.Text);
        }
        catch (Exception failure)
        {
            damage = failure;
        }

        var recovered = Recover(file, parse);
        var outcome = recovered != null ? "its last good copy is used" : "the game goes on without it";
        var report = new InvalidDataException($"{name} was damaged and has been set aside; {outcome}.", damage);
        Report(recovered != null ? StorageTrouble.Restored : StorageTrouble.Lost, report, onDamage, report.Message);
        Log.Warning($"{name}: {damage.Message}");
        return recovered;
    }

    /// <summary>Hands the changed files to the writer, unless it is still busy or a failure has only just happened.</summary>
    public void Commit(float realSeconds)
    {
        secondsUntilRetry -= realSeconds;
        if (!writer.IsCompleted) return;
        CollectResults();
        if (HasChanges && secondsUntilRetry <= 0) StartBatch(backing.IsSlow);
    }

    /// <summary>Returns once everything staged has been written, or has failed one last time.</summary>
    public void Drain()
    {
        writer.Wait();
        CollectResults();
        StartBatch(inBackground: false);
    }

    private StagedFile Open(string name)
    {
        if (files.TryGetValue(name, out var file)) return file;
        if (!StagedFile.IsPlain(name)) throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));

        file = files[name] = new StagedFile(name);
        try
        {
            file.Text = backing.Read(name);
        }
        catch (Exception failure)
        {
            file.ReadFailure = failure;
        }

        return file;
    }

    private void Resume(Manifest.Entry leftover)
    {
        var file = Open(leftover.name);
        if (file.ReadFailure == null && file.Text == leftover.text) return; // this one was done before the batch was cut off
        Write(leftover.name, leftover.text, onFailure: null);
        file.HasDamageToKeep |= leftover.keepsDamage;
    }

    private T? Recover<T>(StagedFile file, Func<string, T> parse) where T : class
    {
        writer.Wait(); // it may be replacing the very copy that is wanted
        CollectResults();
        MarkDamaged(file);
        MarkChanged(file);
        try
        {
            file.Text = backing.Read(file.Name + FileStore.PreviousSuffix);
            return file.Text == null ? null : parse(file.Text);
        }
        catch (Exception)
        {
            file.Text = null;
            return null;
        }
    }

    private static void MarkDamaged(StagedFile file)
    {
        file.ReadFailure = null;
        file.HasDamageToKeep = true;
    }

    private void MarkChanged(StagedFile file)
    {
        if (!changed.Contains(file)) changed.Add(file);
    }

    private void StartBatch(bool inBackground)
    {
        batch = [.. changed.Select(file => new FileWrite(file))];
        changed.Clear();
        if (inBackground)
        {
            writer = Task.Run(WriteBatch);
            return;
        }

        WriteBatch();
        CollectResults();
    }

    private void WriteBatch() => batchWriter.Write(batch);

    private void CollectResults()
    {
        var finished = batch;
        batch = [];
        foreach (var write in finished)
        {
            if (write.Failure != null)
            {
                RetryLater(write.File, write.Failure);
                continue;
            }

            write.File.FailuresInARow = 0;
            if (write.KeepsDamage) write.File.HasDamageToKeep = false;
        }
    }

    private void RetryLater(StagedFile file, Exception failure)
    {
        MarkChanged(file);
        secondsUntilRetry = SecondsBetweenRetries;
        if (file.FailuresInARow++ % RetriesBetweenReports != 0) return;
        Report(StorageTrouble.CannotWrite, failure, file.OnFailure, $"Could not save {file.Name}: {failure.Message}");
    }

    private void Report(StorageTrouble trouble, Exception failure, Action<Exception>? handler, string withoutHandler)
    {
        TroubleBeingReported = trouble;
        if (handler != null) Log.Guard(handler, failure);
        else Log.Error(withoutHandler);
        TroubleBeingReported = StorageTrouble.None;
    }
}
