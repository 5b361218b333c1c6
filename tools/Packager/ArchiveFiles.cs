/*
 * Writes a list of entries to a tar.gz or a zip, giving each file a Unix mode. The bundle classes
 * describe their contents as Entry values, and the writers open each one only when its turn comes,
 * so large files are streamed rather than held in memory. Entry names use forward slashes, which
 * ParentsOf relies on.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Harven.Packager;

/// <summary>Writes the archives with the file modes the players' systems need to start the program.</summary>
internal static class ArchiveFiles
{
    /// <summary>
    /// Octal 755: all may read and run, only the owner may write.
    /// </summary>
    public const UnixFileMode Executable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>
    /// Octal 644, the same without the execute bits.
    /// </summary>
    public const UnixFileMode Plain = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>A file to put in an archive: its name there, and its bytes from a file or from memory.</summary>
    public sealed record Entry(string Name, string? Source, byte[]? Bytes, bool IsExecutable)
    {
        /// <summary>
        /// FromFile sets only Source and FromText only Bytes; Open picks by which is set, and its
        /// caller disposes the stream.
        /// </summary>
        public static Entry FromFile(string name, string source, bool executable = false) => new(name, source, null, executable);

        public static Entry FromText(string name, string text) => new(name, null, System.Text.Encoding.UTF8.GetBytes(text), false);

        public Stream Open() => Source != null ? File.OpenRead(Source) : new MemoryStream(Bytes!, writable: false);
    }

    public static void WriteTarGz(string path, IEnumerable<Entry> entries)
    {
        using var file = File.Create(path);
        using var gzip = new GZipStream(file, CompressionLevel.Optimal);
        // Disposed in reverse order, so the tar ending reaches gzip before gzip finishes and the
        // file closes.
        using var tar = new TarWriter(gzip, TarEntryFormat.Pax, leaveOpen: false);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            foreach (var folder in ParentsOf(entry.Name))
                if (folders.Add(folder)) tar.WriteEntry(new PaxTarEntry(TarEntryType.Directory, folder + "/") { Mode = Executable });
            using var data = entry.Open();
            tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, entry.Name) { Mode = entry.IsExecutable ? Executable : Plain, DataStream = data });
        }
    }

    public static void WriteZip(string path, IEnumerable<Entry> entries)
    {
        // ZipArchiveMode.Create refuses a file that already exists.
        if (File.Exists(path)) File.Delete(path);
        using var zip = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var entry in entries)
        {
            // An executable gets 0x8000 | 0x1ED = 0x81ED, shifted to the upper half as 0x81ED0000.
            var item = zip.CreateEntry(entry.Name, CompressionLevel.Optimal);
            // The upper half of the external attributes is the Unix mode, with the regular-file bit.
            item.ExternalAttributes = (int)(0x8000 | (uint)(entry.IsExecutable ? Executable : Plain)) << 16;
            using var data = entry.Open();
            using var target = item.Open();
            data.CopyTo(target);
        }
    }

    private static IEnumerable<string> ParentsOf(string name)
    {
        var parts = name.Split('/');
        // "a/b/c.txt" yields "a", then "a/b"; a bare file name yields nothing.
        for (var i = 1; i < parts.Length; i++) yield return string.Join('/', parts[..i]);
    }
}
