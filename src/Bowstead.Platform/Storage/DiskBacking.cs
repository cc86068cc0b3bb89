/*
 * Keeps each save as a UTF-8 text file in one folder. The constructor proves that the folder can
 * be written and then takes a lock, which Dispose gives up. Replace writes the new text beside the
 * old file and swaps it in only when complete, so a crash part-way leaves the old file readable.
 */
using System.Text;

namespace Bowstead.Platform.Storage;

/// <summary>A folder on disk, held against other running copies of the game until this is disposed of.</summary>
public sealed class DiskBacking : IStorageBacking, IDisposable
{
    private const string LockName = ".lock";
    private const string UnfinishedSuffix = ".tmp";
    /// <summary>
    /// 16 shifted left by 20 bits is 16,777,216 bytes, or 16 MiB.
    /// </summary>
    private const long LargestFileBytes = 16 << 20;

    // Strict, so that noise inside a string is noticed and not read as replacement characters.
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly FileStream folderLock;

    /// <exception cref="StorageUnavailableException">The folder cannot be written, or another copy holds it.</exception>
    public DiskBacking(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            // Creating a file is the test of write access. It vanishes when closed, and its random
            // name keeps two copies that start together from colliding.
            new FileStream(PathOf($".probe-{Guid.NewGuid():N}"), FileMode.Create, FileAccess.Write, FileShare.None, 0,
                FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StorageUnavailableException($"The data folder '{folder}' cannot be written: {failure.Message}", failure);
        }

        try
        {
            // The open handle is the lock, not the file's existence: a lock file left by a crash
            // does not block the next start.
            folderLock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StorageUnavailableException($"The data folder '{folder}' is in use by another copy of the game.", failure);
        }
    }

    public string Folder { get; }

    public bool IsSlow => true;

    public string? Read(string name)
    {
        var file = new FileInfo(PathOf(name));
        if (!file.Exists) return null;
        // Checked before reading, so that a huge file is never pulled into memory.
        if (file.Length > LargestFileBytes) throw new IOException("The file is far too large to be a save.");
        return File.ReadAllText(file.FullName, Utf8);
    }

    public void Replace(string name, string text, string? keepOldAs)
    {
        var path = PathOf(name);
        var unfinished = path + UnfinishedSuffix;
        WriteThrough(unfinished, text);
        // File.Replace needs an existing target, so a first write takes the move instead. The move
        // also serves when no old copy is wanted.
        if (keepOldAs != null && File.Exists(path)) File.Replace(unfinished, path, PathOf(keepOldAs));
        else File.Move(unfinished, path, overwrite: true);
    }

    public void Rename(string name, string newName)
    {
        if (File.Exists(PathOf(name))) File.Move(PathOf(name), PathOf(newName), overwrite: true);
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    public void Dispose() => folderLock.Dispose();

    private static void WriteThrough(string path, string text)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            stream.Write(Utf8.GetBytes(text));
            // Forces the bytes to disk before Replace swaps the names; otherwise a power cut could
            // leave the real name on missing content.
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            File.Delete(path); // on a full disk, half a file would take the room that comes free
            throw;
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);
}
