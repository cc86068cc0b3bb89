using System.Buffers.Binary;
using System.Text;

namespace Bowstead.Platform.Text;

/// <summary>Reads the big-endian fields of a TrueType file. Places are counted in bytes from its start.</summary>
internal sealed class FontFile(byte[] data)
{
    /// <summary>Where the table with a four-letter tag starts.</summary>
    public int Table(string tag)
    {
        var record = Enumerable.Range(0, Word(4)).Select(index => 12 + 16 * index).First(start => Tag(start) == tag);
        return Long(record + 8);
    }

    public string Tag(int at) => Encoding.ASCII.GetString(data, at, 4);

    public int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    public int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));

    /// <summary>The place that a table's field points to; such offsets count from the table's own start.</summary>
    public int Follow(int table, int field) => table + Word(table + field);

    /// <summary>The places of the records that follow a count.</summary>
    public IEnumerable<int> Records(int count, int size) => Enumerable.Range(0, Word(count))
        .Select(index => count + 2 + size * index);

    /// <summary>
    /// Of the records that follow a count, sorted by their first word, the last whose first word is at most the key.
    /// </summary>
    public int? Search(int count, int size, int key)
    {
        int? found = null;
        for (int low = 0, high = Word(count) - 1; low <= high;)
        {
            var middle = (low + high) / 2;
            var record = count + 2 + size * middle;
            if (Word(record) > key) high = middle - 1;
            else (found, low) = (record, middle + 1);
        }

        return found;
    }
}
