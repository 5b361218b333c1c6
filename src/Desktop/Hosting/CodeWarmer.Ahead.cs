using System.Reflection;

namespace Harven.Desktop.Hosting;

/// <summary>The release bundles' code is compiled before it ships, so there is nothing to warm.</summary>
internal static class CodeWarmer
{
    public static void Start(params Assembly[] assemblies)
    {
    }
}
