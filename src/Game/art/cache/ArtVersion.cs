using System.Security.Cryptography;
using System.Text;

namespace Harven.Game.Art;

/// <summary>
/// Names one version of the art: a hash of the code that paints it (the game's assemblies, or the
/// executable that holds them when it was compiled to native code) and of the content tables.
/// Any change to either gives a new name, so a cache of older pictures is never read.
/// </summary>
public static class ArtVersion
{
    private static readonly string[] Assemblies = ["Harven.Game.dll", "Harven.Runtime.dll"];

    public static string Of(string contentFolder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var found = false;
        foreach (var name in Assemblies)
        {
            var path = Path.Combine(AppContext.BaseDirectory, name);
            if (!File.Exists(path)) continue;
            hash.AppendData(File.ReadAllBytes(path));
            found = true;
        }
        if (!found && Environment.ProcessPath is { } executable) hash.AppendData(File.ReadAllBytes(executable));
        if (Directory.Exists(contentFolder))
        {
            var files = Directory.GetFiles(contentFolder);
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var file in files)
            {
                hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file)));
                hash.AppendData(File.ReadAllBytes(file));
            }
        }
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 12).ToLowerInvariant();
    }
}
