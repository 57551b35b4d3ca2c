/*
 * Collects the code points a font can really draw, by walking the file's bytes directly. Read
 * finds the cmap table through the font's table directory, then hands each Unicode subtable to the
 * reader for its format, and these add to one shared set. All numbers are big-endian, and every
 * position passed between the methods is an absolute index into the same byte array.
 */
using System.Buffers.Binary;

namespace Golemfall.Desktop.Tests;

/// <summary>The characters a TrueType font maps to a glyph, read from its Unicode cmap subtables (formats 4 and 12).</summary>
public static class TrueTypeCharacters
{
    public static HashSet<int> Read(string path)
    {
        byte[] font = File.ReadAllBytes(path);
        int cmap = FindTable(font, "cmap");
        var characters = new HashSet<int>();
        int subtables = U16(font, cmap + 2);
        for (int i = 0; i < subtables; i++)
        {
            int record = cmap + 4 + i * 8;
            int platform = U16(font, record);
            int encoding = U16(font, record + 2);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range. Other encodings number characters differently and would
            // put wrong code points in the set.
            bool unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode)
            {
                continue;
            }
            // Subtable offsets count from the start of the cmap table, not of the file.
            int subtable = cmap + (int)U32(font, record + 4);
            // Subtables in other formats add nothing. Characters found in several subtables are
            // kept once by the set.
            switch (U16(font, subtable))
            {
                case 4:
                    ReadFormat4(font, subtable, characters);
                    break;
                case 12:
                    ReadFormat12(font, subtable, characters);
                    break;
            }
        }
        return characters;
    }

    private static int FindTable(byte[] font, string tag)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + i * 16;
            if (System.Text.Encoding.ASCII.GetString(font, record, 4) == tag)
            {
                return (int)U32(font, record + 8);
            }
        }
        throw new InvalidDataException($"no {tag} table");
    }

    private static void ReadFormat4(byte[] font, int table, HashSet<int> characters)
    {
        // The header stores twice the segment count. Four parallel arrays of two-byte values
        // follow, with two padding bytes after the first, hence the extra 2 in starts.
        int segments = U16(font, table + 6) / 2;
        int ends = table + 14;
        int starts = ends + segments * 2 + 2;
        int deltas = starts + segments * 2;
        int offsets = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(font, ends + s * 2);
            int start = U16(font, starts + s * 2);
            int delta = U16(font, deltas + s * 2);
            int offsetAt = offsets + s * 2;
            int offset = U16(font, offsetAt);
            // The last segment ends at 0xFFFF as an end marker, which is not a character.
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                // Without an offset the glyph is the character plus delta, modulo 65536: 65 +
                // 65507 wraps to 36. Otherwise the offset counts from its own position in the
                // file, so offsetAt is part of the address.
                int glyph = offset == 0 ? (c + delta) & 0xFFFF : GlyphAt(font, offsetAt + offset + (c - start) * 2, delta);
                if (glyph != 0)
                {
                    characters.Add(c);
                }
            }
        }
    }

    private static int GlyphAt(byte[] font, int at, int delta)
    {
        int glyph = U16(font, at);
        // Zero means a missing glyph and must be tested before delta is added, or the gap would
        // look like a real glyph.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private static void ReadFormat12(byte[] font, int table, HashSet<int> characters)
    {
        uint groups = U32(font, table + 12);
        for (int g = 0; g < groups; g++)
        {
            int group = table + 16 + g * 12;
            uint start = U32(font, group);
            uint end = U32(font, group + 4);
            uint glyph = U32(font, group + 8);
            // A group maps consecutive characters to consecutive glyphs, so both counters advance
            // together.
            for (uint c = start; c <= end; c++, glyph++)
            {
                if (glyph != 0)
                {
                    characters.Add((int)c);
                }
            }
        }
    }

    private static int U16(byte[] font, int at) => BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(at));

    private static uint U32(byte[] font, int at) => BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(at));
}
