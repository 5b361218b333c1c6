using System.Security.Cryptography;
using System.Text;
using Harven.Runtime.Services;
using Microsoft.Win32.SafeHandles;

namespace Harven.Runtime.Caching;

/// <summary>
/// Bytes kept on disk by key, for one version of whatever made them. Every entry carries its key
/// and a SHA-256 of its bytes, so a torn, damaged or foreign file reads as missing (and is
/// removed) instead of being trusted. A section keeps the versions used last (a developer's build
/// and a bundle side by side); older ones are removed when the cache opens, but only folders the cache
/// made and no running copy holds (see <see cref="CacheVersionFolder"/>). This copy holds its own folder
/// until it is disposed, or until the process ends. Failures never stop the caller: each is one line on
/// the log. Safe to use from several threads at once.
/// </summary>
public sealed class ByteCache : IDisposable
{
    internal static ReadOnlySpan<byte> Magic => "HVC1"u8;
    private const int HashSize = 32;
    private const int OtherVersionsKept = 2;

    // A write cut short by the process ending leaves its temporary file; one this old is nobody's.
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(10);

    private readonly string folder;
    private readonly Action<string> log;
    private readonly FileStream hold;

    private bool diskFull;

    private ByteCache(string folder, Action<string> log, FileStream hold)
    {
        this.folder = folder;
        this.log = log;
        this.hold = hold;
    }

    /// <summary>The folder this version's entries live in.</summary>
    public string Folder => folder;

    /// <summary>
    /// Opens <paramref name="root"/>/<paramref name="section"/>/<paramref name="version"/>, removing the
    /// section's stale versions; null (after one log line) when the folder cannot be made or held.
    /// </summary>
    public static ByteCache? Open(string root, string section, string version, Action<string> log)
    {
        var sectionFolder = Path.Combine(root, section);
        var folder = Path.Combine(sectionFolder, version);
        FileStream? hold = null;
        try
        {
            Directory.CreateDirectory(folder);
            hold = CacheVersionFolder.Hold(folder);
            Directory.SetLastWriteTimeUtc(folder, DateTime.UtcNow);
            RemoveStaleVersions(sectionFolder, version, log);
            var cache = new ByteCache(folder, log, hold);
            foreach (var temp in new DirectoryInfo(folder).EnumerateFiles("*.tmp"))
                if (DateTime.UtcNow - temp.LastWriteTimeUtc > AbandonedAfter) cache.Delete(temp.FullName);
            return cache;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            log($"cache: {folder} cannot be used ({error.Message.TrimEnd('.')}); everything is made afresh");
            return null;
        }
    }

    /// <summary>True when an entry for the key is on disk (it is checked only when read).</summary>
    public bool Has(string key) => File.Exists(PathOf(key));

    /// <summary>The bytes stored for the key, or null when there are none or they fail their check.</summary>
    public byte[]? TryRead(string key) => TryReadInPlace(key) is { } payload ? payload.ToArray() : null;

    /// <summary>
    /// As <see cref="TryRead"/>, but the bytes are handed out where they lie in the file as read,
    /// with no copy: the read costs one pass over the file for its check.
    /// </summary>
    public ArraySegment<byte>? TryReadInPlace(string key)
    {
        var path = PathOf(key);
        byte[] file;
        try
        {
            if (!File.Exists(path) || !IsRegular(key, path)) return null;
            file = ReadWhole(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {key} could not be read ({error.Message.TrimEnd('.')}); made afresh");
            return null;
        }
        var start = Check(file, key);
        if (start >= 0) return new ArraySegment<byte>(file, start, file.Length - start);
        Damaged(key, path);
        return null;
    }

    /// <summary>Makes the buffer the rest of an entry is read into, to fit its length.</summary>
    public delegate Span<byte> BufferFor(int length);

    /// <summary>
    /// As <see cref="TryRead"/>, but the entry's first bytes go into <paramref name="head"/> and the rest
    /// straight into the buffer <paramref name="rest"/> makes for it: a long entry is read once, into
    /// where it is kept, with no copy of the file left behind. False when there is none, it is shorter
    /// than the head, or it fails its check (the buffer then holds nothing to trust).
    /// </summary>
    public bool TryReadSplit(string key, Span<byte> head, BufferFor rest)
    {
        var path = PathOf(key);
        bool whole;
        try
        {
            if (!File.Exists(path) || !IsRegular(key, path)) return false;
            whole = ReadSplit(path, key, head, rest);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {key} could not be read ({error.Message.TrimEnd('.')}); made afresh");
            return false;
        }
        if (whole) return true;
        Damaged(key, path);
        return false;
    }

    /// <summary>
    /// The entry for the key checked a piece at a time and left open for reads where it lies, or null
    /// when there is none or it fails its check (it is then removed, as a damaged entry read is).
    /// </summary>
    public CacheEntry? TryOpen(string key)
    {
        var path = PathOf(key);
        SafeFileHandle? file = null;
        try
        {
            if (!File.Exists(path) || !IsRegular(key, path)) return null;
            // Shared for deletion too, so a newer copy may still replace the entry while this one plays it.
            file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
            var start = CheckedStart(file, key);
            if (start >= 0) return new CacheEntry(file, start, RandomAccess.GetLength(file) - start, key, log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            log($"cache: {key} could not be read ({error.Message.TrimEnd('.')}); made afresh");
            return null;
        }
        file.Dispose();
        Damaged(key, path);
        return null;
    }

    // Where the payload starts when the file is whole and was written for this key, else -1; read
    // through a small buffer, so a long entry is checked without being held.
    private static long CheckedStart(SafeFileHandle file, string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var start = 4 + 4 + HashSize + keyBytes.Length;
        var length = RandomAccess.GetLength(file);
        if (length < start) return -1;
        var top = new byte[start];
        if (RandomAccess.Read(file, top, 0) != start || !HeaderFits(top, keyBytes)) return -1;
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = new byte[1 << 16];
        for (long at = start; at < length;)
        {
            var read = RandomAccess.Read(file, piece, at);
            if (read == 0) return -1;
            sha.AppendData(piece, 0, read);
            at += read;
        }
        Span<byte> hash = stackalloc byte[HashSize];
        sha.GetHashAndReset(hash);
        return hash.SequenceEqual(top.AsSpan(8, HashSize)) ? start : -1;
    }

    private static bool ReadSplit(string path, string key, Span<byte> head, BufferFor rest)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var start = 4 + 4 + HashSize + keyBytes.Length;
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var length = stream.Length;
        if (length < start + head.Length || length - start > Array.MaxLength) return false;
        var top = new byte[start];
        stream.ReadExactly(top);
        if (!HeaderFits(top, keyBytes)) return false;
        stream.ReadExactly(head);
        var body = rest((int)(length - start - head.Length));
        stream.ReadExactly(body);
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        sha.AppendData(head);
        sha.AppendData(body);
        Span<byte> hash = stackalloc byte[HashSize];
        sha.GetHashAndReset(hash);
        return hash.SequenceEqual(top.AsSpan(8, HashSize));
    }

    /// <summary>Stores the bytes under the key, replacing what was there; a reader sees the old entry or the new one, never half of one.</summary>
    public void Write(string key, ReadOnlySpan<byte> bytes)
    {
        if (Volatile.Read(ref diskFull)) return;
        var path = PathOf(key);
        var temp = path + "." + Environment.CurrentManagedThreadId + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                var keyBytes = Encoding.UTF8.GetBytes(key);
                Span<byte> head = stackalloc byte[4 + 4 + HashSize];
                Magic.CopyTo(head);
                BitConverter.TryWriteBytes(head[4..8], keyBytes.Length);
                SHA256.HashData(bytes, head[8..]);
                stream.Write(head);
                stream.Write(keyBytes);
                stream.Write(bytes);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (IOException error) when (IsDiskFull(error))
        {
            // One line for the run, not one per entry: nothing more is stored until the game starts again.
            if (!Interlocked.Exchange(ref diskFull, true)) log($"cache: the disk is full, so the cache stores nothing more this run ({error.Message.TrimEnd('.')})");
            Delete(temp);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {key} could not be stored ({error.Message.TrimEnd('.')})");
            Delete(temp);
        }
    }

    // ENOSPC on Linux and macOS; the disk-full codes on Windows.
    private static bool IsDiskFull(IOException error) => (error.HResult & 0xFFFF) is 28 or 39 or 112;

    // Read into an array the collector does not clear first: pictures are read on many cores at
    // once at start-up, and clearing each large array under the collector's lock kept the other
    // readers spinning for it.
    private static byte[] ReadWhole(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var length = stream.Length;
        if (length > Array.MaxLength) throw new IOException($"{path} is too large to be a cache entry");
        var file = GC.AllocateUninitializedArray<byte>((int)length);
        stream.ReadExactly(file);
        return file;
    }

    // The magic, then the key's length and, after the hash, the key itself: an entry written for this key.
    private static bool HeaderFits(ReadOnlySpan<byte> top, ReadOnlySpan<byte> keyBytes) =>
        top[..4].SequenceEqual(Magic) && BitConverter.ToInt32(top[4..]) == keyBytes.Length && top[(4 + 4 + HashSize)..].SequenceEqual(keyBytes);

    // A FIFO or a device where an entry belongs would hang the read or never end it: it is removed
    // unread, and the entry made afresh.
    private bool IsRegular(string key, string path)
    {
        if (PathKinds.Of(path) == PathKind.Regular) return true;
        log($"cache: {key} is not a regular file; made afresh");
        if (Directory.Exists(path)) DeleteFolder(path);
        else Delete(path);
        return false;
    }

    private void DeleteFolder(string path)
    {
        try
        {
            Directory.Delete(path, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {Path.GetFileName(path)} could not be removed ({error.Message.TrimEnd('.')})");
        }
    }

    private void Damaged(string key, string path)
    {
        log($"cache: {key} was damaged; made afresh");
        Delete(path);
    }

    // Where the payload starts when the file is whole and was written for this key, else -1.
    private static int Check(byte[] file, string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        var start = 4 + 4 + HashSize + keyBytes.Length;
        if (file.Length < start || !HeaderFits(file.AsSpan(0, start), keyBytes)) return -1;
        Span<byte> hash = stackalloc byte[HashSize];
        SHA256.HashData(file.AsSpan(start), hash);
        return hash.SequenceEqual(file.AsSpan(8, HashSize)) ? start : -1;
    }

    // Keys may hold any character; file names are a hash of them.
    internal string PathOf(string key) =>
        Path.Combine(folder, Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16) + ".bin");

    private void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {Path.GetFileName(path)} could not be removed ({error.Message.TrimEnd('.')})");
        }
    }

    /// <summary>Lets go of this copy's hold on its folder: from now on another version's cache may remove it.</summary>
    public void Dispose() => hold.Dispose();

    // Beyond the versions used last, every folder the cache made goes, unless a running copy holds it.
    private static void RemoveStaleVersions(string sectionFolder, string version, Action<string> log)
    {
        var others = new List<DirectoryInfo>();
        foreach (var other in new DirectoryInfo(sectionFolder).GetDirectories())
            if (!string.Equals(other.Name, version, StringComparison.Ordinal) && MadeByTheCache(other, log)) others.Add(other);
        others.Sort((a, b) => b.LastWriteTimeUtc.CompareTo(a.LastWriteTimeUtc));
        for (var i = OtherVersionsKept; i < others.Count; i++) RemoveStale(others[i], log);
    }

    private static bool MadeByTheCache(DirectoryInfo folder, Action<string> log)
    {
        try
        {
            return CacheVersionFolder.MadeByTheCache(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: {folder.FullName} could not be looked into ({error.Message.TrimEnd('.')}); it is left alone");
            return false;
        }
    }

    private static void RemoveStale(DirectoryInfo folder, Action<string> log)
    {
        try
        {
            CacheVersionFolder.RemoveUnlessHeld(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log($"cache: the stale {folder.FullName} could not be removed ({error.Message.TrimEnd('.')})");
        }
    }
}
