using System.Globalization;

namespace Harven.Runtime.Services;

/// <summary>
/// Writes a crash log ("crash-TIME.log") into a folder, beside the profile, and keeps only the
/// newest <see cref="Kept"/> of them.
/// </summary>
public sealed class CrashLog
{
    public const int Kept = 10;

    private const string Prefix = "crash-";
    private const string Suffix = ".log";

    public CrashLog(string folder) => Folder = folder;

    public string Folder { get; }

    /// <summary>Writes the text; returns the file's path, or null (with the reason in <paramref name="failure"/>) when it cannot be written.</summary>
    public string? Write(string text, DateTime now, out string? failure)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var stem = Path.Combine(Folder, Prefix + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
            var path = stem + Suffix;
            for (var n = 2; File.Exists(path); n++) path = stem + "-" + n.ToString(CultureInfo.InvariantCulture) + Suffix;
            File.WriteAllText(path, text);
            Prune(path);
            failure = null;
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            failure = error.Message;
            return null;
        }
    }

    /// <summary>The logs in the folder, oldest first (their names sort by time).</summary>
    public string[] Logs()
    {
        if (!Directory.Exists(Folder)) return [];
        var logs = Directory.GetFiles(Folder, Prefix + "*" + Suffix);
        Array.Sort(logs, CompareByTime);
        return logs;
    }

    private void Prune(string keep)
    {
        var logs = Logs();
        for (var i = 0; i < logs.Length - Kept; i++)
            if (logs[i] != keep) File.Delete(logs[i]);
    }

    // "crash-20261224-201500.log" before "crash-20261224-201500-2.log" before "crash-20261224-201500-10.log".
    private static int CompareByTime(string a, string b)
    {
        var (stemA, nA) = Split(Path.GetFileNameWithoutExtension(a));
        var (stemB, nB) = Split(Path.GetFileNameWithoutExtension(b));
        var byStem = string.CompareOrdinal(stemA, stemB);
        return byStem != 0 ? byStem : nA.CompareTo(nB);
    }

    private static (string Stem, int N) Split(string name)
    {
        // crash-yyyyMMdd-HHmmss is 21 characters; a repeat within the second adds "-N".
        const int StemLength = 21;
        if (name.Length <= StemLength + 1) return (name, 1);
        return int.TryParse(name.AsSpan(StemLength + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? (name[..StemLength], n) : (name, 1);
    }
}
