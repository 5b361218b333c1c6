using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Harven.Runtime.Services;

/// <summary>Moves a damaged profile out of the way, keeping its bytes, and starts a fresh one in its place.</summary>
internal static class SettingsStoreOpenerAside
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    public static OpenedSettingsStore SetAsideAndStartFresh(string file, string reason, TextWriter warnings, Action<string> log, IClock clock)
    {
        // A pooled handle would keep the old file open under its new name.
        SqliteConnection.ClearAllPools();
        string aside;
        try
        {
            aside = MoveAside(file, clock.Now);
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error))
        {
            warnings.WriteLine($"Warning: the profile {file} is damaged ({reason}) and could not be moved aside ({SettingsStoreOpener.Reason(error)}), so it was left as it is. A fresh profile was started, but progress in this session will not be saved.");
            return OpenedSettingsStore.Unsaved();
        }
        warnings.WriteLine($"Warning: the profile {file} was damaged ({reason}). It was moved to {aside} and a fresh profile was started.");
        try
        {
            return OpenedSettingsStore.Saved(SqliteSettingsStore.Open(file, warnings, log));
        }
        catch (Exception error) when (SettingsStoreOpener.IsEnvironmental(error) || error is SqliteProfileDamagedException)
        {
            return SettingsStoreOpenerFallbacks.Unsaved(file, SettingsStoreOpener.Reason(error), warnings);
        }
    }

    /// <summary>Renames the file, with its -wal and -shm, to a free name stamped with the time; returns that name.</summary>
    internal static string MoveAside(string file, DateTime now)
    {
        var aside = FreeName(file + ".corrupt-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        File.Move(file, aside);
        // A stale write-ahead log left beside the fresh profile would be replayed into it.
        foreach (var companion in Companions)
        {
            if (File.Exists(file + companion)) File.Move(file + companion, aside + companion);
        }
        return aside;
    }

    private static string FreeName(string stem)
    {
        var name = stem;
        for (int n = 2; File.Exists(name) || File.Exists(name + "-wal") || Directory.Exists(name); n++)
            name = stem + "-" + n.ToString(CultureInfo.InvariantCulture);
        return name;
    }
}
