namespace Bowstead.Platform.Text;

/// <summary>How much closer a font sets certain pairs of glyphs, such as "Wo", read from its positioning table.</summary>
internal sealed class Kerning
{
    private const int PairLookup = 2;
    private const int FarLookup = 9;
    private const int ListFormat = 1;
    private const int RangeSize = 6;

    /// <summary>The flag of an adjustment's field that changes the advance. Each set flag is one word, in order.</summary>
    private const int AdvanceField = 4;

    private readonly FontFile file;

    /// <summary>For each lookup, its tables of pairs. The first table that knows a pair speaks for its lookup.</summary>
    private readonly int[][] lookups;

    public Kerning(FontFile file)
    {
        this.file = file;
        var positioning = file.Table("GPOS");
        var (features, allLookups) = (file.Follow(positioning, 6), file.Follow(positioning, 8));
        var feature = features + file.Word(file.Records(features, 6).First(record => file.Tag(record) == "kern") + 4);
        lookups =
            [.. file.Records(feature + 2, 2).Select(index => PairTables(file.Follow(allLookups, 2 + 2 * file.Word(index))))];
    }

    /// <summary>What to add to the left glyph's advance, in the font's own units.</summary>
    public int Between(int left, int right)
    {
        var total = 0;
        foreach (var tables in lookups)
            foreach (var table in tables)
            {
                if (AdjustmentIn(table, left, right) is not { } adjustment) continue;
                var fields = file.Word(table + 4);
                if ((fields & AdvanceField) != 0) total += (short)file.Word(adjustment + SizeOf(fields & (AdvanceField - 1)));
                break;
            }

        return total;
    }

    private static int SizeOf(int fields) => 2 * BitOperations.PopCount((uint)fields);

    private int[] PairTables(int lookup)
    {
        var tables = file.Records(lookup + 4, 2).Select(record => lookup + file.Word(record));
        return file.Word(lookup) switch
        {
            PairLookup => [.. tables],
            FarLookup => [.. tables.Where(far => file.Word(far + 2) == PairLookup).Select(far => far + file.Long(far + 4))],
            _ => [],
        };
    }

    /// <summary>A table either lists the partners of each left glyph, or has a grid of classes of glyphs.</summary>
    private int? AdjustmentIn(int table, int left, int right)
    {
        if (IndexIn(file.Follow(table, 2), left) is not { } index) return null;
        var size = SizeOf(file.Word(table + 4)) + SizeOf(file.Word(table + 6));
        if (file.Word(table) == ListFormat)
        {
            var partner = file.Search(file.Follow(table, 10 + 2 * index), 2 + size, right);
            return partner is { } record && file.Word(record) == right ? record + 2 : null;
        }

        var (row, column) = (ClassIn(file.Follow(table, 8), left), ClassIn(file.Follow(table, 10), right));
        return table + 16 + size * (row * file.Word(table + 14) + column);
    }

    private int? IndexIn(int coverage, int glyph)
    {
        if (file.Word(coverage) != ListFormat)
            return RangeOf(coverage, glyph) is { } range ? file.Word(range + 4) + glyph - file.Word(range) : null;
        return file.Search(coverage + 2, 2, glyph) is { } record && file.Word(record) == glyph ? (record - coverage - 4) / 2
            : null;
    }

    private int ClassIn(int classes, int glyph)
    {
        if (file.Word(classes) != ListFormat) return RangeOf(classes, glyph) is { } range ? file.Word(range + 4) : 0;
        var index = glyph - file.Word(classes + 2);
        return index >= 0 && index < file.Word(classes + 4) ? file.Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>A range is three words: its first glyph, its last, and a value.</summary>
    private int? RangeOf(int table, int glyph) =>
        file.Search(table + 2, RangeSize, glyph) is { } range && glyph <= file.Word(range + 2) ? range : null;
}
