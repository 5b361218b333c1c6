namespace Harven.Runtime.Caching;

/// <summary>Where the game keeps what it can always make again: the user's cache folder, never the profile's.</summary>
public static class CacheFolder
{
    /// <summary>
    /// ~/.cache/HarvenArena (or $XDG_CACHE_HOME) on Linux, ~/Library/Caches/HarvenArena on macOS,
    /// %LOCALAPPDATA%\HarvenArena\cache on Windows; null when the system offers no such folder.
    /// </summary>
    public static string? Default()
    {
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            return local.Length == 0 ? null : Path.Combine(local, "HarvenArena", "cache");
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return home.Length == 0 ? null : Path.Combine(home, "Library", "Caches", "HarvenArena");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "HarvenArena");
        return home.Length == 0 ? null : Path.Combine(home, ".cache", "HarvenArena");
    }
}
