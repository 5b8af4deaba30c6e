/*
 * Loads the whole file into memory, walks its section headers, and for each symbol table follows
 * the link field to the section that holds the names, collecting the value of every wanted symbol.
 */
using System.Buffers.Binary;
using System.Text;

namespace MonsterChase.Desktop;

/// <summary>Reads the offsets of named symbols from the full symbol table of a 64-bit little-endian ELF file.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    public static Dictionary<string, ulong> Read(string path, params string[] names)
    {
        var file = File.ReadAllBytes(path);
        // Byte 4 must be 2 (64-bit) and byte 5 must be 1 (little-endian), because the fixed field
        // offsets used below hold only for that layout.
        if (file.Length < 64 || file[0] != 0x7F || file[1] != (byte)'E' || file[4] != 2 || file[5] != 1)
            throw new InvalidDataException($"{path} is not a 64-bit little-endian ELF file");
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        var wanted = new HashSet<string>(names, StringComparer.Ordinal);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var header = file.AsSpan((int)(sections + (i * SectionHeaderSize)), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
                continue;
            var offset = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[24..]);
            var size = (int)BinaryPrimitives.ReadUInt64LittleEndian(header[32..]);
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[40..]);
            var strings = file.AsSpan((int)(sections + (link * SectionHeaderSize)), SectionHeaderSize);
            var stringsAt = (int)BinaryPrimitives.ReadUInt64LittleEndian(strings[24..]);
            // The bound keeps a partial last entry from being read: a size of 60 yields entries at
            // 0 and 24 only.
            for (var s = offset; s + SymbolSize <= offset + size; s += SymbolSize)
            {
                var nameAt = stringsAt + (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(s));
                var end = Array.IndexOf(file, (byte)0, nameAt);
                var name = Encoding.ASCII.GetString(file, nameAt, end - nameAt);
                // A name met again overwrites the earlier value, and a name never met stays out of
                // the result, so callers must test for it.
                if (wanted.Contains(name))
                    found[name] = BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(s + 8));
            }
        }
        return found;
    }
}
