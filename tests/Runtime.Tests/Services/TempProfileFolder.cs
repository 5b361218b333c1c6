/*
 * Gives a test its own directory under the system temp path, named with a new GUID so that tests
 * running side by side don't share files, and deletes it on disposal.
 */
namespace Harven.Runtime.Tests.Services;

/// <summary>A fresh folder for one test's profile files, removed afterwards.</summary>
internal sealed class TempProfileFolder : IDisposable
{
    public TempProfileFolder()
    {
        Root = Path.Combine(Path.GetTempPath(), "harven-profile-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    public string ProfilePath => Path.Combine(Root, "profile.db");

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Dispose()
    {
        // A read-only file would make the recursive delete fail on Windows.
        foreach (var file in Directory.GetFiles(Root, "*", SearchOption.AllDirectories))
            File.SetAttributes(file, FileAttributes.Normal);
        Directory.Delete(Root, recursive: true);
    }
}
