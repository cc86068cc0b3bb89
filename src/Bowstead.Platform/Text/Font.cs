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

    private readonly Dictionary<char, (int Number, float Advance)> glyphs = [];
    private readonly FontFile file;
    private readonly Kerning kerning;
    private readonly float unitsPerEm;

    private Font(byte[] data)
    {
        Data = data;
        file = new FontFile(data);
        kerning = new Kerning(file);
        unitsPerEm = file.Word(file.Table("head") + 18);
        var widthCount = file.Word(file.Table("hhea") + 34);
        var widths = file.Table("hmtx");
        foreach (var (character, glyph) in CharacterMap())
            glyphs[character] = (glyph, file.Word(widths + 4 * Math.Min(glyph, widthCount - 1)) / unitsPerEm);
    }

    public static Font Regular => regular.Value;
    public static Font Bold => bold.Value;

    /// <summary>The font file.</summary>
    public byte[] Data { get; }

    public bool Covers(char character) => glyphs.ContainsKey(character);

    public float Advance(char character) => GlyphOf(character).Advance;

    /// <summary>Of one line, without kerning.</summary>
    public float WidthOf(string text) => text.Sum(Advance);

    /// <summary>What to add to the advance of one character when another follows it. It is mostly nothing or less.</summary>
    public float Kern(char left, char right) => kerning.Between(GlyphOf(left).Number, GlyphOf(right).Number) / unitsPerEm;

    private (int Number, float Advance) GlyphOf(char character) => glyphs.TryGetValue(character, out var glyph) ? glyph
        : glyphs['?'];

    private IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var maps = file.Table("cmap");
        var map = file.Records(maps + 2, 8)
            .Select(record => maps + file.Long(record + 4))
            .First(start => file.Word(start) == SegmentedMapFormat);

        // Four parallel columns describe the runs of characters: last, first, glyph shift and place in a glyph list.
        var column = file.Word(map + 6);
        for (var row = map + 14; row < map + 14 + column; row += 2)
        {
            var listField = row + 2 + 3 * column;
            var (last, first) = (file.Word(row), file.Word(row + 2 + column));
            var (shift, list) = (file.Word(row + 2 + 2 * column), file.Word(listField));
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                var listed = list == 0 ? code : file.Word(listField + list + 2 * (code - first));
                if (listed != 0) yield return ((char)code, (ushort)(listed + shift));
            }
        }
    }
}
