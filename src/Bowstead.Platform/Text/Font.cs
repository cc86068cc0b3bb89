using System.Buffers.Binary;
using System.Text;

namespace Bowstead.Platform.Text;

/// <summary>
/// A TrueType face: its bytes for whoever draws it, and the widths that laying out text needs. Lengths are in ems.
/// </summary>
public sealed class Font
{
    /// <summary>The height of a capital letter, by which a line is centred.</summary>
    public const float CapitalHeight = 0.727f;

    public const float LineHeight = 1.22f;

    private const int SegmentedMapFormat = 4;

    private static readonly Lazy<Font> regular = new(() => new Font(FontPackage.Read("Inter-SemiBold.ttf")));
    private static readonly Lazy<Font> bold = new(() => new Font(FontPackage.Read("Inter-Bold.ttf")));

    private readonly Dictionary<char, float> advances = [];

    private Font(byte[] data)
    {
        Data = data;
        float unitsPerEm = Word(Table("head") + 18);
        var widthCount = Word(Table("hhea") + 34);
        var widths = Table("hmtx");
        foreach (var (character, glyph) in CharacterMap())
            advances[character] = Word(widths + 4 * Math.Min(glyph, widthCount - 1)) / unitsPerEm;
    }

    public static Font Regular => regular.Value;
    public static Font Bold => bold.Value;

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    public bool Covers(char character) => advances.ContainsKey(character);

    public float Advance(char character) => advances.TryGetValue(character, out var advance) ? advance : advances['?'];

    private IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2))
            .Select(index => maps + Long(maps + 8 + 8 * index))
            .First(start => Word(start) == SegmentedMapFormat);

        // Four parallel columns describe the runs of characters: last, first, glyph shift and place in a glyph list.
        var column = Word(map + 6);
        for (var row = map + 14; row < map + 14 + column; row += 2)
        {
            var listField = row + 2 + 3 * column;
            var (last, first, shift, list) = (Word(row), Word(row + 2 + column), Word(row + 2 + 2 * column), Word(listField));
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var listed = list == 0 ? code : Word(listField + list + 2 * (code - first));
                if (listed != 0) yield return ((char)code, (ushort)(listed + shift));
            }
        }
    }

    private int Table(string tag)
    {
        var record = Enumerable.Range(0, Word(4))
            .Select(index => 12 + 16 * index)
            .First(start => Encoding.ASCII.GetString(Data, start, 4) == tag);
        return Long(record + 8);
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(at));
}
