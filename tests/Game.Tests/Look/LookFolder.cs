using Xunit.Abstractions;

namespace Harven.Game.Tests.Look;

/// <summary>
/// Where the pictures and sounds for people go: the folder named by HARVEN_LOOK_DIR, or a fresh
/// temporary one. Run them with <c>dotnet test tests/Game.Tests --filter Category=Look</c>.
/// </summary>
internal static class LookFolder
{
    public const string Variable = "HARVEN_LOOK_DIR";

    /// <summary>The folder to write to, made if needed; its path goes to the test's output.</summary>
    public static string For(ITestOutputHelper output)
    {
        var asked = Environment.GetEnvironmentVariable(Variable);
        var folder = string.IsNullOrEmpty(asked)
            ? Directory.CreateTempSubdirectory("harven-look-").FullName
            : Directory.CreateDirectory(asked).FullName;
        output.WriteLine($"writing to {folder}");
        return folder;
    }
}
