namespace Harven.Runtime.Caching;

/// <summary>Where a program keeps what it can always make again: the user's cache folder, never the profile's.</summary>
public static class CacheFolder
{
    /// <summary>
    /// The folder named <paramref name="folderName"/> (the host's, for the program it runs) in ~/.cache (or
    /// $XDG_CACHE_HOME) on Linux, in ~/Library/Caches on macOS, and %LOCALAPPDATA%\NAME\cache on Windows;
    /// null when the system offers no such folder.
    /// </summary>
    public static string? Default(string folderName)
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            return local.Length == 0 ? null : Path.Combine(local, folderName, "cache");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return home.Length == 0 ? null : Path.Combine(home, "Library", "Caches", folderName);
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, folderName);
        return home.Length == 0 ? null : Path.Combine(home, ".cache", folderName);
    }
}
