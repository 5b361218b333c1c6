/*
 * Reads the whole file into memory, walks its section headers to the symbol tables, and compares
 * the names of their function symbols with the wanted ones as raw bytes. The values returned are
 * those the file states, not places in memory. MouseButtonHook gets the load address by
 * subtracting one of them from the real address of an exported function.
 */
using System.Buffers.Binary;
using System.Text;

namespace Harven.Desktop.Input;

/// <summary>Reads the addresses of named functions from the full symbol table of a 64-bit ELF library.</summary>
internal static class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;
    private const int SymbolSize = 24;

    /// <summary>The value of each name in <paramref name="names"/>, 0 for one the file does not list (or for a file that is no 64-bit little-endian ELF).</summary>
    public static ulong[] Find(string path, params string[] names)
    {
        var found = new ulong[names.Length];
        var wanted = new byte[names.Length][];
        for (var i = 0; i < names.Length; i++) wanted[i] = Encoding.ASCII.GetBytes(names[i]);
        var file = File.ReadAllBytes(path);
        // The ELF64 header is 64 bytes long, so the length test has to come first: it covers the
        // header reads below as well. Byte 4 is 2 for 64-bit and byte 5 is 1 for little-endian.
        if (file.Length < 64 || file[0] != 0x7f || file[1] != (byte)'E' || file[4] != 2 || file[5] != 1) return found;
        var sections = (long)U64(file, 0x28);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3A));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        for (var s = 0; s < sectionCount; s++)
        {
            var header = (int)(sections + s * sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(header + 4)) != SymbolTable) continue;
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(header + 0x28));
            // A symbol table's link field is the index of the section that holds its names.
            var strings = (int)U64(file, (int)(sections + link * sectionSize) + 0x18);
            var start = (int)U64(file, header + 0x18);
            var end = start + (int)U64(file, header + 0x20);
            for (var entry = start; entry + SymbolSize <= end; entry += SymbolSize)
            {
                // The low four bits are the symbol's type and the high four its binding: 0x12, a
                // global function, gives 2.
                if ((file[entry + 4] & 0xf) != FunctionType) continue;
                var name = NameAt(file, strings + (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(entry)));
                for (var i = 0; i < wanted.Length; i++)
                    if (name.SequenceEqual(wanted[i])) found[i] = U64(file, entry + 8);
            }
        }
        return found;
    }

    private static ulong U64(byte[] file, int offset) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(offset));

    private static ReadOnlySpan<byte> NameAt(byte[] file, int offset)
    {
        var name = file.AsSpan(offset);
        return name[..name.IndexOf((byte)0)];
    }
}
