namespace Harven.Runtime.Services;

/// <summary>
/// Keeps a second running copy of the game off the profile: while a store has the file open it
/// holds an exclusive lock on it, which a copy that comes later meets when it first looks at the file.
/// SQLite's own locks are separate and unaffected. Not on Windows, where such a lock would shut SQLite out too.
/// </summary>
internal static class SqliteProfileGuard
{
    // Windows reports a sharing violation; on Unix the failed lock's errno (EWOULDBLOCK) is the HResult.
    private const int SharingViolation = 32;
    private static readonly int WouldBlock = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 35 : 11;

    /// <summary>The lock, held until disposed; null where the platform cannot hold one beside SQLite.</summary>
    public static FileStream? Take(string path)
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsInUse(error))
        {
            throw new SqliteProfileInUseException(path, error);
        }
    }

    /// <summary>True when opening the file failed because another process holds it.</summary>
    public static bool IsInUse(IOException error) =>
        OperatingSystem.IsWindows() ? (error.HResult & 0xFFFF) == SharingViolation : error.HResult == WouldBlock;
}
