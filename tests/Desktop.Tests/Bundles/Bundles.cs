using Harven.Desktop.Tests.Support;

namespace Harven.Desktop.Tests.Bundles;

/// <summary>
/// The archives the packager made (<c>dotnet run --project tools/Packager</c>), found through
/// HARVEN_BUNDLES. CI makes them and sets HARVEN_REQUIRE_BUNDLES, so there these tests never skip.
/// </summary>
public static class Bundles
{
    public static string? Folder => Environment.GetEnvironmentVariable("HARVEN_BUNDLES");

    public static bool Required => Environment.GetEnvironmentVariable("HARVEN_REQUIRE_BUNDLES") == "1";

    public static string? WhyNot() =>
        Required || Folder != null ? null : "no bundles: make them with the packager and point HARVEN_BUNDLES at its folder";

    /// <summary>The one archive for the platform, e.g. HarvenArena-1.0.0-linux-x64.tar.gz.</summary>
    public static string Archive(string rid, string extension)
    {
        Assert.True(Folder != null && Directory.Exists(Folder), $"HARVEN_BUNDLES ('{Folder}') is not a folder");
        var found = Directory.GetFiles(Folder!, $"HarvenArena-*-{rid}{extension}");
        Assert.True(found.Length == 1, $"expected one {rid}{extension} archive in {Folder}, found {found.Length}");
        return found[0];
    }
}

public sealed class BundleTheoryAttribute : TheoryAttribute
{
    public BundleTheoryAttribute()
    {
        if (Bundles.WhyNot() is { } reason) Skip = reason;
    }
}

public sealed class BundleRunFactAttribute : FactAttribute
{
    public BundleRunFactAttribute()
    {
        if ((Bundles.WhyNot() ?? Display.WhyNot()) is { } reason) Skip = reason;
        else if (!OperatingSystem.IsLinux()) Skip = "the linux-x64 bundle starts on Linux only";
    }
}
