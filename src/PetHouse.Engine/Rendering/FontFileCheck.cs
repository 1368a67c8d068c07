/*
 * Reads a font's bytes from the outside in: the header and table directory first, then the
 * required tables, the glyph and width counts, and last the glyph locations and character map.
 * Each stage establishes the bounds that the next one reads by, so the order of the checks
 * matters. The first problem ends the walk and comes back as a phrase. Outline data inside the
 * glyph table is not examined.
 */
using System.Buffers.Binary;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Checks a TrueType file's table directory before the native rasteriser reads it: that rasteriser trusts the
/// offsets it finds, so a damaged file would crash the game instead of failing.
/// </summary>
internal static class FontFileCheck
{
    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "loca", "glyf", "maxp"];

    /// <summary>Null when the file looks whole, else what is wrong with it.</summary>
    public static string? Problem(ReadOnlySpan<byte> f)
    {
        if (f.Length < 12) return "too short for a font";
        var version = BinaryPrimitives.ReadUInt32BigEndian(f);
        if (version != 0x00010000 && version != 0x74727565) return "not a TrueType outline font";
        int tables = BinaryPrimitives.ReadUInt16BigEndian(f[4..]);
        if (tables == 0 || 12 + 16 * tables > f.Length) return "its table directory is cut short";
        var found = new Dictionary<string, (int Offset, int Length)>();
        for (var i = 0; i < tables; i++)
        {
            var rec = f.Slice(12 + 16 * i, 16);
            var tag = System.Text.Encoding.ASCII.GetString(rec[..4]);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
            var length = BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
            // The offset is tested first so that the unsigned subtraction cannot wrap; passing
            // both tests also makes the casts to int below lossless.
            if (offset > (uint)f.Length || length > (uint)f.Length - offset) return $"table '{tag}' lies outside the file";
            // A repeated tag overwrites the earlier entry, so the last one is the one checked
            // further down.
            found[tag] = ((int)offset, (int)length);
        }
        foreach (var tag in Required)
        {
            if (!found.ContainsKey(tag)) return $"table '{tag}' is missing";
        }
        var head = found["head"];
        var maxp = found["maxp"];
        var hhea = found["hhea"];
        // These minimums cover the fixed fields read next: two bytes at 50, at 4 and at 34.
        if (head.Length < 54 || maxp.Length < 6 || hhea.Length < 36) return "a header table is too short";
        int locFormat = BinaryPrimitives.ReadInt16BigEndian(f[(head.Offset + 50)..]);
        int glyphs = BinaryPrimitives.ReadUInt16BigEndian(f[(maxp.Offset + 4)..]);
        int metrics = BinaryPrimitives.ReadUInt16BigEndian(f[(hhea.Offset + 34)..]);
        if (locFormat is not (0 or 1) || glyphs == 0) return "its glyph index is damaged";
        if (metrics == 0 || metrics > glyphs || found["hmtx"].Length < 4 * metrics) return "its glyph widths are damaged";
        var loca = found["loca"];
        var glyf = found["glyf"];
        var entry = locFormat == 0 ? 2 : 4;
        // There is one entry more than there are glyphs, marking the end of the last one: 100
        // glyphs in the two-byte format need 202 bytes.
        if (loca.Length < (glyphs + 1) * entry) return "its glyph locations are cut short";
        for (var g = 0; g <= glyphs; g++)
        {
            var at = f[(loca.Offset + g * entry)..];
            // The short format stores half the byte offset, so a stored 300 means byte 600. An
            // offset equal to the table's length passes, as the end entry needs.
            long pos = locFormat == 0 ? BinaryPrimitives.ReadUInt16BigEndian(at) * 2L : BinaryPrimitives.ReadUInt32BigEndian(at);
            if (pos > glyf.Length) return $"glyph {g} lies outside its table";
        }
        var cmap = found["cmap"];
        if (cmap.Length < 4) return "its character map is too short";
        int subtables = BinaryPrimitives.ReadUInt16BigEndian(f[(cmap.Offset + 2)..]);
        if (4 + 8 * subtables > cmap.Length) return "its character map is cut short";
        for (var i = 0; i < subtables; i++)
        {
            // Each record is 8 bytes with its offset in the last four, counted from the start of
            // the character map, not of the file.
            var sub = BinaryPrimitives.ReadUInt32BigEndian(f[(cmap.Offset + 4 + 8 * i + 4)..]);
            if (sub + 4 > (uint)cmap.Length) return "its character map points outside itself";
        }
        return null;
    }
}
