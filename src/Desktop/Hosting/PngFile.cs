namespace Harven.Desktop.Hosting;

/// <summary>Moves a PNG written to a temporary name into its place once it is whole: its signature first, its end chunk last.</summary>
internal static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    // An empty IEND chunk: length 0, the type, and its fixed checksum.
    private static readonly byte[] End = [0, 0, 0, 0, (byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    /// <summary>True once <paramref name="file"/> holds the whole picture; otherwise says why on one line and leaves nothing behind.</summary>
    public static bool Commit(string temporary, string file, bool exported, TextWriter errors)
    {
        try
        {
            if (!exported || !IsWhole(temporary))
            {
                errors.WriteLine($"Cannot save the screenshot at {file}: the picture could not be written whole (is the disk full?).");
                Remove(temporary, errors);
                return false;
            }
            File.Move(temporary, file, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Cannot save the screenshot at {file}: {error.Message}");
            Remove(temporary, errors);
            return false;
        }
    }

    public static bool IsWhole(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1);
        if (stream.Length < Signature.Length + End.Length) return false;
        Span<byte> head = stackalloc byte[Signature.Length];
        stream.ReadExactly(head);
        if (!head.SequenceEqual(Signature)) return false;
        Span<byte> tail = stackalloc byte[End.Length];
        stream.Seek(-End.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail.SequenceEqual(End);
    }

    private static void Remove(string temporary, TextWriter errors)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Could not remove the unfinished screenshot {temporary}: {error.Message}");
        }
    }
}
