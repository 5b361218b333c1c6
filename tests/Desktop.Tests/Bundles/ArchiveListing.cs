/*
 * Reads a whole .tar.gz or zip archive into memory, so tests can ask for names, modes and contents
 * after the file is closed. Read picks the format by the path's ending and treats all but .tar.gz
 * as zip. Names match by exact case, a repeated name keeps its last entry, and asking for the mode
 * or bytes of an absent name throws.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Harven.Desktop.Tests.Bundles;

/// <summary>An archive's files by name, with their Unix modes and a way to read each.</summary>
public sealed class ArchiveListing
{
    private readonly Dictionary<string, (UnixFileMode Mode, byte[] Bytes)> files = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => files.Keys;

    public bool Has(string name) => files.ContainsKey(name);

    public UnixFileMode Mode(string name) => files[name].Mode;

    public byte[] Bytes(string name) => files[name].Bytes;

    public string Text(string name) => System.Text.Encoding.UTF8.GetString(Bytes(name));

    public static ArchiveListing Read(string path)
    {
        var listing = new ArchiveListing();
        if (path.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var gzip = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            while (tar.GetNextEntry() is { } entry)
            {
                if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile)) continue;
                using var bytes = new MemoryStream();
                // An entry without data has a null stream and is listed with zero bytes.
                entry.DataStream?.CopyTo(bytes);
                listing.files[entry.Name] = (entry.Mode, bytes.ToArray());
            }
            return listing;
        }
        using var zip = ZipFile.OpenRead(path);
        foreach (var entry in zip.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            using var data = entry.Open();
            using var bytes = new MemoryStream();
            data.CopyTo(bytes);
            // Zip keeps the Unix mode in the upper 16 bits; the mask drops the file type and
            // leaves the permissions, so 0x81ED becomes 0x1ED, which is octal 755.
            listing.files[entry.FullName] = ((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xfff), bytes.ToArray());
        }
        return listing;
    }
}
