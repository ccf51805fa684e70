/*
 * Finds how far two glyphs move together or apart by reading the table's raw bytes on every call.
 * Between adds up what the lookups give, FromLookup takes the first answer among a lookup's
 * subtables, and FromSubtable goes by the left glyph's coverage, then by the right glyph or both
 * classes. Positions are byte offsets from the table's start, and null means "no answer here, try
 * the next subtable".
 */
using System.Buffers.Binary;

namespace Engine.UI;

/// <summary>The pair adjustments in an OpenType font's glyph positioning table, which Skia doesn't apply itself.</summary>
internal sealed class KerningTable(byte[] table)
{
    /// <summary>"GPOS".</summary>
    public const uint Tag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    /// <summary>What is added to the first glyph's advance, in font units.</summary>
    public int Between(int left, int right)
    {
        int lookups = Word(8);
        int total = 0;
        for (int i = 0; i < Word(lookups); i++)
            total += FromLookup(lookups + Word(lookups + 2 + 2 * i), left, right);
        return total;
    }

    private int FromLookup(int lookup, int left, int right)
    {
        for (int i = 0; i < Word(lookup + 4); i++)
        {
            // An extension wraps a subtable of another type behind a 32-bit offset counted from
            // itself, so both values are replaced before the type is tested.
            var (type, subtable) = (Word(lookup), lookup + Word(lookup + 6 + 2 * i));
            if (type == ExtensionLookup)
                (type, subtable) = (Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
            if (type == PairLookup && FromSubtable(subtable, left, right) is { } adjustment)
                return adjustment;
        }
        return 0;
    }

    private int? FromSubtable(int subtable, int left, int right)
    {
        // The record sizes below hold only when the first value is a lone 16-bit advance and the
        // second is empty, so other formats are passed over.
        bool movesOnlyThePen = Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0;
        if (!movesOnlyThePen || CoverageIndex(subtable + Word(subtable + 2), left) is not { } index)
            return null;

        bool listsSinglePairs = Word(subtable) == 1;
        if (listsSinglePairs)
        {
            int pairs = subtable + Word(subtable + 10 + 2 * index);
            return FindRecord(pairs, size: 4, right) is { } pair ? (short)Word(pair + 2) : null;
        }
        // Unlisted glyphs are in class 0, so once the left glyph is covered there is an answer,
        // even if 0, and the lookup's search ends.
        int row = ClassOf(subtable + Word(subtable + 8), left);
        int column = ClassOf(subtable + Word(subtable + 10), right);
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // The third glyph listed has its record at coverage + 8, which gives index (8 - 4) / 2 =
        // 2. A null passes through the arithmetic.
        if (Word(coverage) == 1)
            return (FindRecord(coverage + 2, size: 2, glyph) - (coverage + 4)) / 2;
        return FindRange(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) != 1)
            return FindRange(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>In a count followed by records of a first glyph, a last glyph and a value.</summary>
    private int? FindRange(int list, int glyph) => FindRecord(list, size: 6, glyph, lastGlyphAt: 2);

    /// <summary>In a count followed by records that begin with a glyph.</summary>
    private int? FindRecord(int list, int size, int glyph, int lastGlyphAt = 0)
    {
        for (int i = 0; i < Word(list); i++)
        {
            // With lastGlyphAt at 0, both bounds read the same word and the test becomes equality.
            int record = list + 2 + i * size;
            if (Word(record) <= glyph && glyph <= Word(record + lastGlyphAt))
                return record;
        }
        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
