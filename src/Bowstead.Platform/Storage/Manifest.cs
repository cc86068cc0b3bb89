namespace Bowstead.Platform.Storage;

/// <summary>
/// A batch of files as one file. It is written before them and deleted after them, so a batch that was cut off can be finished
/// at the next start: a price is never paid in one file without the goods arriving in another.
/// </summary>
internal sealed class Manifest
{
    public const string FileName = ".pending";

    public List<Entry> files = [];

    public static Manifest Of(IEnumerable<FileWrite> batch) => new()
    {
        files = [.. batch.Select(each => new Entry { name = each.File.Name, text = each.Text, keepsDamage = each.KeepsDamage })],
    };

    public bool IsSound() => files.TrueForAll(entry => entry != null && StagedFile.IsPlain(entry.name));

    public sealed class Entry
    {
        public string name = "";

        /// <summary>Null for a file that is to be deleted.</summary>
        public string? text;

        public bool keepsDamage;
    }
}
