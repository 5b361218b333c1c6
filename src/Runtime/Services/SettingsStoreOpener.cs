using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>
/// Opens the player's profile and never fails: a damaged file is moved aside for a fresh profile,
/// a place that cannot be written falls back to memory. Each such event is one line on the warnings writer.
/// </summary>
public static class SettingsStoreOpener
{
    /// <summary>
    /// The per-user profile file, in a folder named <paramref name="folderName"/> (the host's, for the program it
    /// runs) under the per-user data folder; null when the system offers no per-user data folder.
    /// </summary>
    public static string? DefaultProfilePath(string folderName)
    {
        // Without Create the call returns "" on a machine where the folder does not exist yet.
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return root.Length == 0 ? null : Path.Combine(root, folderName, "profile.db");
    }

    /// <summary>Opens the profile at <paramref name="path"/>; null means the system offers no place for one.</summary>
    /// <param name="clock">Stamps the name of a damaged file set aside; the system clock when null.</param>
    /// <param name="programName">How a warning names the program, as in "another copy of <paramref name="programName"/>".</param>
    /// <param name="log">Lines for the log only, of troubles that lose nothing; <paramref name="warnings"/> when null.</param>
    public static OpenedSettingsStore Open(string? path, TextWriter warnings, IClock? clock = null, string programName = "the game",
        Action<string>? log = null)
    {
        log ??= warnings.WriteLine;
        if (path is not { Length: > 0 } file)
            return SettingsStoreOpenerFallbacks.Unsaved("memory", "no per-user data folder was found", warnings);
        try
        {
            file = Path.GetFullPath(file);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        }
        catch (Exception error) when (IsEnvironmental(error))
        {
            return SettingsStoreOpenerFallbacks.Unsaved(file, Reason(error), warnings);
        }
        // Opening a FIFO waits for a writer for ever; a device is no profile either.
        if (PathKinds.Of(file) == PathKind.Special)
            return SettingsStoreOpenerFallbacks.Unsaved(file, "it is not a regular file but a FIFO, socket or device", warnings);
        // SQLite's own files beside the profile: one that is a folder (or a FIFO) makes every open fail
        // half-way, after SQLite has already left an empty log beside the file.
        foreach (var companion in (string[])[file + "-wal", file + "-shm"])
        {
            if (PathKinds.Of(companion) is PathKind.Directory or PathKind.Special)
                return SettingsStoreOpenerFallbacks.CompanionInTheWay(file, companion, warnings);
        }
        if (IsMarkedReadOnly(file)) return SettingsStoreOpenerFallbacks.ReadOnlyCopy(file, warnings);
        var existed = File.Exists(file);
        try
        {
            return OpenedSettingsStore.Saved(SqliteSettingsStore.Open(file, warnings, log));
        }
        catch (SqliteProfileDamagedException damaged)
        {
            return SettingsStoreOpenerAside.SetAsideAndStartFresh(file, Reason(damaged), warnings, log, clock ?? new SystemClock());
        }
        catch (SqliteProfileInUseException)
        {
            return SettingsStoreOpenerFallbacks.InUseCopy(file, programName, warnings);
        }
        catch (Exception error) when (IsEnvironmental(error))
        {
            // What the failed attempt made (an empty profile, its log and index) is not left behind.
            if (!existed) RemoveLeftovers(file, log);
            if (IsBusy(error)) return SettingsStoreOpenerFallbacks.InUseCopy(file, programName, warnings);
            if (IsDiskFull(error)) return SettingsStoreOpenerFallbacks.DiskFull(file, existed, warnings);
            if (existed) return SettingsStoreOpenerFallbacks.ReadOnlyCopy(file, warnings);
            return IsReadOnlyFolder(file)
                ? SettingsStoreOpenerFallbacks.Unsaved(file, "its folder is read-only", warnings)
                : SettingsStoreOpenerFallbacks.Unsaved(file, Reason(error), warnings);
        }
    }

    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteFull = 13;

    // The profile could not be made: is it because its folder takes no new files?
    private static bool IsReadOnlyFolder(string file)
    {
        var folder = Path.GetDirectoryName(file);
        if (folder == null || Directory.Exists(file) || !Directory.Exists(folder)) return false;
        try
        {
            using (new FileStream(Path.Combine(folder, ".write-test-" + Environment.ProcessId), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return false;
        }
        catch (Exception error) when (IsEnvironmental(error))
        {
            return true;
        }
    }

    /// <summary>The file is locked by another process for longer than the busy timeout.</summary>
    internal static bool IsBusy(Exception error) => error is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked };

    /// <summary>The disk (or the file's quota) has no room for another page.</summary>
    internal static bool IsDiskFull(Exception error) =>
        error is SqliteException { SqliteErrorCode: SqliteFull } || (error is IOException io && (io.HResult & 0xFFFF) is 39 or 112);

    private static void RemoveLeftovers(string file, Action<string> log)
    {
        SqliteConnection.ClearAllPools();
        foreach (var path in (string[])[file, file + "-wal", file + "-shm", file + "-journal"])
        {
            try
            {
                if (File.Exists(path)) File.Delete(path);
            }
            catch (Exception error) when (IsEnvironmental(error))
            {
                log($"Warning: could not remove {path} ({Reason(error)}).");
            }
        }
    }

    /// <summary>An error's message fit to sit inside a sentence.</summary>
    internal static string Reason(Exception error) => error.Message.TrimEnd('.');

    /// <summary>
    /// Failures that come from the machine (the disk, permissions, SQLite's file) rather than from a bug. A bad
    /// argument or an unsupported call is a bug: counted here it would read as a read-only profile, and the
    /// game would play on without saving instead of stopping where the fault is.
    /// </summary>
    internal static bool IsEnvironmental(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or SqliteProfileInUseException;

    // Checked up front because a process running as root would otherwise write a file the player marked read-only.
    private static bool IsMarkedReadOnly(string file)
    {
        try
        {
            return File.Exists(file) && (File.GetAttributes(file) & FileAttributes.ReadOnly) != 0;
        }
        catch (Exception error) when (IsEnvironmental(error))
        {
            return false;
        }
    }
}
