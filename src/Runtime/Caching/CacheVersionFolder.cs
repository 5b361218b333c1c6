namespace Harven.Runtime.Caching;

/// <summary>
/// One version's folder of a cache section, as the cache claims it: a marker file says the cache made it,
/// and every running copy that uses it holds its lock file open (a shared lock). Only a folder the cache
/// made and no running copy holds is ever removed, so someone else's folder beside ours, or the one
/// another checkout is playing from right now, stays where it is.
/// </summary>
internal static class CacheVersionFolder
{
    internal const string MarkerName = "made-by-cache";
    internal const string LockName = "in-use.lock";
    private const string MarkerText = "HVC1 cache folder: each running copy holds " + LockName + " open while it uses the entries here.\n";

    // Windows reports a sharing violation; on Unix the refused lock's errno (EWOULDBLOCK) is the HResult.
    private const int SharingViolation = 32;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    /// <summary>Marks the folder as the cache's and holds it for this copy until the returned stream is closed.</summary>
    public static FileStream Hold(string folder)
    {
        // Held before it is marked, so no pruner meets a marked folder that its maker has not taken yet.
        var hold = new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            var marker = Path.Combine(folder, MarkerName);
            if (!File.Exists(marker)) File.WriteAllText(marker, MarkerText);
            return hold;
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    /// <summary>True when the cache made the folder: it is marked, or (made before the marker) holds only entries of the cache.</summary>
    public static bool MadeByTheCache(DirectoryInfo folder)
    {
        var marker = new FileInfo(Path.Combine(folder.FullName, MarkerName));
        if (marker.Exists) return marker.Length == MarkerText.Length && File.ReadAllText(marker.FullName) == MarkerText;
        var entries = 0;
        foreach (var item in folder.EnumerateFileSystemInfos())
        {
            if (item is not FileInfo file) return false;
            if (IsWriteCutShort(file.Name)) continue;
            if (!IsEntryName(file.Name) || !StartsWithMagic(file)) return false;
            entries++;
        }
        return entries > 0;
    }

    /// <summary>Removes a folder the cache made unless a running copy holds it; false when it stays.</summary>
    public static bool RemoveUnlessHeld(DirectoryInfo folder)
    {
        using (var whole = TryTakeWhole(folder.FullName))
        {
            if (whole == null) return false;
            foreach (var item in folder.EnumerateFileSystemInfos())
            {
                if (item.Name is LockName or MarkerName) continue;
                if (item is DirectoryInfo inner) inner.Delete(recursive: true);
                else item.Delete();
            }
        }
        // The marker goes last: a removal cut short leaves a folder that is still known as the cache's.
        folder.Delete(recursive: true);
        return true;
    }

    // The exclusive lock no running copy's shared one allows; null while one is held.
    private static FileStream? TryTakeWhole(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) == SharingViolation : error.HResult == WouldBlock)
        {
            return null;
        }
    }

    // An entry's file is named by 32 hex digits of its key's hash.
    private static bool IsEntryName(string name) =>
        name.Length == 36 && name.EndsWith(".bin", StringComparison.Ordinal) && IsHex(name.AsSpan(0, 32));

    private static bool IsWriteCutShort(string name) =>
        name.Length > 37 && IsEntryName(name[..36]) && name[36] == '.' && name.EndsWith(".tmp", StringComparison.Ordinal);

    private static bool IsHex(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
            if (!char.IsAsciiHexDigitUpper(c) && !char.IsAsciiDigit(c)) return false;
        return true;
    }

    private static bool StartsWithMagic(FileInfo file)
    {
        Span<byte> head = stackalloc byte[4];
        using var stream = new FileStream(file.FullName, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 1);
        return stream.Read(head) == 4 && head.SequenceEqual(ByteCache.Magic);
    }
}
