using System.Runtime.InteropServices;

namespace Harven.Desktop.Hosting;

/// <summary>
/// Mesa keeps compiled shaders in the user's cache folder, and on a full disk it faults inside the
/// window's opening (SIGBUS) instead of failing softly. Where that disk is seen full before the
/// window opens, the driver's cache is turned off for the run, and that is said once.
/// </summary>
internal static partial class DriverShaderCache
{
    public const string DisableVariable = "MESA_SHADER_CACHE_DISABLE";

    // Under this much room a shader or two no longer fits.
    private const long LeastFreeBytes = 4L * 1024 * 1024;

    /// <summary>Turns the cache off when its disk is full; says so on <paramref name="errors"/>.</summary>
    public static void TurnOffOnAFullDisk(TextWriter errors)
    {
        if (!OperatingSystem.IsLinux()) return;
        if (Environment.GetEnvironmentVariable(DisableVariable) is { Length: > 0 }) return;
        var folder = Folder();
        if (folder == null || FreeBytes(folder) is not { } free || free >= LeastFreeBytes) return;
        // The driver reads the process's own environment, which .NET's setter does not reach on Unix.
        if (SetEnvironment(DisableVariable, "true", 1) != 0) return;
        Environment.SetEnvironmentVariable(DisableVariable, "true");
        errors.WriteLine($"Note: the disk of {folder} is full, so the graphics driver's shader cache is off for this run.");
    }

    // Where Mesa puts its cache: its own variables first, then the cache folder of the XDG rules.
    private static string? Folder()
    {
        foreach (var name in (string[])["MESA_SHADER_CACHE_DIR", "MESA_GLSL_CACHE_DIR"])
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } set && Path.IsPathRooted(set)) return set;
        if (Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, "mesa_shader_cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length == 0 ? null : Path.Combine(home, ".cache", "mesa_shader_cache");
    }

    // The room on the disk the folder is (or would be) on: asked of its nearest folder that exists.
    private static long? FreeBytes(string folder)
    {
        for (var at = folder; at != null; at = Path.GetDirectoryName(at))
        {
            if (!Directory.Exists(at)) continue;
            try
            {
                return new DriveInfo(at).AvailableFreeSpace;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
        return null;
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
